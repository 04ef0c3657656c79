namespace ZoomHills.Game.Services.Notifications;

/// <summary>Stored as "Notification" + i + "State".</summary>
public enum NotificationState
{
    Waiting = 0,
    Shown = 1,

    /// <summary>It came due while reminders were off; it is not shown later.</summary>
    Passed = 2,
}
