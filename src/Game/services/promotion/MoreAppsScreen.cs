using System.Numerics;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Core;
using ZoomHills.Game.Scenes.Ui;
using Widgets = ZoomHills.Engine.UI.Ui;

namespace ZoomHills.Game.Services.Promotion;

/// <summary>
/// "More_Apps": the maker's other games, marked as an ad — a strip of cards (picture, name, a
/// play button to the store page behind the parents' gate) and the animated card under it.
/// Back leads to the grown-ups' page.
/// </summary>
internal static class MoreAppsScreen
{
    public static void Build()
    {
        var screen = ScreenKit.Screen("MoreApps");
        ScreenKit.BackButton(screen, SceneNames.ParentsCorner);
        ScreenKit.TitleRibbon(screen, "Title", "More games", UiAnchor.Top, 520f, new Vector2(0f, 26f));
        ScreenKit.Decoration(screen, "AdBadge", SpriteNames.Ads.Badge, UiAnchor.TopRight, new Vector2(120f, 72f), new Vector2(-30f, 30f), ScreenKit.Yellow);

        var scroll = Widgets.ScrollView(screen, "AppList", UiAnchor.Top, new Vector2(1240f, 350f), new Vector2(0f, 126f), new Vector2(0f, 0f),
            horizontal: true, vertical: false);
        var list = scroll.GameObject.AddComponent<PromotionListView>(v => v.scroll = scroll);
        var builtIn = screen.AddComponent<MoreAppsBuiltInList>();
        screen.AddComponent<MoreAppsHandler>(h =>
        {
            h.listView = list;
            h.builtInList = builtIn;
        });

        AnimatedPromoCard.Build(screen, UiAnchor.Bottom, new Vector2(0f, -18f));
    }
}
