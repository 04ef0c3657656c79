/*
 * Tests the draw behind a single box without a scene, by calling PrizeDraw.Box thousands of times
 * with a seeded random source. One test measures the share of cars and the spread of coin amounts;
 * the other shows that either flag alone is enough to rule the car out.
 */
using ZoomHills.Game.Progression.Prizes;

namespace ZoomHills.Game.Tests.PrizeBoxes;

public sealed class PrizeDrawTests
{
    private const int Draws = 7000;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_box_holds_the_car_two_times_in_seven_and_otherwise_every_amount_from_50_to_99(int seed)
    {
        var random = new Random(seed);
        var prizes = Enumerable.Range(0, Draws).Select(_ => PrizeDraw.Box(random.Next, carGivenBefore: false, carAvailable: true)).ToArray();

        var cars = prizes.Count(p => p.IsCar);
        // Of 7000 draws about 2000 should be cars, and the margin allows roughly 1790 to 2210.
        Assert.InRange(cars / (double)Draws, 2 / 7.0 - 0.03, 2 / 7.0 + 0.03);
        var amounts = prizes.Where(p => !p.IsCar).Select(p => p.Coins).ToArray();
        Assert.All(amounts, c => Assert.InRange(c, PrizeDraw.MinCoins, PrizeDraw.MaxCoins));
        // Range(50, 50) is a start and a count, so it runs from 50 to 99. About 5000 coin draws
        // over 50 amounts give each some 100 chances to appear.
        Assert.Equal(Enumerable.Range(50, 50), amounts.Distinct().Order());
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(true, false)]
    public void Once_a_car_was_given_or_when_no_car_is_left_a_box_always_holds_coins(bool carGivenBefore, bool carAvailable)
    {
        var random = new Random(11);
        var prizes = Enumerable.Range(0, Draws).Select(_ => PrizeDraw.Box(random.Next, carGivenBefore, carAvailable)).ToArray();

        Assert.DoesNotContain(prizes, p => p.IsCar);
        Assert.All(prizes, p => Assert.InRange(p.Coins, PrizeDraw.MinCoins, PrizeDraw.MaxCoins));
    }
}
