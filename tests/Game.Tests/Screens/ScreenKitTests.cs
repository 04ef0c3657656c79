/*
 * Builds one small screen out of the kit's pieces and drives it through the game harness with
 * taps, held presses and keys. The constructor registers the builder, switches click sounds on and
 * loads the screen, so each test starts with the screen standing and the popup closed. Button
 * callbacks write words into a shared journal, and the tests compare the whole journal to prove
 * both what fired and in which order. Clicks are counted from what the silent audio output
 * recorded.
 */
using System.Numerics;
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Core;
using ZoomHills.Game.Scenes.Ui;
using ZoomHills.Game.Sound;
using ZoomHills.Game.Testing;

namespace ZoomHills.Game.Tests.Screens;

/// <summary>The screen kit's pieces, pressed as a child presses them.</summary>
public sealed class ScreenKitTests : IDisposable
{
    private const string KitScreen = "Kit_Screen";

    /// <summary>
    /// xUnit makes a new instance for each test, so the journal starts empty and exact comparisons
    /// hold whatever order the tests run in.
    /// </summary>
    private readonly List<string> journal = new();
    private readonly GameHarness game;
    /// <summary>
    /// Assigned by Build, which runs during the constructor's LoadScene; it is null before that.
    /// </summary>
    private ProgressBar bar = null!;

    public ScreenKitTests()
    {
        game = GameHarness.CreateFresh(moreScreens: screens => screens.Add(KitScreen, Build));
        game.Store.SetInt(Keys.ClickSound, 1);
        game.LoadScene(KitScreen);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_back_key_closes_the_open_popup_first_and_then_presses_back()
    {
        game.Tap("Open");
        Assert.True(IsShown("Popup"));
        // The open popup must keep the buttons beneath it out of reach, or a child could leave the
        // screen through it.
        Assert.DoesNotContain(game.ReachableButtons(), b => b.Name == "Back");

        PressBackKey();
        Assert.False(IsShown("Popup"));
        Assert.Equal(KitScreen, game.ActiveSceneName);
        Assert.Equal(new[] { "open", "closed" }, journal);

        PressBackKey();
        Assert.Equal(new[] { "open", "closed", "back" }, journal);
    }

    [Fact]
    public void A_word_button_sinks_into_its_pressed_picture_while_held_and_clicks()
    {
        var image = game.Get("Buy").GetComponent<UiImage>()!;

        game.Press("Buy");
        // The picture has to be read before Release, because the image returns to its unpressed
        // sprite afterwards.
        var held = image.Sprite;
        game.Release();

        Assert.Equal(SpriteNames.Panels.ButtonGreenPressed, held);
        Assert.Equal(SpriteNames.Panels.ButtonGreen, image.Sprite);
        Assert.Equal(new[] { "buy" }, journal);
        Assert.Equal(1, Clicks());
    }

    /// <summary>
    /// Build starts the switch on, so the first tap reports False and the second True, which leaves
    /// it on again.
    /// </summary>
    [Fact]
    public void A_switch_flips_with_a_click_and_says_so()
    {
        game.Tap("Music");
        game.Tap("Music");

        Assert.Equal(new[] { "music False", "music True" }, journal);
        Assert.Equal(2, Clicks());
        Assert.True(game.Get("Music").GetComponent<UiToggle>()!.IsOn);
    }

    /// <summary>
    /// Values above the range are cut, so 1.7 shows as 1. NaN expects 0.25, the value Build gave
    /// the bar, so a value that is no number must leave the bar as it was.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1.7f, 1f)]
    [InlineData(float.NaN, 0.25f)]
    public void A_progress_bar_fills_to_its_value_kept_in_range(float value, float shown)
    {
        var trough = bar.GetComponent<UiRect>()!;
        var fill = bar.fill!;

        bar.Value = value;

        // The fill runs inside an inset on both sides, so a full bar is narrower than its trough
        // by twice the inset.
        var inside = trough.Size.X - 2f * bar.inset;
        Assert.Equal(shown, bar.Value, 3);
        Assert.Equal(inside * shown, fill.Size.X, 1);
    }

    [Fact]
    public void The_key_counter_shows_the_stored_keys_as_they_change()
    {
        var keys = game.Get("Keys").GetComponentInChildren<UiText>()!;
        Assert.Equal("0", keys.Text);

        Progress.SetInt(Keys.GetKeys, 7);
        // The counter's text is checked only after a frame has run, not straight after the write.
        game.StepFrames(1);

        Assert.Equal("7", keys.Text);
    }

    private void Build()
    {
        var screen = ScreenKit.Screen("KitScreen", mapNumber: 5);
        ScreenKit.BackButton(screen, () => journal.Add("back"));
        ScreenKit.KeyCounter(screen, UiAnchor.TopRight, new Vector2(-24f, 24f));
        // Declared ahead of the button because its callback captures the variable and reads it
        // only when tapped, by which time the popup below has been assigned.
        GameObject popup = null!;
        ScreenKit.IconButton(screen, "Open", SpriteNames.Buttons.Play, UiAnchor.Center, ScreenKit.ButtonSize, new Vector2(-300f, 0f), () =>
        {
            journal.Add("open");
            popup.SetActive(true);
        });
        ScreenKit.WordButton(screen, "Buy", "500", ButtonColour.Green, UiAnchor.Center, new Vector2(320f, 120f), new Vector2(100f, 0f),
            () => journal.Add("buy"), SpriteNames.Icons.Coin);
        ScreenKit.Toggle(screen, "Music", SpriteNames.Buttons.MusicOn, SpriteNames.Buttons.MusicOff, UiAnchor.Center, ScreenKit.ButtonSize,
            new Vector2(-300f, 200f), isOn: true, on => journal.Add("music " + on));
        bar = ScreenKit.ProgressBar(screen, "Progress", UiAnchor.Bottom, new Vector2(500f, 48f), new Vector2(0f, -60f), 0.25f);
        // Last, so it lies over everything else.
        popup = ScreenKit.Popup(screen, "Popup", new Vector2(640f, 400f), out _, closable: true, onClose: () => journal.Add("closed"), title: "Hi");
        // Hiding it this way does not run onClose: the back-key test expects "closed" only after
        // "open".
        popup.SetActive(false);
    }

    private bool IsShown(string name) => game.Find(name) is { ActiveInHierarchy: true };

    /// <summary>
    /// Down and up each get their own frame, so the press is seen as held before it is let go.
    /// </summary>
    private void PressBackKey()
    {
        game.KeyDown("Escape");
        game.StepFrames(1);
        game.KeyUp("Escape");
        game.StepFrames(1);
    }

    private int Clicks()
    {
        // The cast holds the harness to its silent output; any other output would throw here
        // instead of giving a wrong count.
        var output = (SilentAudioOutput)game.Runtime.GetSystem<AudioSystem>()!.Output;
        return output.Played.Count(p => p.ClipName.StartsWith(SoundPaths.ClickPrefix, StringComparison.Ordinal));
    }
}
