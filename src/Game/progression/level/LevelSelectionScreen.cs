/*
 * Builds the level screen entirely in code. Build makes the screen with its Level_Selection and
 * Level_View components, then BuildGrid calls AddLevel once per level, from index 0 upwards. Each
 * call appends one entry to every per-level list of the two components, so position i in the
 * buttons, labels, locks, star rows and ticks means the same level. Tiles are created in their
 * locked look, and this code reads no level progress while laying them out. The header, coin
 * counter and loading overlay are added after the grid.
 */
using System.Globalization;
using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Core;
using ZoomHills.Game.Progression.Loading;
using ZoomHills.Game.Progression.Map;
using ZoomHills.Game.Scenes.Ui;
using ZoomHills.Game.Sound;
using Widgets = ZoomHills.Engine.UI.Ui;

namespace ZoomHills.Game.Progression.Level;

/// <summary>
/// The level screen on the chosen map's own sky and hills: the map's picture and name at the
/// top, and sixty big numbered level tiles to scroll through, six to a row; a won level has a
/// tick and the stars its race earned on its lower rim, the next one to play pulses, a locked
/// one is grey with a padlock.
/// </summary>
internal static class LevelSelectionScreen
{
    /// <summary>
    /// Used for both the row count and the placing of tiles, so changing it reflows the grid and
    /// its width together.
    /// </summary>
    public const int Columns = 6;
    public const float Tile = 150f;
    public const float CellWidth = 180f;
    public const float CellHeight = 190f;
    /// <summary>
    /// Wider than StarGap, so neighbouring stars overlap by 4; the row of three is 2 * 48 + 52 =
    /// 148 wide and stays within the 150 tile.
    /// </summary>
    public const float StarSize = 52f;
    public const float StarGap = 48f;

    /// <summary>The most stars a race gives (first place).</summary>
    public const int MaxStars = 3;

    private static readonly Rgba ReachedColour = Rgba.White;
    private static readonly Rgba LockedColour = new(235, 238, 245);

    public static void Build()
    {
        var map = SelectedMap();
        var screen = ScreenKit.Screen("LevelSelection", map);
        // The scene names keep the order of GameplayScenes, where index i belongs to map i + 1.
        var levels = screen.AddComponent<Level_Selection>(l => l.SceneString.AddRange(SceneNames.GameplayScenes));
        levels.startSound = SoundSources.On(screen, SoundPaths.Go);
        levels.lockedSound = SoundSources.On(screen, SoundPaths.ButtonLocked);
        var view = screen.AddComponent<Level_View>(v =>
        {
            v.currentColor = LockedColour;
            v.UpdateColor = ReachedColour;
            v.GraySprite = SpriteNames.Menus.LevelButtonGrey;
            v.yellowSprite = SpriteNames.Menus.LevelButton;
        });

        // The focus rule below reads levelButtons and UnlockedLevel only when it is called, and
        // gives null while the index lies outside the list.
        BuildGrid(screen, levels, view);
        // Keys and pads start on the level to play next (the one that pulses), never on a padlock.
        ScreenKit.FocusScope(screen).ChooseDefault = () =>
            levels.UnlockedLevel >= 0 && levels.UnlockedLevel < levels.levelButtons.Count ? levels.levelButtons[levels.UnlockedLevel] : null;
        levels.back = ScreenKit.BackButton(screen, SceneNames.MapSelection).GameObject;
        var header = Widgets.Panel(screen, "MapHeader", UiAnchor.Top, new Vector2(230f, 150f), ScreenKit.Cream, new Vector2(0f, 10f), 30f);
        // The header is only a picture, so it must not catch presses meant for what lies beneath
        // it.
        header.GetComponent<UiImage>()!.RaycastTarget = false;
        var picture = ScreenKit.Decoration(header, "Picture", SpriteNames.Maps.For(MapTable.ForMapNumber(map).Style).Picture, UiAnchor.Center,
            new Vector2(210f, 131f), Vector2.Zero, ScreenKit.Yellow, 20f);
        picture.PreserveAspect = false;
        ScreenKit.TitleRibbon(screen, "Name", MapSelectionScreen.CardName(map), UiAnchor.Top, 330f, new Vector2(0f, 126f));
        ScreenKit.CoinCounter(screen, UiAnchor.TopRight, new Vector2(-24f, 30f));
        levels.calAdd = ScreenKit.Slot(screen, "calAdd");
        // Both components get the same overlay object, which shows the chosen map's picture.
        var overlay = LoadingOverlayBuilder.Build(screen, SpriteNames.Maps.For(MapTable.ForMapNumber(map).Style).Picture, map, Level_Selection.LoadDelaySeconds);
        levels.loading = overlay.GameObject;
        view.Loading = overlay.GameObject;
    }

    /// <summary>The map the stored selection names, for the look; the city when it names none.</summary>
    private static int SelectedMap()
    {
        // The stored number may name no map; falling back here keeps the picture, name and overlay
        // lookups in Build on a valid map number.
        var map = GameplaySceneChoice.SelectedMapNumber(Progress.Store);
        return MapTable.IsMapNumber(map) ? map : MapTable.FirstMap;
    }

    private static void BuildGrid(GameObject screen, Level_Selection levels, Level_View view)
    {
        var count = Content.Levels.MapLevels.Count;
        // Rounds up so that a part-filled last row still gets its height: 61 levels give (61 + 5)
        // / 6 = 11 rows, and 60 give 10.
        var rows = (count + Columns - 1) / Columns;
        var grid = Widgets.ScrollView(screen, "LevelGrid", UiAnchor.Top, new Vector2(Columns * CellWidth + 40f, 484f), new Vector2(0f, 226f),
            new Vector2(0f, rows * CellHeight + 30f));
        levels.list = grid;
        for (var level = 0; level < count; level++) AddLevel(grid.Content!.GameObject, levels, view, level);
    }

    private static void AddLevel(GameObject content, Level_Selection levels, Level_View view, int level)
    {
        // Levels are counted from 0 in the lists and for the stars, but from 1 on the label, in
        // LoadCarSelection and in ShowLockToast.
        var number = level + 1;
        var column = level % Columns;
        var row = level / Columns;
        // Columns are centred on the middle of the row: column 0 sits at (0 - 2.5) * 180 = -450
        // and column 5 at 450. Level index 7 is column 1, row 1, so it lands at x -270, y 26 + 190
        // = 216.
        var cell = Widgets.Rect(content, "Level" + number.ToString(CultureInfo.InvariantCulture), UiAnchor.Top, new Vector2(CellWidth, CellHeight),
            new Vector2((column - (Columns - 1) * 0.5f) * CellWidth, 26f + row * CellHeight));

        var button = Widgets.Button(cell, "Button", UiAnchor.Top, new Vector2(Tile), new Vector2(0f, 10f), sprite: SpriteNames.Menus.LevelButtonGrey,
            onClick: () => levels.LoadCarSelection(number));
        var image = button.GetComponent<UiImage>()!;
        image.Fallback = ScreenKit.Orange;
        image.FallbackCornerRadius = 30f;
        // The tile starts unpressable; the white disabled tint keeps its sprite from being tinted
        // in that state.
        button.Interactable = false;
        button.DisabledTint = Rgba.White;
        // The screen's start sound plays for a level press.
        button.PlaysClickSound = false;
        var label = Widgets.Label(button.GameObject, "Number", number.ToString(CultureInfo.InvariantCulture), 70f, Rgba.White, UiAnchor.Stretch,
            new Vector2(-20f, -40f), new Vector2(0f, -8f));
        label.OutlineColor = new Rgba(150, 80, 20);
        label.OutlineWidth = 4f;
        label.RaycastTarget = false;
        levels.levelButtons.Add(button);
        view.level_Text.Add(label);
        view.GrayImage.Add(image);

        // The padlock has the tile's size and offset and is added after it, so it covers the
        // button and takes the press itself, answering with the lock toast.
        var locked = ScreenKit.Picture(cell, "Lock", SpriteNames.Menus.LevelButtonLocked, UiAnchor.Top, new Vector2(Tile), new Vector2(0f, 10f),
            ScreenKit.Grey, 30f);
        locked.GameObject.AddComponent<UiButton>().OnClick.AddListener(() => levels.ShowLockToast(number));
        levels.lockImages.Add(locked.GameObject);
        view.lockDisable.Add(locked.GameObject);

        var starLine = Widgets.Rect(cell, "Stars", UiAnchor.Top, new Vector2(StarGap * 2f + StarSize, StarSize), new Vector2(0f, 10f + Tile - StarSize * 0.6f));
        // The star row is told its level by the index from 0, not by the number shown on the tile.
        var stars = starLine.AddComponent<Gameplay.Flow.StarWin_Controller>(w => w.starValue = level);
        for (var i = 0; i < MaxStars; i++)
        {
            // The middle star sits a little higher, as on the race results.
            var at = new Vector2((i - 1) * StarGap, i == 1 ? -6f : 0f);
            ScreenKit.Picture(starLine, "Slot" + i, SpriteNames.Icons.StarEmpty, UiAnchor.Center, new Vector2(StarSize), at, new Rgba(255, 255, 255, 200), StarSize * 0.5f)
                .RaycastTarget = false;
            // Each full star lies exactly over its empty slot and starts hidden, so showing it
            // fills the slot. The list runs from left to right.
            var full = ScreenKit.Picture(starLine, "Star" + i, SpriteNames.Icons.StarFull, UiAnchor.Center, new Vector2(StarSize), at, ScreenKit.Yellow, StarSize * 0.5f);
            full.RaycastTarget = false;
            full.GameObject.SetActive(false);
            stars.star.Add(full.GameObject);
        }

        // The whole row, empty slots included, stays hidden until it is activated through
        // starRows.
        starLine.SetActive(false);
        levels.starRows.Add(stars);

        var tick = ScreenKit.Decoration(cell, "Tick", SpriteNames.Icons.Tick, UiAnchor.TopRight, new Vector2(64f), new Vector2(-4f, 0f), ScreenKit.Green, 32f);
        tick.GameObject.SetActive(false);
        levels.ticks.Add(tick.GameObject);
    }
}
