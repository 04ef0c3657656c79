namespace ZoomHills.Game.Services.Notifications;

/// <summary>One configured reminder: its title, its words ("Discription", as the scenes spell it) and its delay.</summary>
public sealed record NotificationEntry(string Title, string Discription, NotificationTime NotificationTime);
