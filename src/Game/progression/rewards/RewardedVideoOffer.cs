using ZoomHills.Engine.Core;
using ZoomHills.Engine.Device;
using ZoomHills.Game.Gameplay.Car;
using ZoomHills.Game.Gameplay.Flow;

namespace ZoomHills.Game.Progression.Rewards;

/// <summary>
/// How the car and map screens offer a rewarded video (coins, a map to try, a map to open): the
/// rewarded-video layer puts its call here when it starts. Without it the child hears the usual
/// "no video" toast and nothing changes; every such offer has a way without videos next to it.
/// </summary>
public static class RewardedVideoOffer
{
    /// <summary>
    /// Set by the rewarded-video layer: plays a video asked for by the button <c>asker</c> and,
    /// only when the child watched it to the end, runs <c>watched</c>; when the asker was destroyed
    /// meanwhile, the third argument (if any) books the reward in the save instead.
    /// </summary>
    public static Action<GameObject, Action, Action?>? Show { get; set; }

    /// <summary>Set by the ads layer: false while the parents have switched ads off.</summary>
    public static Func<bool>? Allowed { get; set; }

    /// <summary>True when a video could be offered now.</summary>
    public static bool IsAvailable => Show is not null && Allowed?.Invoke() != false;

    public static void Watch(GameObject asker, Action watched, Action? saveWhenGone = null)
    {
        ClickSound.Play();
        if (IsAvailable)
        {
            Show!(asker, watched, saveWhenGone);
            return;
        }

        Toast.Show(VideoOffer.NoVideo);
    }

    internal static void ResetStatics()
    {
        Show = null;
        Allowed = null;
    }
}
