using System.Numerics;
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Content.Cars;
using ZoomHills.Game.Scenes.Ui;
using Widgets = ZoomHills.Engine.UI.Ui;

namespace ZoomHills.Game.Progression.Upgrades;

/// <summary>The home screen's car list: all sixty cars on two rows that scroll sideways, each at its car-screen price.</summary>
internal static class HomeCarList
{
    // Three whole columns fill the window at rest, so no card (nor its price) is cut at the right edge.
    public static readonly Vector2 CardSize = new(226f, 186f);
    public const float Pitch = 240f;
    public static readonly Vector2 WindowSize = new(720f, 400f);
    public const float RowPitch = 198f;
    public const int Rows = 2;

    public static MapSelector Fill(GameObject content, AudioSource sounds)
    {
        content.SetActive(true);
        var list = content.AddComponent<MapSelector>(s =>
        {
            s._type = ItemType.VEHICLE;
            s.audioSource = sounds;
        });
        var columns = (CarCatalogue.Count + Rows - 1) / Rows;
        var scroll = Widgets.ScrollView(content, "CarScroll", UiAnchor.Center, WindowSize, new Vector2(0f, 34f),
            new Vector2(columns * Pitch + 12f, 400f), horizontal: true, vertical: false);
        var holder = scroll.Content!.GameObject;
        foreach (var car in CarCatalogue.All)
        {
            var i = car.Index;
            var at = new Vector2(8f + (i / Rows) * Pitch, 6f + (i % Rows) * RowPitch);
            var card = ListCard.Build(holder, "CarItem" + i, UiAnchor.TopLeft, CardSize, at, SpriteNames.Panels.ButtonBlue, ScreenKit.Blue,
                () => list.ChooseItem(i), withBest: false);
            ScreenKit.Car(card.Window, "Picture", car, UiAnchor.Center, new Vector2(0f, 2f), unitSize: 54f);
            card.Item.price = car.Price;
            list._item.Add(card.Item);
        }

        return list;
    }
}
