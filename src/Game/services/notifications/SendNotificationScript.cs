using ZoomHills.Engine.Core;
using ZoomHills.Engine.Timing;
using ZoomHills.Game.Core;

namespace ZoomHills.Game.Services.Notifications;

/// <summary>
/// Schedules the game's reminders once per installation: on the first start that reaches it,
/// "NotificationSent" becomes 1 and every entry of <see cref="Data"/> is kept, in order, due its
/// delay from now. Later starts schedule nothing. Whether a reminder shows is the grown-up's
/// switch (<see cref="LocalNotifications.RemindersOn"/>, off by default).
/// </summary>
public sealed class SendNotificationScript : Component
{
    public const string CustomData = "Opened from Minimized Notification";

    public static readonly IReadOnlyList<NotificationEntry> DefaultData =
    [
        new("Your car is waiting!", "Come back and drive over the hills.", new NotificationTime(24, 0, 0)),
        new("New stars to win!", "Race to the finish and collect the coins.", new NotificationTime(72, 0, 0)),
        new("Vroom vroom!", "The hills miss you. Let's go for a drive!", new NotificationTime(168, 0, 0)),
    ];

    public List<NotificationEntry> Data = new(DefaultData);

    protected override void Start()
    {
        if (Progress.GetInt(Keys.NotificationSent, 0) != 0)
        {
            LocalNotifications.Initialize();
            return;
        }

        Progress.SetInt(Keys.NotificationSent, 1);
        var now = WallClock.Now;
        var before = LocalNotifications.Count;
        foreach (var entry in Data)
        {
            LocalNotifications.Schedule(entry.Title, entry.Discription, entry.NotificationTime.Delay, now, NotificationIcons.Small, NotificationIcons.Large,
                CustomData);
        }

        LocalNotifications.Initialize(LocalNotifications.Count - before);
    }
}
