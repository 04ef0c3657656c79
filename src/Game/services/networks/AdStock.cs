using ZoomHills.Engine.Diagnostics;

namespace ZoomHills.Game.Services.Networks;

/// <summary>
/// One kind of ad of one stand-in network (AdMob's interstitial, the video network's rewarded
/// placement …): empty, loading for the configured delay, or ready. A load fills at the
/// configured rate with a seeded draw; <see cref="AdForce"/> overrides that at once.
/// </summary>
public sealed class AdStock
{
    private readonly Func<AdForce> force;
    private readonly Random random;
    private float remaining;

    public AdStock(string name, Func<AdForce> force, Random random)
    {
        Name = name;
        this.force = force;
        this.random = random;
    }

    public string Name { get; }

    public AdStockState State { get; private set; }

    public bool IsReady => State == AdStockState.Ready;

    /// <summary>Raised when a load ends with an ad.</summary>
    public event Action? Loaded;

    /// <summary>Raised when a load ends without one (the reason says why).</summary>
    public event Action<string>? FailedToLoad;

    /// <summary>Starts a load unless one runs or an ad is ready; a forced network answers at once.</summary>
    public void Load()
    {
        if (State != AdStockState.Empty) return;
        State = AdStockState.Loading;
        remaining = force() is AdForce.Natural ? AdsConfiguration.Current.LoadDelaySeconds : 0f;
        if (remaining <= 0f) Finish();
    }

    /// <summary>Applies a forced behaviour right away (ready now, or emptied now).</summary>
    public void ApplyForce(AdForce value)
    {
        switch (value)
        {
            case AdForce.Ready or AdForce.Skip:
                State = AdStockState.Ready;
                break;
            case AdForce.Empty or AdForce.Fail:
                State = AdStockState.Empty;
                break;
        }
    }

    /// <summary>The shown ad is used up.</summary>
    public void Consume()
    {
        State = AdStockState.Empty;
        if (force() is AdForce.Ready or AdForce.Skip) State = AdStockState.Ready;
    }

    public void Tick(float realSeconds)
    {
        if (State != AdStockState.Loading) return;
        remaining -= realSeconds;
        if (remaining <= 0f) Finish();
    }

    private void Finish()
    {
        var mode = force();
        var filled = mode switch
        {
            AdForce.Ready or AdForce.Skip => true,
            AdForce.Empty or AdForce.Fail => false,
            _ => random.NextDouble() < AdsConfiguration.Current.FillRate,
        };
        if (filled)
        {
            State = AdStockState.Ready;
            Log.Debug($"{Name}: loaded.");
            Loaded?.Invoke();
            return;
        }

        State = AdStockState.Empty;
        FailedToLoad?.Invoke(mode == AdForce.Fail ? "network error" : "no fill");
    }
}
