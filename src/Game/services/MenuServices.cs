using ZoomHills.Engine.Core;
using ZoomHills.Game.Services.Notifications;
using ZoomHills.Game.Services.Promotion;
using ZoomHills.Game.Services.Social;

namespace ZoomHills.Game.Services;

/// <summary>
/// The small services that live on the persistent services object beside the ads: the
/// reminders (scheduled once per installation, shown when due), the social SDK's start-up (a
/// local stand-in) and the promotion preload (only while promotion is on).
/// </summary>
internal static class MenuServices
{
    public static void AddTo(GameObject root)
    {
        root.AddComponent<SendNotificationScript>();
        root.AddComponent<NotificationTicker>();
        root.AddComponent<InitializeFacebook>();
        root.AddComponent<PromotionPreloader>();
    }
}
