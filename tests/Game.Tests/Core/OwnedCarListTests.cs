/*
 * Checks the list of owned car indexes, kept as comma-separated text under Keys.UnlockedCars.
 * Parse reads the text and skips the pieces it cannot use. AppendAndSave loads the stored list, or
 * the caller's default when the key is missing, adds the car at the end and stores the result.
 */
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Storage;
using ZoomHills.Game.Core;

namespace ZoomHills.Game.Tests.Core;

public sealed class OwnedCarListTests
{
    /// <summary>
    /// Empty pieces are dropped quietly and spaces around a number are ignored. A sign, a fraction,
    /// an inner space or an overflow spoils only its own piece, but "0;1;2" has no comma and is
    /// lost whole.
    /// </summary>
    [Theory]
    // text, cars read, warned about garbage
    [InlineData("0,1,2", "0 1 2", false)]
    [InlineData("0,1,2,7,1", "0 1 2 7 1", false)]
    [InlineData("5", "5", false)]
    [InlineData(" 3 , 4 ", "3 4", false)]
    [InlineData("0,,2,", "0 2", false)]
    [InlineData(",", "", false)]
    [InlineData("", "", false)]
    [InlineData(null, "", false)]
    [InlineData("007,12", "7 12", false)]
    [InlineData("0,x,2", "0 2", true)]
    [InlineData("0;1;2", "", true)]
    [InlineData("-1,2", "2", true)]
    [InlineData("+4,2", "2", true)]
    [InlineData("1.5,3", "3", true)]
    [InlineData("99999999999,3", "3", true)]
    [InlineData("1 2,3", "3", true)]
    public void Parsing_keeps_every_car_index_and_skips_the_rest(string? text, string expected, bool warned)
    {
        using var log = new LogCapture();

        var list = OwnedCarList.Parse(text);

        Assert.Equal(expected, string.Join(" ", list));
        Assert.Equal(warned ? 1 : 0, log.Lines.Count(l => l.Level == LogLevel.Warning));
    }

    /// <summary>
    /// The default becomes part of what is stored: car 5 joins 0,1,2 for one reader but only 0 for
    /// the other.
    /// </summary>
    [Theory]
    [InlineData(OwnedCarList.CarScreenDefault, "0,1,2,5")]
    [InlineData(OwnedCarList.PanelDefault, "0,5")]
    public void Adding_to_a_missing_list_starts_from_the_readers_default(string missingDefault, string stored)
    {
        using var store = ProgressStore.CreateInMemory();

        var list = OwnedCarList.AppendAndSave(store, 5, missingDefault);

        Assert.Equal(stored, store.GetString(Keys.UnlockedCars));
        Assert.True(list.Contains(5));
        Assert.Equal(list.Count - 1, list.IndexOf(5));
    }

    [Fact]
    public void Adding_appends_even_a_car_already_owned_and_keeps_acquisition_order()
    {
        using var store = ProgressStore.CreateInMemory();
        store.SetString(Keys.UnlockedCars, "0,9,3");

        OwnedCarList.AppendAndSave(store, 9, OwnedCarList.PanelDefault);

        Assert.Equal("0,9,3,9", store.GetString(Keys.UnlockedCars));
        // Car 9 now stands at positions 1 and 3, and IndexOf gives the first.
        Assert.Equal(1, OwnedCarList.Load(store, OwnedCarList.PanelDefault).IndexOf(9));
    }

    [Fact]
    public void A_damaged_list_is_written_back_clean_when_a_car_is_added()
    {
        using var store = ProgressStore.CreateInMemory();
        store.SetString(Keys.UnlockedCars, " 0, 1,,oops,2 ");
        using var log = new LogCapture();

        OwnedCarList.AppendAndSave(store, 4, OwnedCarList.CarScreenDefault);

        // The list is written from the parsed numbers, so the spaces, the empty piece and the
        // unreadable word are gone from the store.
        Assert.Equal("0,1,2,4", store.GetString(Keys.UnlockedCars));
    }

    /// <summary>
    /// An empty text under the key means no cars and is not the same as a missing key: adding 6
    /// gives "6", not "0,1,2,6".
    /// </summary>
    [Fact]
    public void A_stored_empty_list_is_not_replaced_by_the_default()
    {
        using var store = ProgressStore.CreateInMemory();
        store.SetString(Keys.UnlockedCars, "");

        Assert.Empty(OwnedCarList.Load(store, OwnedCarList.CarScreenDefault));
        Assert.Equal("6", OwnedCarList.AppendAndSave(store, 6, OwnedCarList.CarScreenDefault).Format());
    }

    [Fact]
    public void A_negative_car_index_is_refused()
    {
        var list = OwnedCarList.Parse("0");

        // Parse skips a negative number with a warning, but passing one to Add throws.
        Assert.Throws<ArgumentOutOfRangeException>(() => list.Add(-1));
    }
}
