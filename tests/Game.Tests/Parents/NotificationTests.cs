/*
 * Tests reminders across several runs of the game that share one data folder, with the clock set
 * by hand. Run opens a stage on that folder, sets the time and, if asked, the switch, then loads
 * the gameplay scene and steps long enough for reminders to be scheduled or shown. Each run must
 * be disposed before the next opens, so that the later one starts from saved progress. Expected
 * times and titles are taken from SendNotificationScript.DefaultData.
 */
using ZoomHills.Game.Core;
using ZoomHills.Game.Frontend.Notices;
using ZoomHills.Game.Services.Notifications;

namespace ZoomHills.Game.Tests.Parents;

/// <summary>Reminders on the game's clock: scheduled once per installation, off until a grown-up switches them on, shown once when due.</summary>
public sealed class NotificationTests : IDisposable
{
    private static readonly DateTime Installed = new(2026, 6, 1, 10, 0, 0, DateTimeKind.Local);

    /// <summary>
    /// xUnit creates a new instance for each test, so the random name gives every test its own
    /// installation, while all runs within one test share it.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "zoomhills-reminders-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    /// <summary>A run of the game on the same saved progress, its clock at <paramref name="at"/>.</summary>
    private ParentsStage Run(DateTime at, bool? remindersOn = null)
    {
        var stage = ParentsStage.Open(dataDirectory: folder);
        // Clock and switch are set before the scene loads, because start-up schedules from the
        // current time and deals with whatever is already due.
        stage.Harness.Clock.Now = at;
        // Null leaves the stored switch alone, so a later run keeps what an earlier one saved.
        if (remindersOn is { } on) stage.Harness.Store.SetInt(Keys.ParentsNotifications, on ? 1 : 0);
        stage.Harness.LoadScene(SceneNames.CityGamePlay);
        stage.Harness.Step(1.5);
        return stage;
    }

    private static string[] Titles(int first, int count) => SendNotificationScript.DefaultData.Skip(first).Take(count).Select(e => e.Title).ToArray();

    private static string[] Shown() => NoticeCard.History.Select(n => n.Title).ToArray();

    [Fact]
    public void The_reminders_are_scheduled_once_per_installation_from_the_first_start()
    {
        using (Run(Installed))
        {
            var kept = LocalNotifications.All();
            Assert.Equal(SendNotificationScript.DefaultData.Select(e => Installed + e.NotificationTime.Delay), kept.Select(r => r.Due));
            Assert.Equal(1, Progress.GetInt(Keys.NotificationSent));
        }

        using var again = Run(Installed.AddHours(2));
        Assert.Equal(SendNotificationScript.DefaultData.Count, LocalNotifications.Count);
        // The second start is two hours later, yet the first reminder still counts from the
        // installation: it was kept, not scheduled anew.
        Assert.Equal(Installed + SendNotificationScript.DefaultData[0].NotificationTime.Delay, LocalNotifications.All()[0].Due);
    }

    [Fact]
    public void The_start_up_line_counts_the_reminders_kept_after_this_start_scheduled_them()
    {
        List<string> lines;
        // The capture spans both runs, so the first "reminders ready" line belongs to the first
        // start and the last one to the second.
        using (var log = new Core.LogCapture())
        {
            using (Run(Installed)) { }
            using (Run(Installed.AddHours(2))) { }
            lines = log.Lines.Select(l => l.Message).Where(m => m.Contains("Reminder") || m.Contains("reminders ready")).ToList();
        }

        var ready = lines.FindIndex(m => m.Contains("reminders ready"));
        // Lines before the ready line are counted, which proves the scheduling came first and the
        // total of 3 already includes it.
        Assert.Equal(SendNotificationScript.DefaultData.Count, lines.Take(ready).Count(m => m.Contains("scheduled for")));
        Assert.Contains("3 kept (3 scheduled this start), off until a grown-up switches them on", lines[ready]);
        Assert.Contains("3 kept, off", lines.FindLast(m => m.Contains("reminders ready")));
    }

    [Fact]
    public void Reminders_are_off_by_default_and_one_that_comes_due_while_off_is_let_pass()
    {
        using var stage = Run(Installed);
        Assert.False(LocalNotifications.RemindersOn);

        // One second past the first reminder's 24 hours. It is marked Passed and so will not
        // appear late if the switch is turned on afterwards.
        stage.Harness.Clock.Now = Installed.AddHours(24).AddSeconds(1);
        stage.Harness.Step(1.5);

        Assert.Empty(Shown());
        Assert.Equal(NotificationState.Passed, LocalNotifications.All()[0].State);
    }

    [Fact]
    public void A_reminder_due_while_the_game_runs_shows_once_on_the_notice_card()
    {
        using var stage = Run(Installed, remindersOn: true);
        // An hour early nothing may show, which pins the reminder to the 24-hour mark reached
        // below.
        stage.Harness.Clock.Now = Installed.AddHours(23);
        stage.Harness.Step(1.5);
        Assert.Empty(Shown());

        stage.Harness.Clock.Now = Installed.AddHours(24).AddSeconds(1);
        stage.Harness.Step(1.5);
        Assert.Equal(Titles(0, 1), Shown());
        Assert.Equal(SpriteNamesOfTheCard, NoticeCard.Showing!.Picture);

        // Ten more seconds past the due time must not add a second card.
        stage.Harness.Step(10);
        Assert.Equal(Titles(0, 1), Shown());
    }

    [Fact]
    public void One_missed_while_the_game_was_closed_shows_once_at_the_next_start()
    {
        // This run only installs and turns reminders on; the later ones pass no switch and rely on
        // the stored value.
        using (Run(Installed, remindersOn: true))
        {
        }

        using (Run(Installed.AddHours(30)))
        {
            Assert.Equal(Titles(0, 1), Shown());
        }

        using (Run(Installed.AddHours(31)))
        {
            // The history starts empty in each run, so this means the reminder shown at 30 hours
            // was not repeated at 31.
            Assert.Empty(Shown());
        }

        // A week away: only the newest of the reminders missed meanwhile greets the child.
        using var week = Run(Installed.AddDays(8));
        Assert.Equal(Titles(2, 1), Shown());
        // The first was shown in the 30-hour run, the second was overtaken by a newer one and let
        // pass, and the third is the one shown now.
        Assert.Equal([NotificationState.Shown, NotificationState.Passed, NotificationState.Shown], LocalNotifications.All().Select(r => r.State));
    }

    private static string SpriteNamesOfTheCard => NotificationIcons.SpriteFor(NotificationIcons.Large);
}
