namespace ZoomHills.Game.Core;

/// <summary>Settings that belong to the parents' corner, and the schedule of the game's reminders.</summary>
public static partial class Keys
{
    /// <summary>1 = every ad is switched off (no banner, no interstitial, no video offer); rewards take their non-ad paths.</summary>
    public const string ParentsAdsOff = "ParentsAdsOff";

    /// <summary>1 = a grown-up switched the game's reminders on; off (0 or missing) by default.</summary>
    public const string ParentsNotifications = "ParentsNotifications";

    /// <summary>How many reminders were scheduled (entries 0 … count − 1 below).</summary>
    public const string NotificationCount = "NotificationCount";

    private static readonly ComposedKey NotificationKey = new("Notification");

    /// <summary>"Notification" + i + "Title": the title of scheduled reminder i.</summary>
    public static string NotificationTitle(int index) => NotificationKey.For(index) + "Title";

    /// <summary>"Notification" + i + "Text": its words.</summary>
    public static string NotificationText(int index) => NotificationKey.For(index) + "Text";

    /// <summary>"Notification" + i + "Due": when it comes due (see <see cref="DateTimeText"/>).</summary>
    public static string NotificationDue(int index) => NotificationKey.For(index) + "Due";

    /// <summary>"Notification" + i + "State": 0 waiting, 1 shown, 2 came due while reminders were off.</summary>
    public static string NotificationState(int index) => NotificationKey.For(index) + "State";
}
