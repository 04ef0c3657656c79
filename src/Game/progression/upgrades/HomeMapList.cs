using System.Numerics;
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Core;
using ZoomHills.Game.Scenes.Ui;

namespace ZoomHills.Game.Progression.Upgrades;

/// <summary>The home screen's map list: the nine maps as picture cards in three rows, each bought once with coins.</summary>
internal static class HomeMapList
{
    public static readonly Vector2 CardSize = new(234f, 138f);

    /// <summary>Coins per map item; the first map is the child's from the start.</summary>
    public static IReadOnlyList<int> Prices { get; } = [0, 400, 700, 1000, 1400, 1800, 2500, 2500, 2500];

    public static MapSelector Fill(GameObject content, AudioSource sounds)
    {
        content.SetActive(true);
        var list = content.AddComponent<MapSelector>(s =>
        {
            s._type = ItemType.LEVEL;
            s.audioSource = sounds;
        });
        foreach (var map in MapTable.All)
        {
            var i = map.Number - 1;
            var at = new Vector2((i % 3 - 1) * 240f, (i / 3) * 144f - 120f);
            var card = ListCard.Build(content, "MapItem" + i, UiAnchor.Center, CardSize, at, SpriteNames.Panels.ButtonOrange, ScreenKit.Orange,
                () => list.ChooseItem(i), withBest: true);
            var picture = ScreenKit.Decoration(card.Window, "Picture", SpriteNames.Maps.For(map.Palette.Map).Picture, UiAnchor.Center,
                new Vector2(CardSize.X - 30f, CardSize.Y - 34f), Vector2.Zero, map.Palette.SkyTop, 14f);
            picture.PreserveAspect = false;
            card.Item.price = Prices[i];
            list._item.Add(card.Item);
        }

        return list;
    }
}
