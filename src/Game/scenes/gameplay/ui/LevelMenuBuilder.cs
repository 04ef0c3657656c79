using System.Globalization;
using System.Numerics;
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Art.Palettes;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Flow;
using ZoomHills.Game.Gameplay.Hud;
using ZoomHills.Game.Gameplay.Manager;
using ZoomHills.Game.Progression.Cars;
using ZoomHills.Game.Sound;
using ZoomHills.Game.Scenes.Ui;
using Widgets = ZoomHills.Engine.UI.Ui;

namespace ZoomHills.Game.Scenes.Gameplay.Ui;

/// <summary>
/// The in-scene menu: a scrolling list of big level buttons, three to a row, each with its
/// number, up to three stars, a tick once finished and a lock until reached; keys and coins
/// along the top, with buttons for the garage, prize boxes and progress panels.
/// </summary>
internal static class LevelMenuBuilder
{
    public const int Columns = 3;

    /// <summary>Two rows make one scroll stop of the level list (six levels, 765 units).</summary>
    public const float RowHeight = 382.5f;

    public const float ButtonSize = 236f;
    public const int StarsPerLevel = 3;

    /// <summary>The level list leaves the bottom of the menu to the owned-car carousel.</summary>
    public const float ListHeight = 400f;

    public static GameObject Build(GameObject canvas, GameplayWorld world, GameplayUiParts parts)
    {
        var palette = MapTable.ForMapNumber(world.MapNumber).Palette;
        var look = SpriteNames.Maps.For(palette.Map);
        var menu = ScreenKit.Backdrop(canvas, "MainMenuUi", world.MapNumber);
        var picture = ScreenKit.Picture(menu, "MapPicture", look.Picture, UiAnchor.Top, new Vector2(200f, 110f), new Vector2(0f, 8f), palette.Accent, 30f);
        picture.RaycastTarget = false;

        var rows = (world.LevelCount + Columns - 1) / Columns;
        var scroll = Widgets.ScrollView(menu, "LevelList", UiAnchor.Top, new Vector2(1060f, ListHeight), new Vector2(0f, 128f),
            new Vector2(0f, rows * RowHeight + 40f));
        var content = scroll.Content!;

        menu.AddComponent<WorldHiddenBehind>(w => w.worldCamera = world.Camera);
        var list = menu.AddComponent<TempLevel_Controller>();
        list.content_Moved = content;
        // Half a row a notch: a few turns of the wheel reach the next levels.
        scroll.WheelStep = RowHeight * 0.5f;
        list.Click = SoundSources.On(menu, SoundPaths.Click(1));
        var locked = SoundSources.On(menu, SoundPaths.ButtonLocked);
        for (var level = 0; level < world.LevelCount; level++) AddLevel(content.GameObject, list, level, locked);

        CarCarouselBuilder.Build(menu, new Vector2(0f, -10f));
        BuildTopBar(menu, list, parts);
        // Keys and pads start on the level to play next, the one that pulses.
        ScreenKit.FocusScope(menu).ChooseDefault = () =>
            list.UnlockButton.Count == 0 ? null : list.UnlockButton[Math.Clamp(Progress.GetInt(Keys.SelectedLevel, 0), 0, list.UnlockButton.Count - 1)];
        parts.LevelList = list;
        return menu;
    }

    private static void AddLevel(GameObject content, TempLevel_Controller list, int level, AudioSource lockedSound)
    {
        var column = level % Columns;
        var row = level / Columns;
        var cell = Widgets.Rect(content, "Level" + (level + 1), UiAnchor.Top, new Vector2(300f, RowHeight),
            new Vector2((column - 1) * 340f, row * RowHeight + 20f));

        var sprite = SpriteNames.Menus.LevelButton;
        var button = Widgets.Button(cell, "Button", UiAnchor.Top, new Vector2(ButtonSize), new Vector2(0f, 10f), sprite: sprite);
        var image = button.GetComponent<UiImage>()!;
        image.Fallback = LevelColor(level);
        image.FallbackCornerRadius = ButtonSize * 0.25f;
        var index = level;
        button.OnClick.AddListener(() => list.OnCheckTempLevelCall(index));
        button.Interactable = false;
        // The list plays its own click.
        button.PlaysClickSound = false;
        var number = Widgets.Label(button.GameObject, "Number", (level + 1).ToString(CultureInfo.InvariantCulture), 110f, Rgba.White,
            UiAnchor.Stretch, new Vector2(-40f, -60f), new Vector2(0f, -10f));
        // A locked level shows its grey picture, not a dimmed bright one.
        button.DisabledTint = Rgba.White;
        button.GameObject.AddComponent<LevelButtonLook>(l =>
        {
            l.button = button;
            l.image = image;
            l.number = number.GameObject;
            l.openSprite = sprite;
            l.lockedSprite = SpriteNames.Menus.LevelButtonGrey;
        });

        // A tap on a level not reached yet wobbles it with its lock and clunks.
        button.GameObject.AddComponent<LockedNudge>(n =>
        {
            n.button = button;
            n.target = cell.Transform;
            n.sound = lockedSound;
        });
        button.GameObject.AddComponent<CurrentLevelPulse>(p => p.level = index);
        var stars = button.GameObject.AddComponent<StarWin_Controller>(s => s.starValue = index);
        for (var i = 0; i < StarsPerLevel; i++)
        {
            var x = (i - 1) * 78f;
            var y = i == 1 ? 52f : 40f;
            ScreenKit.Picture(cell, "StarSlot" + i, SpriteNames.Icons.StarEmpty, UiAnchor.Top, new Vector2(70f), new Vector2(x, ButtonSize + y - 20f),
                new Rgba(255, 255, 255, 90), 35f).RaycastTarget = false;
            var star = ScreenKit.Picture(cell, "Star" + i, SpriteNames.Icons.StarFull, UiAnchor.Top, new Vector2(70f), new Vector2(x, ButtonSize + y - 20f),
                ScreenKit.Yellow, 35f);
            star.RaycastTarget = false;
            star.GameObject.SetActive(false);
            stars.star.Add(star.GameObject);
        }

        var tick = ScreenKit.Picture(cell, "Tick", SpriteNames.Icons.Tick, UiAnchor.TopRight, new Vector2(84f), new Vector2(-10f, 0f), ScreenKit.Green, 42f);
        tick.RaycastTarget = false;
        tick.GameObject.SetActive(false);
        var locked = ScreenKit.Picture(cell, "Lock", SpriteNames.Icons.Lock, UiAnchor.Top, new Vector2(170f), new Vector2(0f, 40f), new Rgba(90, 90, 110), 24f);
        locked.RaycastTarget = false;

        list.UnlockButton.Add(button);
        list.tick.Add(tick.GameObject);
        list.LockImage.Add(locked.GameObject);
    }

    private static void BuildTopBar(GameObject menu, TempLevel_Controller list, GameplayUiParts parts)
    {
        // Back where the child came from: the level screen, or the map screen for an endless road.
        ScreenKit.BackButton(menu, GameManager.IsEndless ? SceneNames.MapSelection : SceneNames.LevelSelection);
        list.keyText = ScreenKit.Counter(menu, "Keys", SpriteNames.Icons.Key, UiAnchor.TopRight, ScreenKit.KeyCounterSize, new Vector2(-24f, 30f),
            iconFallback: ScreenKit.Blue);
        ScreenKit.CoinCounter(menu, UiAnchor.TopRight, new Vector2(-240f, 30f));

        ScreenKit.IconButton(menu, "Garage", SpriteNames.Buttons.Garage, UiAnchor.BottomLeft, 110f, new Vector2(24f, -16f), () => parts.GarageSlot.Open(),
            ScreenKit.Purple);
        ScreenKit.IconButton(menu, "PrizeBoxes", SpriteNames.Menus.PrizeBoxClosed, UiAnchor.BottomRight, 110f, new Vector2(-24f, -16f),
            () => parts.KeysSlot.Open(), ScreenKit.Yellow);
        parts.GarageSlot = SlotFor(menu, "GaragePanel", "garage");
        parts.KeysSlot = SlotFor(menu, "KeysPanel", "prize box panel");
        parts.ProgressSlot = SlotFor(menu, "ProgressPanel", "vehicle progress panel");
    }

    /// <summary>The slot sits on top of the menu, so a panel put in covers it.</summary>
    private static PanelSlot SlotFor(GameObject menu, string name, string what)
    {
        var slot = ScreenKit.Slot(menu, name);
        return slot.AddComponent<PanelSlot>(s => s.what = what);
    }

    private static Rgba LevelColor(int level) => (level % 4) switch
    {
        0 => new Rgba(255, 150, 40),
        1 => new Rgba(80, 190, 90),
        2 => new Rgba(70, 150, 240),
        _ => new Rgba(210, 90, 200),
    };
}
