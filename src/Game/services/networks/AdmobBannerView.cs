using ZoomHills.Game.Services.Cards;

namespace ZoomHills.Game.Services.Networks;

/// <summary>
/// The stand-in AdMob banner view: a small house strip at the bottom of the screen. It is never
/// drawn while a full-screen card shows (<see cref="AdBannerStrip"/> hides it then).
/// </summary>
public sealed class AdmobBannerView
{
    internal AdmobBannerView(string adUnitId, int size, int position)
    {
        AdUnitId = adUnitId;
        Size = size;
        Position = position;
    }

    public string AdUnitId { get; }

    /// <summary>1 standard, 2 smart (full width).</summary>
    public int Size { get; }

    public int Position { get; }

    public bool IsLoaded { get; private set; }

    public bool IsShowing { get; private set; }

    public bool IsDestroyed { get; private set; }

    public event Action? OnAdLoaded;
    public event Action<string>? OnAdFailedToLoad;
    public event Action? OnAdOpening;
    public event Action? OnAdClosed;
    public event Action? OnAdLeavingApplication;

    public void LoadAd(AdRequest request)
    {
        if (IsDestroyed) return;
        AdNetworks.Record(request);
        AdNetworks.RecordLoad(AdNetworks.AdmobName, "banner");
        if (AdNetworks.Admob.CurrentForce is AdForce.Empty or AdForce.Fail)
        {
            OnAdFailedToLoad?.Invoke("no fill");
            return;
        }

        IsLoaded = true;
        OnAdLoaded?.Invoke();
        AdBannerStrip.Refresh();
    }

    public void Show()
    {
        if (IsDestroyed) return;
        IsShowing = true;
        AdBannerStrip.Refresh();
    }

    public void Hide()
    {
        IsShowing = false;
        AdBannerStrip.Refresh();
    }

    public void Destroy()
    {
        IsShowing = false;
        IsDestroyed = true;
        AdBannerStrip.Refresh();
    }

    internal void NeverRaised()
    {
        OnAdOpening?.Invoke();
        OnAdClosed?.Invoke();
        OnAdLeavingApplication?.Invoke();
    }
}
