/*
 * Builds the settings screen in code and wires it to the components that do the work. Build adds
 * MenuTools and SettingsMenu to the screen, then lays out the rows and stores their sliders,
 * toggles and labels in the menu's fields. A press goes to a SettingsMenu method, which stores the
 * value and raises Changed; that event refreshes the coin label and the green marks of the choice
 * rows. The values drawn here are placeholders until SettingsMenu.Start replaces them with the
 * stored ones.
 */
using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Core;
using ZoomHills.Game.Scenes.Ui;
using Widgets = ZoomHills.Engine.UI.Ui;

namespace ZoomHills.Game.Frontend.Settings;

/// <summary>
/// "Settings_Menu", the grown-ups' settings (reached from the home screen's settings popup,
/// behind the parents' gate): engine and music volume sliders, the distance-bar and coin-sound
/// switches, the resolution and picture-quality choices, each row led by its picture. In a
/// developer's run a number pad for the developer codes sits at the bottom right. Back leads home.
/// </summary>
internal static class SettingsMenuScreen
{
    public static readonly Vector2 BoardSize = new(1040f, 560f);
    /// <summary>
    /// Rows 0 to 4 lie at -200, -102, -4, 94 and 192 from the board's centre, inside its half
    /// height of 280.
    /// </summary>
    public const float RowPitch = 98f;
    public const float FirstRow = -200f;
    /// <summary>
    /// The minus and plus buttons round to tenths, so a step under 0.05 would be rounded away: 0.5
    /// + 0.04 gives 0.5 again.
    /// </summary>
    public const float VolumeStep = 0.1f;

    public static void Build()
    {
        var screen = ScreenKit.Screen("SettingsMenu");
        ScreenKit.BackButton(screen, SceneNames.HomeScreen);
        var coins = ScreenKit.CoinCounter(screen, UiAnchor.TopRight, new Vector2(-24f, 30f));
        var tools = screen.AddComponent<MenuTools>(t => t.CoinsTXT = coins);
        var menu = screen.AddComponent<SettingsMenu>(m => m.activateCheats = DeveloperRun.IsOn);
        // A developer code can add coins, so the counter is read again after each stored change.
        menu.Changed += tools.ShowCoins;

        var board = Widgets.Panel(screen, "Board", UiAnchor.Center, BoardSize, SpriteNames.Panels.Popup, SpriteNames.NineSlices.Popup, new Vector2(0f, 44f));
        var image = board.GetComponent<UiImage>()!;
        image.Fallback = ScreenKit.Cream;
        image.FallbackCornerRadius = 48f;
        ScreenKit.TitleRibbon(board, "Title", "Settings", UiAnchor.Top, 460f, new Vector2(0f, -48f));

        // The handler is passed before the field is filled. SetEngineVolume returns while
        // engineVolume is null, so a callback during construction could not store the slider's
        // starting value of 1.
        menu.engineVolume = SliderRow(board, "Engine", SpriteNames.Workshop.Engine, "Engine", 0, menu.SetEngineVolume);
        menu.musicVolume = SliderRow(board, "Music", SpriteNames.Buttons.MusicOn, "Music", 1, menu.SetMusicVolume);

        // Row 2, at -200 + 2 × 98 = -4, is shared by both switches, which is why it is laid out by
        // hand.
        var y = FirstRow + 2 * RowPitch;
        var flag = ScreenKit.CheckeredFlag(board, "DistanceFlag", UiAnchor.Center, 17f, new Vector2(-440f, y));
        flag.GetComponent<UiRect>()!.Pivot = new Vector2(0.5f);
        Words(board, "DistanceWords", "Distance", new Vector2(-300f, y), 180f);
        // SetShowDistance waits for the end of the frame and then reads the toggle, so the toggle
        // must be in the menu's field by then.
        menu.showDistance = Switch(board, "ShowDistance", new Vector2(-120f, y), () => menu.SetShowDistance());
        ScreenKit.Decoration(board, "CoinIcon", SpriteNames.Icons.Coin, UiAnchor.Center, new Vector2(76f), new Vector2(60f, y), ScreenKit.Gold);
        Words(board, "CoinWords", "Coin sound", new Vector2(220f, y), 220f);
        menu.coinAudio = Switch(board, "CoinAudio", new Vector2(410f, y), () => menu.SetCoinAudio());

        // The last argument must equal the default SettingsMenu.Start uses for the same key;
        // otherwise, with nothing stored, the label and the green button would disagree. The shown
        // text also stays if the stored value has no label.
        menu.currentResolution = ChoiceRow(board, menu, "Resolution", SpriteNames.Maps.For(MapStyle.City).Picture, 3, "1080P",
            [("500", 0), ("720P", 1), ("1080P", 2)], menu.SetResolution, Keys.Resolution, MenuTools.FirstResolution);
        menu.currentQuality = ChoiceRow(board, menu, "Quality", SpriteNames.Effects.Sparkle, 4, "High",
            [("Low", PlaySettings.QualityLow), ("Medium", PlaySettings.QualityMedium), ("High", PlaySettings.QualityHigh)], menu.SetQualityLevel,
            Keys.Quality, PlaySettings.QualityHigh);

        // Only a developer's run gets the code box; in a child's game it is not there at all.
        if (DeveloperRun.IsOn) CodePad(screen, menu);
    }

    /// <summary>
    /// Returns the slider for the caller to keep in the menu; changed is called without the new
    /// value, so the handler reads it from that slider.
    /// </summary>
    private static UiSlider SliderRow(GameObject board, string name, string icon, string words, int row, Action changed)
    {
        var y = FirstRow + row * RowPitch;
        ScreenKit.Decoration(board, name + "Icon", icon, UiAnchor.Center, new Vector2(82f), new Vector2(-440f, y), ScreenKit.Purple);
        Words(board, name + "Words", words, new Vector2(-300f, y), 180f);
        var slider = Widgets.Slider(board, name + "Volume", UiAnchor.Center, new Vector2(380f, 30f), new Vector2(150f, y), 0f, 1f, 1f, _ => changed());
        slider.HandleRect!.GetComponent<UiImage>()!.Color = ScreenKit.Yellow;
        slider.FillRect!.GetComponent<UiImage>()!.Color = ScreenKit.Green;
        // A finger drags the slider; keys and pads (and small fingers) press the big minus and plus.
        slider.Focusable = false;
        // Rounding snaps a dragged or default value to a tenth and keeps float errors from adding
        // up: 0.74 goes to 0.64, then 0.6. Max stops it at 0.
        ScreenKit.IconButton(board, name + "Less", SpriteNames.Workshop.MinusButton, UiAnchor.Center, 96f, new Vector2(-114f, y),
            () => slider.Value = MathF.Max(0f, MathF.Round((slider.Value - VolumeStep) * 10f) / 10f), ScreenKit.Blue);
        // From 0.74 a press gives 0.84, rounded to 0.8; Min holds the top at 1.
        ScreenKit.IconButton(board, name + "More", SpriteNames.Buttons.Plus, UiAnchor.Center, 96f, new Vector2(420f, y),
            () => slider.Value = MathF.Min(1f, MathF.Round((slider.Value + VolumeStep) * 10f) / 10f), ScreenKit.Green);
        return slider;
    }

    private static UiToggle Switch(GameObject board, string name, Vector2 position, Action changed) =>
        ScreenKit.Toggle(board, name, SpriteNames.Icons.Tick, SpriteNames.Buttons.Close, UiAnchor.Center, 96f, position, true, _ => changed());

    private static UiText ChoiceRow(GameObject board, SettingsMenu menu, string name, string icon, int row, string shown,
        (string Label, int Value)[] choices, Action<int> choose, string key, int missingValue)
    {
        var y = FirstRow + row * RowPitch;
        var picture = ScreenKit.Decoration(board, name + "Icon", icon, UiAnchor.Center, new Vector2(110f, 76f), new Vector2(-440f, y), ScreenKit.Yellow, 16f);
        // Particles are painted near white for their emitters to colour.
        if (icon == SpriteNames.Effects.Sparkle) picture.Color = ScreenKit.Orange;
        var current = ScreenKit.Words(board, "Current" + name, shown, 34f, UiAnchor.Center, new Vector2(180f, 60f), new Vector2(-300f, y), onCream: true);
        // The key and missing value are set as the component is added, because its Start already
        // reads them; the buttons join the list below.
        var marks = board.AddComponent<ChoiceButtons>(c =>
        {
            c.key = key;
            c.missingValue = missingValue;
        });
        // The choice is stored before Changed is raised, so Refresh finds the new value. A value
        // matching no button leaves the whole row orange.
        menu.Changed += marks.Refresh;
        for (var i = 0; i < choices.Length; i++)
        {
            // Copied inside the loop so each click handler keeps its own value; reading choices[i]
            // in the handler would use i after the loop, past the end of the array.
            var (label, value) = choices[i];
            // Three choices sit at -70, 135 and 340; 190 wide at a pitch of 205, they leave gaps
            // of 15.
            var button = ScreenKit.WordButton(board, name + label, label, ButtonColour.Orange, UiAnchor.Center, new Vector2(190f, 84f),
                new Vector2(-70f + i * 205f, y), () => choose(value));
            var image = button.GetComponent<UiImage>()!;
            marks.buttons.Add((value, image));
            // The word button's pressed look puts its own picture back on release: the mark follows the press.
            button.OnUp.AddListener(marks.Refresh);
        }

        return current;
    }

    private static UiText Words(GameObject board, string name, string text, Vector2 position, float width) =>
        ScreenKit.Words(board, name, text, 30f, UiAnchor.Center, new Vector2(width, 50f), position, onCream: true);

    /// <summary>The developer's number pad: digits, rub out and OK, with the typed code above them.</summary>
    private static void CodePad(GameObject screen, SettingsMenu menu)
    {
        var pad = Widgets.Panel(screen, "CodeBox", UiAnchor.TopLeft, new Vector2(330f, 110f), ScreenKit.Pill, new Vector2(150f, 14f), 24f);
        var typed = ScreenKit.Words(pad, "Code", "", 30f, UiAnchor.Top, new Vector2(310f, 36f), new Vector2(0f, 4f));
        // The pad and the menu share this label: digits are appended to it, and EnterCheat reads
        // it and empties it whether or not the code matched.
        menu.cheatBox = typed;
        const string keys = "0123456789";
        for (var i = 0; i < keys.Length; i++)
        {
            // A fresh variable for each pass, so each key types its own digit.
            var digit = keys[i].ToString();
            // The keys start at 8 and step by 30, so the tenth ends at 8 + 270 + 28 = 306, within
            // the pad's 330.
            var key = Widgets.Button(pad, "Digit" + digit, UiAnchor.TopLeft, new Vector2(28f, 28f), new Vector2(8f + i * 30f, 44f), label: digit,
                onClick: () => typed.Text += digit);
            key.GetComponent<UiImage>()!.Color = ScreenKit.Grey;
        }

        Widgets.Button(pad, "CodeEnter", UiAnchor.BottomRight, new Vector2(90f, 30f), new Vector2(-8f, -6f), label: "OK", onClick: menu.EnterCheat)
            .GetComponent<UiImage>()!.Color = new Rgba(120, 130, 150);
    }
}
