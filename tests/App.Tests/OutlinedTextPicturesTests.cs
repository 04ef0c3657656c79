/*
 * OutlinedTextPictures decides when a label gets a picture, and these tests drive it frame by
 * frame. A frame is one BeginFrame, which may release old pictures, followed by Find for each
 * label drawn. Find gives null while the label is to be drawn glyph by glyph, and calls the build
 * callback when a picture is due. The callbacks here just count builds and note released pages.
 */
using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Raylib;
using ZoomHills.Engine.Rendering;

namespace ZoomHills.App.Tests;

/// <summary>
/// When an outlined label is worth a picture of its own: only once it has held still for a few
/// frames, never while it changes every frame, again after it moves by anything but whole even
/// pixels (glyphs round half to even), and not after it has gone unused for long. No window:
/// the pictures are stand-ins.
/// </summary>
public sealed class OutlinedTextPicturesTests
{
    private static readonly Rgba Fill = new(255, 255, 255);
    private static readonly Rgba Dark = new(20, 30, 60);

    [Fact]
    public void A_steady_label_gets_one_picture_on_its_third_frame_and_keeps_it()
    {
        var labels = new OutlinedTextPictures<int>();
        var built = 0;
        var found = new List<bool>();
        for (var frame = 0; frame < 6; frame++)
        {
            labels.BeginFrame((_, _) => { });
            found.Add(labels.Find(Label("30", new Vector2(100.5f, 40f)), _ => Build(ref built)) is not null);
        }

        Assert.Equal([false, false, true, true, true, true], found);
        // Found on four frames but built once: later frames must reuse the picture.
        Assert.Equal(1, built);
    }

    [Fact]
    public void A_label_that_changes_every_frame_is_drawn_glyph_by_glyph()
    {
        var labels = new OutlinedTextPictures<int>();
        var built = 0;
        for (var frame = 0; frame < 20; frame++)
        {
            labels.BeginFrame((_, _) => { });
            // The text runs from 100 to 119, so no label is seen for a second frame and the count
            // of steady frames never gets going.
            Assert.Null(labels.Find(Label((100 + frame).ToString(), new Vector2(100f, 40f)), _ => Build(ref built)));
        }

        Assert.Equal(0, built);
    }

    /// <summary>
    /// From x = 100.5, which rounds to 100, a move of 2 gives 102.5, which rounds to 102: the
    /// glyphs shift by the same 2. A move of 1 gives 101.5, which also rounds to 102, so the old
    /// picture would be a pixel off.
    /// </summary>
    [Theory]
    [InlineData(2f, 0f, true)]
    [InlineData(-4f, 6f, true)]
    [InlineData(1f, 0f, false)]
    [InlineData(0f, 0.25f, false)]
    public void A_label_moved_by_whole_even_pixels_keeps_its_picture(float dx, float dy, bool kept)
    {
        var labels = new OutlinedTextPictures<int>();
        var built = 0;
        var at = new Vector2(100.5f, 40f);
        // Three still frames are what it takes to have a picture before the label moves.
        for (var frame = 0; frame < 3; frame++)
        {
            labels.BeginFrame((_, _) => { });
            labels.Find(Label("30", at), _ => Build(ref built));
        }

        labels.BeginFrame((_, _) => { });
        var moved = labels.Find(Label("30", at + new Vector2(dx, dy)), _ => Build(ref built));

        Assert.Equal(kept, moved is not null);
        // This holds for the refused moves as well: a label in a new place must hold still again
        // before it is built anew.
        Assert.Equal(1, built);
    }

    [Fact]
    public void A_picture_left_unused_is_released()
    {
        var labels = new OutlinedTextPictures<int>();
        var built = 0;
        var released = new List<int>();
        for (var frame = 0; frame < 3; frame++)
        {
            labels.BeginFrame((page, _) => released.Add(page));
            labels.Find(Label("30", Vector2.Zero), _ => Build(ref built));
        }

        // BeginFrame alone ages and releases pictures, so no Find is needed. The 60 extra frames
        // leave slack after the idle limit.
        for (var frame = 0; frame < OutlinedTextPictures<int>.IdleFrames + 60; frame++) labels.BeginFrame((page, _) => released.Add(page));

        // A single 7 means one release, of the page that Build reported.
        Assert.Equal([7], released);
    }

    private static OutlinedTextPictures<int>.Label Label(string text, Vector2 at) =>
        new(FontStyle.Bold, text, at, 32f, Fill, Dark, 3f, TextAlign.Center);

    /// <summary>
    /// The tuple is picture, page and offset. Picture 1 and page 7 differ so that a release
    /// callback given the wrong one would be noticed.
    /// </summary>
    private static (int, int, Vector2)? Build(ref int built)
    {
        built++;
        return (1, 7, new Vector2(-10f, -8f));
    }
}
