using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;

namespace ZoomHills.Game.Progression.Shop;

/// <summary>The classic shop's row of levels (the maps): each item's button buys or chooses it, the select button chooses the centred one.</summary>
public sealed class LevelSelect : Component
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

    private readonly ShopList list = new(ShopKind.Level);

    protected override void Start()
    {
        // The first level is always open.
        Upgrades.HomeMapOwnership.Grant(Progress.Store, 0, ShopItems.OwnedValue);
        list.Start(priceList, levelTexts, locks, CoinsTXT);
    }

    public void SetLevelID(int num) => id = num;

    public void Buy(int num) => list.Buy(num, priceList, locks, CoinsTXT, shop, nextMenu, currentMenu, audioSource);

    public void Select() => list.Select(id, nextMenu, currentMenu, audioSource);
}
