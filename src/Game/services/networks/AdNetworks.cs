namespace ZoomHills.Game.Services.Networks;

/// <summary>
/// The three stand-in ad networks of this run, and what they did, for tests and the developer
/// flags: which requests they received (<see cref="Requests"/>), which ads they showed
/// (<see cref="Shown"/>) and which loads they were asked for (<see cref="LoadsAsked"/>).
/// <see cref="ForceAll"/> and each network's <c>Force</c> are the test API.
/// </summary>
public static class AdNetworks
{
    public const string AdmobName = "AdMob";
    public const string LovinName = "AppLovin";
    public const string VideoName = "Video";

    private static Random? random;
    private static AdmobStandIn? admob;
    private static AppLovinStandIn? lovin;
    private static VideoNetworkStandIn? video;

    public static AdmobStandIn Admob => admob ??= new AdmobStandIn(Random);

    public static AppLovinStandIn Lovin => lovin ??= new AppLovinStandIn(Random);

    public static VideoNetworkStandIn Video => video ??= new VideoNetworkStandIn(Random);

    public static List<AdRequest> Requests { get; } = new();

    /// <summary>"AdMob interstitial", "Video rewardedVideo", "AppLovin rewarded" … in the order shown.</summary>
    public static List<string> Shown { get; } = new();

    /// <summary>"AppLovin interstitial", "AdMob rewarded" … each load that was asked for.</summary>
    public static List<string> LoadsAsked { get; } = new();

    private static Random Random => random ??= new Random(AdsConfiguration.Current.FillSeed);

    public static void ForceAll(AdForce force)
    {
        Admob.Force(force);
        Lovin.Force(force);
        Video.Force(force);
    }

    /// <summary>Advances every loading ad by real (unpaused) time.</summary>
    public static void Tick(float realSeconds)
    {
        admob?.Tick(realSeconds);
        lovin?.Tick(realSeconds);
        video?.Tick(realSeconds);
    }

    internal static void Record(AdRequest request) => Requests.Add(request);

    internal static void RecordShown(string network, string format) => Shown.Add($"{network} {format}");

    internal static void RecordLoad(string network, string format) => LoadsAsked.Add($"{network} {format}");

    internal static void ResetStatics()
    {
        random = null;
        admob = null;
        lovin = null;
        video = null;
        Requests.Clear();
        Shown.Clear();
        LoadsAsked.Clear();
    }
}
