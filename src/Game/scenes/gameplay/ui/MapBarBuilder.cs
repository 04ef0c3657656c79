/*
 * Builds two hidden pieces of UI that share one MapUnlockPercentage_Controller: a strip on the
 * results and a popup on the canvas. Build makes the strip, puts the controller on it and fills
 * its fields, then passes it to BuildNewMap, which wires the popup's close and continue buttons
 * back to the controller's methods. The list of map pictures has to be filled first, because both
 * parts take their starting picture from its first entry. Strip, popup and confetti are left
 * inactive, with the controller holding references to the popup and the confetti.
 */
using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Game.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Effects;
using ZoomHills.Game.Gameplay.Flow;
using ZoomHills.Game.Progression.Unlock;
using ZoomHills.Game.Scenes.Ui;
using ZoomHills.Game.Sound;
using Widgets = ZoomHills.Engine.UI.Ui;

namespace ZoomHills.Game.Scenes.Gameplay.Ui;

/// <summary>
/// The map bar on the results, under the stars: the next map's picture (dark until the bar
/// fills), the bar and the percentage. Its new-map panel over the whole canvas: the map big on
/// rays with confetti and a fanfare, the big green arrow, and later (the close).
/// </summary>
internal static class MapBarBuilder
{
    public static readonly Vector2 StripSize = new(470f, 84f);

    /// <summary>Under the stars (480 wide, 60 from the top, 250 left of the middle), above the run's coins.</summary>
    public static readonly Vector2 StripPosition = new(-250f, 268f);

    public static GameObject Build(GameObject results, GameObject canvas, Func<bool> waitWhile)
    {
        var strip = Widgets.Panel(results, "MapBar", UiAnchor.Top, StripSize, ScreenKit.Cream, StripPosition, 42f);
        var bar = strip.AddComponent<MapUnlockPercentage_Controller>(m =>
        {
            // One picture per entry of GoalMaps, in the same order, so a position in one list is
            // valid in the other. GoalMaps must not be empty: entry 0 is read right below and
            // again in BuildNewMap.
            m.iconSprite = MapBarGoal.GoalMaps.Select(n => SpriteNames.Maps.For(MapTable.ForMapNumber(n).Palette.Map).Picture).ToList();
            m.waitWhile = waitWhile;
        });
        var icon = ScreenKit.Decoration(strip, "MapBarIcon", bar.iconSprite[0], UiAnchor.Left, new Vector2(128f, 76f), new Vector2(8f, 0f), ScreenKit.Green, 18f);
        icon.CornerRadius = 18f;
        bar.icon = icon;
        // The strip is 470 wide and filled from the left: icon 8 to 136, trough 150 to 350,
        // percentage 356 to 466. Widening one part means moving those after it.
        var trough = Widgets.Rect(strip, "MapBarTrough", UiAnchor.Left, new Vector2(200f, 40f), new Vector2(150f, 0f));
        bar.FillImage = ScreenKit.ProgressBar(trough, "Bar", UiAnchor.Stretch, Vector2.Zero, Vector2.Zero);
        bar.PercentageCountText = Widgets.Label(strip, "MapBarPercent", "0 %", 36f, ScreenKit.Ink, UiAnchor.Left, new Vector2(110f, 60f),
            new Vector2(356f, 0f));
        bar.PercentageCountText.OutlineWidth = 0f;
        bar.nextUnlockSound = SoundSources.On(strip, SoundPaths.CrowdCheer);
        BuildNewMap(canvas, bar);
        strip.SetActive(false);
        return strip;
    }

    private static void BuildNewMap(GameObject canvas, MapUnlockPercentage_Controller bar)
    {
        var veil = ScreenKit.Popup(canvas, "NewMap", new Vector2(820f, 540f), out var body, closable: true, onClose: bar.OnClickNoThankx, title: "New map!");
        body.AddComponent<ScaleInTween>(t => t.ignoreTimeScale = true);
        // The closable popup brings a child named "Close", which is looked up by that name before
        // being renamed. The lookup has no null handling, so a popup built without that child
        // would fail here.
        var later = body.Transform.Find("Close")!.GameObject;
        later.Name = "MapLater";
        bar.noThankx = later;
        var rays = ScreenKit.Decoration(body, "Rays", SpriteNames.Menus.Rays, UiAnchor.Center, new Vector2(600f, 420f), new Vector2(0f, -30f),
            new Rgba(255, 230, 120, 120), 200f);
        rays.Color = new Rgba(255, 240, 170);
        rays.GameObject.AddComponent<LoopRotate>();
        var picture = ScreenKit.Decoration(body, "NewMapPicture", bar.iconSprite[0], UiAnchor.Center, new Vector2(420f, 262f), new Vector2(0f, -40f),
            ScreenKit.Green, 40f);
        picture.CornerRadius = 40f;
        picture.GameObject.AddComponent<hearteffect>();
        bar.bigIcon = picture;
        var go = ScreenKit.IconButton(body, "MapContinue", SpriteNames.Buttons.Next, UiAnchor.Bottom, 170f, new Vector2(0f, -30f), bar.OnChechCountinueMethod,
            ScreenKit.Green);
        bar.Countinuebutton = go.GameObject;
        ScreenKit.FirstFocus(veil, go);

        var confetti = ConfettiLayer.BehindPopup(veil, body, "NewMapConfetti");
        var party = Widgets.Rect(body, "NewMapParty", UiAnchor.Stretch, Vector2.Zero);
        party.AddComponent<MapFinale>(f =>
        {
            f.area = confetti.GetComponent<UiRect>();
            f.colours = Frontend.MainPage.MainPageTreats.Confetti.ToList();
            f.fanfare = SoundSources.On(party, SoundPaths.PrizeFanfare);
        });
        bar.nextUnlockffect = party;
        bar.mapPanel = veil;
        // Switched off only after the fanfare source and MapFinale are attached; the controller
        // keeps the reference through nextUnlockffect.
        party.SetActive(false);
        veil.SetActive(false);
    }
}
