using System.Globalization;
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;
using ZoomHills.Game.Sound;

namespace ZoomHills.Game.Progression.Shop;

/// <summary>
/// The shared behaviour of the classic shop's level and car lists: a row of priced items with
/// locks, bought or chosen with each item's own button, the centred one chosen with the select
/// button. The pressed item is the one tested and the one chosen (the original tested the
/// centred item and chose the pressed one, so a press could choose a car never bought).
/// </summary>
internal sealed class ShopList(ShopKind kind)
{
    public void Start(List<int> priceList, List<UiText?> levelTexts, List<GameObject?> locks, UiText? coins)
    {
        for (var i = 0; i < locks.Count; i++) locks[i]?.SetActive(!ShopItems.Owns(Progress.Store, kind, i));
        for (var i = 0; i < levelTexts.Count && i < priceList.Count; i++)
        {
            if (levelTexts[i] is { } label) label.Text = priceList[i].ToString(CultureInfo.InvariantCulture);
        }

        ShowCoins(coins);
    }

    public void Buy(int num, List<int> priceList, List<GameObject?> locks, UiText? coins, GameObject? shop, GameObject? nextMenu, GameObject? currentMenu,
        AudioSource? sound)
    {
        if (num < 0 || num >= priceList.Count) return;
        if (ShopItems.Owns(Progress.Store, kind, num))
        {
            Choose(num, nextMenu, currentMenu);
            return;
        }

        if (ShopItems.TryBuy(Progress.Store, kind, num, priceList[num]))
        {
            if (num < locks.Count) locks[num]?.SetActive(false);
            ShowCoins(coins);
            sound?.PlayOneShot(AudioSystem.Find()?.LoadClip(SoundPaths.Purchase));
            return;
        }

        sound?.PlayOneShot(AudioSystem.Find()?.LoadClip(SoundPaths.ButtonLocked));
        shop?.SetActive(true);
    }

    /// <summary>The select button: chooses the centred item when it is owned; a locked one only says "not yet".</summary>
    public void Select(int id, GameObject? nextMenu, GameObject? currentMenu, AudioSource? sound)
    {
        if (ShopItems.Owns(Progress.Store, kind, id)) Choose(id, nextMenu, currentMenu);
        else sound?.PlayOneShot(AudioSystem.Find()?.LoadClip(SoundPaths.ButtonLocked));
    }

    private void Choose(int index, GameObject? nextMenu, GameObject? currentMenu)
    {
        ShopItems.Choose(Progress.Store, kind, index);
        nextMenu?.SetActive(true);
        currentMenu?.SetActive(false);
    }

    private static void ShowCoins(UiText? coins)
    {
        if (coins is not null) coins.Text = Progress.GetInt(Keys.Coins, 0).ToString(CultureInfo.InvariantCulture);
    }
}
