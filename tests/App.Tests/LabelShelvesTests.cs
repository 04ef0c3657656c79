/*
 * LabelShelves hands out rectangles on a page of fixed size, and these tests check its bounds,
 * reuse and merging by plain arithmetic. Allocate gives a slot or null, and Release takes the slot
 * back. The last test joins the shelves to OutlinedTextPictures, whose build callback allocates a
 * slot and whose release callback, passed to BeginFrame, returns it.
 */
using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Raylib;
using ZoomHills.Engine.Rendering;

namespace ZoomHills.App.Tests;

/// <summary>
/// Where label pictures go on the shared label page: labels that fit get slots on even pixels
/// that never overlap, a slot given back is reused, and a full page hands out nothing, so the
/// label is drawn glyph by glyph until a picture is let go. No window: slots are plain numbers.
/// </summary>
public sealed class LabelShelvesTests
{
    [Fact]
    public void Labels_that_fit_get_slots_on_even_pixels_that_do_not_overlap()
    {
        var shelves = new LabelShelves(256, 128);
        var slots = new List<LabelSlot>();
        // Odd sizes are mixed in on purpose: a slot may be larger than asked, but the next one
        // must still start on an even pixel.
        foreach (var (w, h) in new[] { (61, 33), (40, 30), (100, 33), (37, 17), (90, 60), (210, 20) })
        {
            var slot = shelves.Allocate(w, h);
            Assert.NotNull(slot);
            Assert.True(slot.Value.Width >= w && slot.Value.Height >= h);
            Assert.True(slot.Value.X % 2 == 0 && slot.Value.Y % 2 == 0);
            Assert.True(slot.Value.X + slot.Value.Width <= 256 && slot.Value.Y + slot.Value.Height <= 128);
            slots.Add(slot.Value);
        }

        for (var i = 0; i < slots.Count; i++)
        {
            // Starting at i + 1 compares each pair once and no slot with itself.
            for (var j = i + 1; j < slots.Count; j++) Assert.False(Overlap(slots[i], slots[j]), $"{slots[i]} overlaps {slots[j]}");
        }

        // One pixel more than the page in either direction is refused, however much room is left.
        Assert.Null(shelves.Allocate(257, 10));
        Assert.Null(shelves.Allocate(10, 129));
    }

    [Fact]
    public void A_slot_given_back_is_reused_and_a_full_page_hands_out_nothing_until_then()
    {
        // Two 60 x 30 slots fit across and two down, which takes at least 120 x 60. The strips
        // left over are at most 8 wide or 4 high, so 20 x 20 finds no room.
        var shelves = new LabelShelves(128, 64);
        var slots = new List<LabelSlot>();
        while (shelves.Allocate(60, 30) is { } slot) slots.Add(slot);

        Assert.Equal(4, slots.Count);
        Assert.Null(shelves.Allocate(20, 20));

        shelves.Release(slots[1]);
        Assert.Equal(slots[1], shelves.Allocate(60, 30));
        Assert.Null(shelves.Allocate(60, 30));

        // slots[1] was handed out again above, so this loop gives back each slot in use once.
        foreach (var slot in slots) shelves.Release(slot);
        Assert.Equal(0, shelves.Used);
        // The freed slots must join into one whole page again, as 127 x 63 rounded up to even
        // sizes needs all 128 x 64 of it.
        Assert.Equal(new LabelSlot(0, 0, 128, 64), shelves.Allocate(127, 63));
    }

    [Fact]
    public void Neighbours_given_back_make_room_for_a_wider_label()
    {
        // Three labels of 40 take at least 120 of the 128 pixels, so 70 does not fit. Giving back
        // the first two frees at least 80 side by side, which is enough only if the two gaps are
        // merged.
        var shelves = new LabelShelves(128, 32);
        var a = shelves.Allocate(40, 20)!.Value;
        var b = shelves.Allocate(40, 20)!.Value;
        shelves.Allocate(40, 20);
        Assert.Null(shelves.Allocate(70, 20));

        shelves.Release(a);
        shelves.Release(b);
        var wide = shelves.Allocate(70, 20);

        // X is 0 because the wide label starts where the first one stood; a refused label gives
        // null and fails here too.
        Assert.Equal(0, wide?.X);
    }

    [Fact]
    public void With_the_page_full_a_steady_label_is_drawn_glyph_by_glyph_until_a_picture_is_let_go()
    {
        // The page has room for a single 60 x 30 slot, so the two labels below compete for it.
        var shelves = new LabelShelves(64, 32);
        var labels = new OutlinedTextPictures<LabelSlot>();
        (LabelSlot, int, Vector2)? Build(OutlinedTextPictures<LabelSlot>.Label label) =>
            shelves.Allocate(60, 30) is { } slot ? (slot, 1, Vector2.Zero) : null;
        void Release(int page, LabelSlot slot) => shelves.Release(slot);

        var first = new List<bool>();
        var second = new List<bool>();
        for (var frame = 0; frame < 4; frame++)
        {
            // "30" is asked for first in each frame, so on the third frame it takes the slot. "12"
            // has held still just as long, but its build finds the page full and gives null.
            labels.BeginFrame(Release);
            first.Add(labels.Find(Label("30"), Build) is not null);
            second.Add(labels.Find(Label("12"), Build) is not null);
        }

        Assert.Equal([false, false, true, true], first);
        Assert.Equal([false, false, false, false], second);

        // "30" goes unused; once its picture is let go, "12" takes its slot.
        var gotOne = false;
        // "30" is no longer asked for, while "12" is asked for in every frame so that it stays
        // ready. The 60 extra frames are slack and put an end to the loop if the slot is never
        // freed.
        for (var frame = 0; frame < OutlinedTextPictures<LabelSlot>.IdleFrames + 60 && !gotOne; frame++)
        {
            labels.BeginFrame(Release);
            gotOne = labels.Find(Label("12"), Build) is not null;
        }

        Assert.True(gotOne);
        // A count of one shows that the old slot was returned and not merely joined by another.
        Assert.Equal(1, shelves.Used);
    }

    /// <summary>
    /// The labels differ in text alone, so text is what tells "30" from "12".
    /// </summary>
    private static OutlinedTextPictures<LabelSlot>.Label Label(string text) =>
        new(FontStyle.Bold, text, new Vector2(100f, 40f), 32f, new Rgba(255, 255, 255), new Rgba(20, 30, 60), 3f, TextAlign.Center);

    /// <summary>
    /// The comparisons are strict, so slots that share an edge do not overlap: one ending at 62 and
    /// one starting at 62 pass.
    /// </summary>
    private static bool Overlap(LabelSlot a, LabelSlot b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;
}
