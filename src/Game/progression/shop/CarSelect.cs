using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;

namespace ZoomHills.Game.Progression.Shop;

/// <summary>The classic shop's row of cars: each item's button buys or chooses it, the select button chooses the centred one.</summary>
public sealed class CarSelect : Component
{
    /// <summary>The item at the centre of the row (written by the items' <see cref="CurrentSelected"/>).</summary>
    public int id;
    public UiText? CoinsTXT;
    public List<int> priceList = new();
    public List<UiText?> levelTexts = new();
    public List<GameObject?> locks = new();
    public GameObject? shop;
    public GameObject? nextMenu;
    public GameObject? currentMenu;
    public AudioSource? audioSource;

    private readonly ShopList list = new(ShopKind.Car);

    protected override void Start() => list.Start(priceList, levelTexts, locks, CoinsTXT);

    public void SetCarID(int num) => id = num;

    public void Buy(int num) => list.Buy(num, priceList, locks, CoinsTXT, shop, nextMenu, currentMenu, audioSource);

    public void Select() => list.Select(id, nextMenu, currentMenu, audioSource);
}
