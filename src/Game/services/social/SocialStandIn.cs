using ZoomHills.Engine.Diagnostics;

namespace ZoomHills.Game.Services.Social;

/// <summary>
/// The social SDK's calls (initialise, app activation) answered on this computer: recorded in
/// memory and in the local log. No account, no identifier, nothing sent.
/// </summary>
public static class SocialStandIn
{
    private static readonly List<string> calls = new();

    public static bool IsInitialized { get; private set; }

    public static IReadOnlyList<string> Calls => calls;

    public static void Initialize(Action? done = null)
    {
        IsInitialized = true;
        Record("initialize");
        done?.Invoke();
    }

    public static void ActivateApp() => Record("app activation");

    private static void Record(string call)
    {
        calls.Add(call);
        Log.Info($"Social SDK (stays on this computer): {call}");
    }

    internal static void ResetStatics()
    {
        calls.Clear();
        IsInitialized = false;
    }
}
