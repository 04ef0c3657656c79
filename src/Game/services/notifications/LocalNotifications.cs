using ZoomHills.Engine.Diagnostics;
using ZoomHills.Game.Core;

namespace ZoomHills.Game.Services.Notifications;

/// <summary>
/// The local-notification service, on this computer: a scheduled reminder is kept in the saved
/// progress (title, words, due moment, state) and shown as an in-game notice when it comes due
/// while the game runs, or once at the next start when it came due while the game was closed.
/// Reminders are off until a grown-up switches them on in the parents' corner; one that comes
/// due while they are off is let pass. Nothing is handed to the desktop or sent anywhere.
/// </summary>
public static class LocalNotifications
{
    /// <summary>At most this many reminders are kept (the configured list is short).</summary>
    public const int MaxScheduled = 32;

    public static bool RemindersOn => Progress.GetInt(Keys.ParentsNotifications, 0) == 1;

    public static void SetRemindersOn(bool on)
    {
        Progress.SetInt(Keys.ParentsNotifications, on ? 1 : 0);
        Log.Info(on ? "Reminders switched on by a grown-up." : "Reminders switched off.");
    }

    /// <summary>
    /// Says how the service stands once this start's scheduling is done (reminders scheduled in
    /// earlier runs stay as they are), so the line counts what is really kept.
    /// </summary>
    public static void Initialize(int scheduledNow = 0) =>
        Log.Info($"Local reminders ready: {Count} kept{(scheduledNow > 0 ? $" ({scheduledNow} scheduled this start)" : "")}, "
            + (RemindersOn ? "shown when due." : "off until a grown-up switches them on."));

    public static int Count => Math.Clamp(Progress.GetInt(Keys.NotificationCount, 0), 0, MaxScheduled);

    /// <summary>Keeps a reminder due <paramref name="delay"/> from <paramref name="now"/>; the icons and data name what the notice shows.</summary>
    public static void Schedule(string title, string text, TimeSpan delay, DateTime now, string smallIcon, string largeIcon, string data)
    {
        var index = Count;
        if (index >= MaxScheduled)
        {
            Log.Warn($"Reminder \"{title}\" not scheduled: {MaxScheduled} are kept already.");
            return;
        }

        Progress.SetString(Keys.NotificationTitle(index), title);
        Progress.SetString(Keys.NotificationText(index), text);
        DateTimeText.Write(Progress.Store, Keys.NotificationDue(index), now + delay);
        Progress.SetInt(Keys.NotificationState(index), (int)NotificationState.Waiting);
        Progress.SetInt(Keys.NotificationCount, index + 1);
        Log.Info($"Reminder \"{title}\" scheduled for {now + delay:yyyy-MM-dd HH:mm:ss} (icons {smallIcon}, {largeIcon}; {data}).");
    }

    /// <summary>Every kept reminder; one with a damaged due moment counts as passed.</summary>
    public static IReadOnlyList<ScheduledNotification> All()
    {
        var list = new List<ScheduledNotification>();
        for (var i = 0; i < Count; i++)
        {
            var state = (NotificationState)Math.Clamp(Progress.GetInt(Keys.NotificationState(i), 0), 0, 2);
            var due = DateTimeText.Read(Progress.Store, Keys.NotificationDue(i), DateTime.MinValue);
            if (due == DateTime.MinValue) state = NotificationState.Passed;
            list.Add(new ScheduledNotification(i, Progress.GetString(Keys.NotificationTitle(i)), Progress.GetString(Keys.NotificationText(i)), due, state));
        }

        return list;
    }

    public static void Mark(int index, NotificationState state) => Progress.SetInt(Keys.NotificationState(index), (int)state);
}
