namespace ZoomHills.Game.Services.Notifications;

/// <summary>A reminder's delay from the moment it is scheduled.</summary>
public sealed record NotificationTime(int Hours, int Minutes, int Seconds)
{
    public TimeSpan Delay => new(Math.Max(Hours, 0), Math.Max(Minutes, 0), Math.Max(Seconds, 0));
}
