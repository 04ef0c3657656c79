using ZoomHills.Engine.Core;
using ZoomHills.Engine.Device;
using ZoomHills.Game.Gameplay.Car;

namespace ZoomHills.Game.Gameplay.Flow;

/// <summary>
/// A coin offer for watching a video on the level-complete screen. The rewarded-video layer
/// registers <see cref="Watch"/>'s call when it runs; without it the child hears the usual
/// "no video" toast and the offer goes away.
/// </summary>
public sealed class VideoOffer : Component
{
    public const string NoVideo = "Sorry,No Video Available";

    /// <summary>Set by the rewarded-video layer: plays a video for the double-coins reward.</summary>
    public static Action<GameObject>? ShowRewardedVideo { get; set; }

    /// <summary>Set by the ads layer: false while the parents have switched ads off, and the offer then never shows.</summary>
    public static Func<bool>? VideosAllowed { get; set; }

    protected override void OnEnable()
    {
        if (VideosAllowed?.Invoke() == false) GameObject.SetActive(false);
    }

    public void Watch()
    {
        ClickSound.Play();
        if (ShowRewardedVideo is { } show)
        {
            show(GameObject);
            return;
        }

        Toast.Show(NoVideo);
        GameObject.SetActive(false);
    }

    public void Dismiss() => GameObject.SetActive(false);

    internal static void ResetStatics()
    {
        ShowRewardedVideo = null;
        VideosAllowed = null;
    }
}
