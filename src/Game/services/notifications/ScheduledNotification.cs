namespace ZoomHills.Game.Services.Notifications;

/// <summary>A reminder as the saved progress keeps it: entry <paramref name="Index"/>, when it comes due, and whether it was shown.</summary>
public sealed record ScheduledNotification(int Index, string Title, string Text, DateTime Due, NotificationState State);
