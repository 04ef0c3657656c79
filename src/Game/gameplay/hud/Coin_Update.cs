using System.Globalization;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Flow;

namespace ZoomHills.Game.Gameplay.Hud;

/// <summary>The coin balance label of a screen; every screen that changes the balance calls <see cref="OnCheckCoiUpdate"/>.</summary>
public sealed class Coin_Update : Component
{
    public static Coin_Update? instance;

    public UiText? Coin_Text;

    /// <summary>The panel offering coins for watching a video.</summary>
    public GameObject? GetCoinToPlayVideo;

    protected override void OnEnable() => OnCheckCoiUpdate();

    protected override void Start()
    {
        instance = this;
        OnCheckCoiUpdate();
    }

    public void OnCheckCoiUpdate()
    {
        if (Coin_Text is not null) Coin_Text.Text = Progress.GetInt(Keys.Coins, 0).ToString(CultureInfo.InvariantCulture);
    }

    public void PlayVideoBtn()
    {
        GetCoinToPlayVideo?.SetActive(true);
        Back_ToMainPage.instance?.OnDisableBtn();
    }

    public void OnClickPopUpDisable() => GetCoinToPlayVideo?.SetActive(false);

    internal static void ResetStatics() => instance = null;
}
