/*
 * Pins the exact text of the storage keys, because a key spelled differently would no longer find
 * the values saved under it. Composed keys and selected constants are compared with literal text,
 * and reflection over Keys looks for two constants that hold the same text.
 */
using System.Reflection;
using ZoomHills.Game.Core;

namespace ZoomHills.Game.Tests.Core;

public sealed class KeysTests
{
    /// <summary>
    /// MapUnlockedLevels puts its number in the middle, and TimerStartMoment builds on the prefix
    /// String, so neither key can be guessed from the method name. The rows with -1 and 100000 show
    /// that such numbers still give a plain key.
    /// </summary>
    public static TheoryData<string, string> ComposedKeys => new()
    {
        { Keys.StarCount(12), "StarCount12" },
        { Keys.StarCount(0), "StarCount0" },
        { Keys.Engine(3), "Engine3" },
        { Keys.Speed(59), "Speed59" },
        { Keys.Suspension(7), "Suspension7" },
        { Keys.Fuel(130), "Fuel130" },
        { Keys.BestDistance(0), "BestDistance0" },
        { Keys.DistanceCount(9), "DistanceCount9" },
        { Keys.Level(0), "Level0" },
        { Keys.Car(99), "Car99" },
        { Keys.CongratsMap(2), "CongratsMap2" },
        { Keys.MapUnlockedLevels(6), "Map6UnlockedLevels" },
        { Keys.UnlockCar("Monster_Truck"), "UnlockcarMonster_Truck" },
        { Keys.UnlockCarPercent("car_07"), "UnlockCarpercentcar_07" },
        { Keys.SelectedCarStaticFor("car_07"), "SelectedCarStaticcar_07" },
        { Keys.AchievedCarsFor(4), "AchievedCars4" },
        { Keys.TimeStartFor(2), "TimeStart2" },
        { Keys.TimerStartMoment(2), "String2" },
        { Keys.StarCount(-1), "StarCount-1" },
        { Keys.StarCount(100000), "StarCount100000" },
    };

    [Theory]
    [MemberData(nameof(ComposedKeys))]
    public void Composed_keys_put_the_number_or_name_right_after_the_prefix(string built, string expected) =>
        Assert.Equal(expected, built);

    [Fact]
    public void A_composed_key_built_twice_is_the_same_text()
    {
        // The first call fills the reuse cache; the second must not hand out another level's key.
        Assert.Equal("StarCount5", Keys.StarCount(5));
        Assert.Equal("StarCount6", Keys.StarCount(6));
        // Same compares references: asking again for 5 must hand back the same string object, not
        // just equal text.
        Assert.Same(Keys.StarCount(5), Keys.StarCount(5));
        // The same number under another prefix must not be answered with the text cached for
        // StarCount.
        Assert.Equal("Engine5", Keys.Engine(5));
    }

    [Fact]
    public void No_two_key_constants_share_a_key()
    {
        // IsLiteral keeps only const fields, whose values GetRawConstantValue can read; a static
        // readonly string would not be checked here.
        var keys = typeof(Keys).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral && f.FieldType == typeof(string))
            .Select(f => (Name: f.Name, Key: (string)f.GetRawConstantValue()!))
            .ToList();

        // If reflection found nothing, the search for duplicates below would pass without having
        // compared a single key.
        Assert.True(keys.Count > 100, $"only {keys.Count} key constants found");
        // Grouping is case-sensitive, so RateUs and rateus count as two different keys.
        var shared = keys.GroupBy(k => k.Key).Where(g => g.Count() > 1).Select(g => string.Join("/", g.Select(k => k.Name)));
        Assert.Empty(shared);
    }

    [Theory]
    [InlineData(Keys.Candycar, "candycar")]
    [InlineData(Keys.Iccreamcar, "iccreamcar")]
    [InlineData(Keys.RateUs, "RateUs")]
    [InlineData(Keys.RateUsBackKey, "rateus")]
    [InlineData(Keys.BalanceWithPrizeBox, "2")]
    [InlineData(Keys.Reached10000, "10000")]
    [InlineData(Keys.ExitPagePrivacy, "pp")]
    [InlineData(Keys.IsLoadGamePlay, "isLoadGamePlay")]
    [InlineData(Keys.Keyset, "keyset")]
    [InlineData(Keys.Player, "player")]
    [InlineData(Keys.Sound, "sound")]
    [InlineData(Keys.Icon, "icon")]
    [InlineData(Keys.Valuechange, "valuechange")]
    [InlineData(Keys.CarId, "CarID")]
    [InlineData(Keys.LovinId, "LovinID")]
    [InlineData(Keys.ShowCB, "Show_CB")]
    [InlineData(Keys.GameEndAdsSequence, "gameEnd_ads_sequence")]
    public void Keys_whose_constant_name_differs_from_the_key_keep_the_exact_spelling(string constant, string key) =>
        Assert.Equal(key, constant);
}
