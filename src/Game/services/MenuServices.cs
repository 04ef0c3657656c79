using ZoomHills.Engine.Core;
using ZoomHills.Game.Services.Notifications;
using ZoomHills.Game.Services.Promotion;

namespace ZoomHills.Game.Services;

/// <summary>
/// The small services that live on the persistent services object beside the ads: the
/// reminders (scheduled once per installation, shown when due) and the promotion preload (only
/// while promotion is on). The social SDK starts with the start-up screen.
/// </summary>
internal static class MenuServices
{
    public static void AddTo(GameObject root)
    {
        root.AddComponent<SendNotificationScript>();
        root.AddComponent<NotificationTicker>();
        root.AddComponent<PromotionPreloader>();
    }
}
