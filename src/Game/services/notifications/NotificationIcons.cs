using ZoomHills.Game.Art;

namespace ZoomHills.Game.Services.Notifications;

/// <summary>The reminders' icons by the names the scheduling uses.</summary>
public static class NotificationIcons
{
    public const string Small = "icon_0";
    public const string Large = "icon_1";

    /// <summary>The picture the notice card shows for an icon name.</summary>
    public static string SpriteFor(string icon) => icon == Small ? SpriteNames.Parents.Bell : SpriteNames.Parents.MakerIcon;
}
