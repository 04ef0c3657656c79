namespace ZoomHills.Game.Core;

/// <summary>Keys, prize boxes and timed rewards.</summary>
public static partial class Keys
{
    private static readonly ComposedKey TimeStartPrefix = new("TimeStart");
    private static readonly ComposedKey TimerStartMomentPrefix = new("String");

    /// <summary>Number of keys held.</summary>
    public const string GetKeys = "GetKeys";

    /// <summary>1 = closing the prize-box panel starts the next level.</summary>
    public const string Keyset = "keyset";

    /// <summary>1 = the keys popup was opened in this visit of the mode screen.</summary>
    public const string Keypanel = "keypanel";

    /// <summary>Prize-box state: 0 at panel opening, 2 after the draw chose the car, 1 after a car award.</summary>
    public const string GivePrize = "GivePrize";

    /// <summary>+1 per more-keys video while <see cref="GivePrize"/> is 0; 2 = the car is due.</summary>
    public const string MainPrize = "MainPrize";

    /// <summary>+1 per prize-panel opening; 3 = the car is due.</summary>
    public const string GiveMainPrize = "GiveMainPrize";

    /// <summary>1 once a prize box awarded a car.</summary>
    public const string GiveCar = "GiveCar";

    /// <summary>Times the get-more-keys button was re-armed (at most 2).</summary>
    public const string Updatebutton = "Updatebutton";

    /// <summary>Rotating counter of the mode screen's popups.</summary>
    public const string RandomSelected = "RandomSelected";

    /// <summary>1 = the one-time gift's timer has started.</summary>
    public const string TimeStart = "TimeStart";

    /// <summary>Seconds left on the last running gift timer.</summary>
    public const string RemainingTime = "RemainingTime";

    /// <summary>"TimeStart" + id: 1 = the timer of the timed gift with this id has started.</summary>
    public static string TimeStartFor(int giftId) => TimeStartPrefix.For(giftId);

    /// <summary>"String" + id: start moment of the gift timer with this id (see <see cref="DateTimeText"/>).</summary>
    public static string TimerStartMoment(int giftId) => TimerStartMomentPrefix.For(giftId);
}
