using System.Collections;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Device;
using ZoomHills.Engine.Routines;

namespace ZoomHills.Game.Services.Social;

/// <summary>
/// Starts the social SDK when its object starts and logs an app activation. The SDK is the
/// local <see cref="SocialStandIn"/>, which needs no network, so no connectivity check (no
/// ping) is made for it: <see cref="CheckInternetThenCall"/> starts it at once. The slow-ping
/// rule stays in <see cref="AfterCheckInternet"/>: a round trip of 70 ms or more waits 60 s of
/// real time and tries again. Nothing it records leaves the computer.
/// </summary>
public sealed class InitializeFacebook : Component
{
    public const long SlowPingMilliseconds = 70;
    public const float RetrySeconds = 60f;

    protected override void Start() => CheckInternetThenCall();

    public void CheckInternetThenCall() => InitializeFacebookHere();

    /// <summary>Starts the SDK after a fast ping (a ping without a time counts as fast); after a slow one, tries again a minute later.</summary>
    public void AfterCheckInternet(bool connection, ProbeResult ping)
    {
        if (ping.RoundTripMilliseconds >= SlowPingMilliseconds)
        {
            StartCoroutine(RetryLater());
            return;
        }

        InitializeFacebookHere();
    }

    private IEnumerator RetryLater()
    {
        yield return new WaitForSecondsRealtime(RetrySeconds);
        CheckInternetThenCall();
    }

    public void InitializeFacebookHere()
    {
        try
        {
            if (SocialStandIn.IsInitialized) SocialStandIn.ActivateApp();
            else SocialStandIn.Initialize(SocialStandIn.ActivateApp);
        }
        catch (Exception error)
        {
            CrashReportHook.Report(error);
        }
    }
}
