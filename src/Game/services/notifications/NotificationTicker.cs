using System.Collections;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Routines;
using ZoomHills.Engine.Timing;
using ZoomHills.Game.Frontend.Notices;

namespace ZoomHills.Game.Services.Notifications;

/// <summary>
/// Looks at the kept reminders at start and then every <see cref="CheckSeconds"/> of real time:
/// a reminder that has come due is shown once on the notice card (one that came due while the
/// game was closed shows now, at the start), or let pass when reminders are off. When several
/// are due at one look (the game was closed for a week) only the newest shows; a child is not
/// greeted by a pile of old reminders.
/// </summary>
public sealed class NotificationTicker : Component
{
    public const float CheckSeconds = 1f;

    protected override void Start() => StartCoroutine(Watch());

    private IEnumerator Watch()
    {
        while (true)
        {
            CheckDue();
            yield return new WaitForSecondsRealtime(CheckSeconds);
        }
    }

    /// <summary>Shows or lets pass every reminder due by now.</summary>
    public void CheckDue()
    {
        var now = WallClock.Now;
        var due = LocalNotifications.All().Where(r => r.State == NotificationState.Waiting && r.Due <= now).OrderBy(r => r.Due).ToList();
        if (due.Count == 0) return;
        var newest = due[^1];
        foreach (var older in due.Take(due.Count - 1)) LocalNotifications.Mark(older.Index, NotificationState.Passed);
        if (!LocalNotifications.RemindersOn)
        {
            LocalNotifications.Mark(newest.Index, NotificationState.Passed);
            return;
        }

        LocalNotifications.Mark(newest.Index, NotificationState.Shown);
        NoticeCard.Show(new Notice(newest.Title, newest.Text, NotificationIcons.SpriteFor(NotificationIcons.Large)));
    }
}
