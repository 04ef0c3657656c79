/*
 * Names clips by constant resource keys, so that the code that builds a clip and the code that
 * plays it can agree on one string. Single clips are plain constants, while a family is a prefix
 * plus a number from 1 to its Count. Numbered joins the two and refuses any other number, and
 * Range runs the same family methods to fill the lists once, when the class is initialized. A
 * family grows by raising its Count, which its method and list both follow, but a clip must then
 * exist under the new number. MusicLoops is the exception: it is written out by hand.
 */
namespace ZoomHills.Game.Sound;

/// <summary>Resource paths of every clip the game plays. The paths are stable: scenes refer to them.</summary>
public static class SoundPaths
{
    // Random-pick families: "Sound/" + n and friends, n drawn from a half-open range.
    public const string AppreciationPrefix = "Sound/";
    /// <summary>
    /// The highest valid number, not an exclusive bound: a half-open random draw has to run from 1
    /// to AppreciationCount + 1, or 18 is never picked. The prefix is bare, so the seventh path is
    /// "Sound/7", and the same prefix also starts the paths of the other sound families.
    /// </summary>
    public const int AppreciationCount = 18;
    public const string ClickPrefix = "Sound/click";
    /// <summary>
    /// The lowest number is 1, as in the other families, so Click(0) throws.
    /// </summary>
    public const int ClickCount = 5;
    public const string EffectPrefix = "Sound/effect";
    public const int EffectCount = 9;
    public const string MovePrefix = "Sound/move";
    public const int MoveCount = 6;

    /// <summary>
    /// Being constants, these values are copied into an assembly that uses them when it is
    /// compiled. After a change, rebuild the users as well, or they keep asking for the old path.
    /// </summary>
    public const string Engine = "Sound/Game/Engine";
    public const string Coin = "Sound/Game/Coin";
    public const string Key = "Sound/Game/Key";
    public const string Fuel = "Sound/Game/Fuel";
    public const string Booster = "Sound/Game/Booster";
    public const string Jump = "Sound/Game/Jump";
    public const string Landing = "Sound/Game/Landing";
    public const string Crash = "Sound/Game/Crash";
    public const string DrumExplosion = "Sound/Game/DrumExplosion";
    public const string CrateCrack = "Sound/Game/CrateCrack";
    public const string CrateBurst = "Sound/Game/CrateBurst";
    public const string StoneThump = "Sound/Game/StoneThump";
    public const string CarSmash = "Sound/Game/CarSmash";
    public const string CountdownBeep = "Sound/Game/CountdownBeep";
    public const string Go = "Sound/Game/Go";
    public const string Horn = "Sound/Game/Horn";
    public const string BrakeSqueak = "Sound/Game/BrakeSqueak";
    public const string CrowdCheer = "Sound/Game/CrowdCheer";
    public const string CarComing = "Sound/Game/CarComing";
    public const string BalloonPop = "Sound/Game/BalloonPop";
    public const string PrizeFanfare = "Sound/Game/PrizeFanfare";
    /// <summary>
    /// Separate from KitchenLevelComplete, which has the same last name in another folder. The
    /// folder is what keeps the two keys apart.
    /// </summary>
    public const string LevelComplete = "Sound/Game/LevelComplete";
    public const string StarDing = "Sound/Game/StarDing";
    public const string Lost = "Sound/Game/Lost";
    public const string ButtonLocked = "Sound/Game/ButtonLocked";
    public const string Purchase = "Sound/Game/Purchase";

    public const string ClawWhirr = "Sound/MiniGames/ClawWhirr";
    public const string ClawGrab = "Sound/MiniGames/ClawGrab";
    public const string HandleTick = "Sound/MiniGames/HandleTick";
    public const string TicketChime = "Sound/MiniGames/TicketChime";
    public const string Munch = "Sound/MiniGames/Munch";
    public const string Wrong = "Sound/MiniGames/Wrong";
    public const string TaDa = "Sound/MiniGames/TaDa";
    /// <summary>
    /// The constant and the last part of its path differ here. CrowdCheer is another clip, under
    /// Sound/Game.
    /// </summary>
    public const string KidsCheer = "Sound/MiniGames/Cheer";

    // The single clips of the sound effects player.
    public const string WaterPour = "Sound/Kitchen/Water_Pour";
    public const string MachinePour = "Sound/Kitchen/Machine_Pour";
    public const string DrinkingEating = "Sound/Kitchen/Drinking_Eating";
    public const string SlushPour = "Sound/Kitchen/Slush_Pour";
    public const string KitchenLevelComplete = "Sound/Kitchen/LevelComplete";
    public const string StrawAdd = "Sound/Kitchen/StrawAdd";
    public const string OvenStart = "Sound/Kitchen/OvenStart";
    public const string OvenComplete = "Sound/Kitchen/OvenComplete";
    public const string Blender = "Sound/Kitchen/Blender";
    /// <summary>
    /// The spelling is part of the key, so the clip has to be registered under exactly this text:
    /// FruitCutting(2) gives "Sound/Kitchen/Fruite_Cutting2".
    /// </summary>
    public const string FruitCuttingPrefix = "Sound/Kitchen/Fruite_Cutting";
    public const int FruitCuttingCount = 3;

    /// <summary>
    /// Music has its own root folder, so a music path never starts with "Sound/". A new tune needs
    /// a constant here and an entry in MusicLoops.
    /// </summary>
    public const string MenuMusic = "Music/Menu";
    public const string CityMusic = "Music/City";
    public const string CountryMusic = "Music/Country";
    public const string BeachMusic = "Music/Beach";
    public const string MountainMusic = "Music/Mountain";
    public const string SnowMusic = "Music/Snow";
    public const string RacingMusic = "Music/Racing";
    public const string ForestMusic = "Music/Forest";
    public const string CandyMusic = "Music/Candy";
    public const string IceCreamMusic = "Music/IceCream";

    /// <summary>"Sound/1" … "Sound/18".</summary>
    public static string Appreciation(int n) => Numbered(AppreciationPrefix, n, AppreciationCount);

    /// <summary>"Sound/click1" … "Sound/click5".</summary>
    public static string Click(int n) => Numbered(ClickPrefix, n, ClickCount);

    /// <summary>"Sound/effect1" … "Sound/effect9".</summary>
    public static string Effect(int n) => Numbered(EffectPrefix, n, EffectCount);

    /// <summary>"Sound/move1" … "Sound/move6".</summary>
    public static string Move(int n) => Numbered(MovePrefix, n, MoveCount);

    /// <summary>"Sound/Kitchen/Fruite_Cutting1" … "3".</summary>
    public static string FruitCutting(int n) => Numbered(FruitCuttingPrefix, n, FruitCuttingCount);

    /// <summary>
    /// List positions start at 0 and clip numbers at 1, so Appreciations[0] is "Sound/1" and the
    /// last entry, at index 17, is "Sound/18".
    /// </summary>
    public static IReadOnlyList<string> Appreciations { get; } = Range(Appreciation, AppreciationCount);
    public static IReadOnlyList<string> Clicks { get; } = Range(Click, ClickCount);
    public static IReadOnlyList<string> Effects { get; } = Range(Effect, EffectCount);
    public static IReadOnlyList<string> Moves { get; } = Range(Move, MoveCount);
    public static IReadOnlyList<string> FruitCuttings { get; } = Range(FruitCutting, FruitCuttingCount);

    /// <summary>
    /// Nothing ties this list to the constants above. A tune left out still has a valid path but is
    /// missed by code that walks the list.
    /// </summary>
    public static IReadOnlyList<string> MusicLoops { get; } =
        [MenuMusic, CityMusic, CountryMusic, BeachMusic, MountainMusic, SnowMusic, RacingMusic, ForestMusic, CandyMusic, IceCreamMusic];

    /// <summary>
    /// A number outside the family fails at once, instead of giving a path that has no clip. The
    /// invariant culture keeps the key independent of the machine's regional settings.
    /// </summary>
    private static string Numbered(string prefix, int n, int count) =>
        n >= 1 && n <= count
            ? prefix + n.ToString(System.Globalization.CultureInfo.InvariantCulture)
            : throw new ArgumentOutOfRangeException(nameof(n), n, $"{prefix}N runs from 1 to {count}");

    /// <summary>
    /// ToArray runs the path method right away, so the strings are made once and not again at each
    /// enumeration. Numbers run from 1 to count inclusive, just what Numbered accepts: a count of 3
    /// gives 1, 2 and 3.
    /// </summary>
    private static string[] Range(Func<int, string> path, int count) => Enumerable.Range(1, count).Select(path).ToArray();
}
