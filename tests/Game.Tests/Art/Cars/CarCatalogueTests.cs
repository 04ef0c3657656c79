/*
 * Pins down the car catalogue: which car has which index and sprite, how indices divide into
 * families and rarities, and what the drawn bodies must satisfy. The index ties it all together,
 * since families and rarity bands are unbroken index ranges that the tests compare with expected
 * ranges. Adding or moving a car therefore means changing the sprite list, the range tables and
 * the limit used for bad indices together.
 */
using System.Text.RegularExpressions;
using ZoomHills.Game.Content.Cars;
using ZoomHills.Game.Tests.Core;

namespace ZoomHills.Game.Tests.Art.Cars;

public sealed class CarCatalogueTests
{
    // Saved keys ("Unlockcar" + name, "UnlockCarpercent" + sprite) hold these: a rename or a
    // reordering loses a child's cars.
    private static readonly string[] SpriteNamesInIndexOrder =
    [
        "car_sunny_hatch", "car_bluey_sedan", "car_zippy_mini", "car_minty_wagon", "car_tootle_taxi", "car_pickup_pete",
        "car_jumbo_suv", "car_coco_coupe", "car_breezy_top", "car_happy_van", "car_jolly_jeep", "car_smarty_micro",
        "car_bubbles_beetle", "car_rosie_roadster", "car_peanut_bubble", "car_woody_wagon", "car_finny_cruiser", "car_tin_lizzie",
        "car_hot_rod_harry", "car_minnie_classic", "car_camper_cara", "car_buttercup_coupe", "car_duke_limo", "car_dotty_deux",
        "car_flash_coupe", "car_zoom_gt", "car_muscle_max", "car_silver_arrow", "car_zap_wedge", "car_gully_wings",
        "car_bumble_bus", "car_rudy_rig", "car_tractor_tom", "car_fire_engine_freddy", "car_amy_ambulance", "car_polly_police",
        "car_rocket_racer", "car_rally_rex", "car_stock_star", "car_dizzy_dragster", "car_kiki_kart", "car_monster_mo",
        "car_windy_windup", "car_blocky_bricks", "car_ducky_splash",
        "car_sweetheart", "car_lilac_bow", "car_flower_fairy",
        "car_thunder_bolt", "car_night_cape", "car_super_star",
        "car_strawberry_zoom", "car_melon_wagon", "car_banana_buggy",
        "car_ladybug_lou", "car_froggy_hop", "car_sharky_fin",
        "car_cupcake_cruiser", "car_lolly_pop", "car_ice_cream_dream",
    ];

    [Fact]
    public void Sixty_cars_keep_their_index_sprite_name_and_a_unique_store_name()
    {
        var cars = CarCatalogue.All;

        Assert.Equal(CarCatalogue.Count, cars.Count);
        // Compares the sequences position by position, so swapping two cars fails even though the
        // set of names is unchanged.
        Assert.Equal(SpriteNamesInIndexOrder, cars.Select(c => c.SpriteName));
        // The stored index must equal the position in the list; otherwise saved indices and list
        // lookups would point to different cars.
        Assert.All(cars, c => Assert.Equal(c, cars[c.Index]));
        Assert.Equal(cars.Count, cars.Select(c => c.Name).Distinct(StringComparer.Ordinal).Count());
        // At least two characters, beginning with a capital and ending with a letter, with only
        // letters, spaces and hyphens between: a digit or a trailing space fails.
        Assert.All(cars, c => Assert.Matches(new Regex("^[A-Z][A-Za-z -]*[A-Za-z]$"), c.Name));
        // Looking a car up by its own name or sprite must lead back to it, which would fail for
        // the later of two cars sharing one.
        Assert.All(cars, c => Assert.Equal(c, CarCatalogue.FindByName(c.Name)));
        Assert.All(cars, c => Assert.Equal(c, CarCatalogue.FindBySprite(c.SpriteName)));
    }

    /// <summary>
    /// The ranges join without a gap or overlap: two families of 12, three of 6 and six of 3 make
    /// the 60 cars.
    /// </summary>
    [Theory]
    // group, first index, last index
    [InlineData(CarGroup.Normal, 0, 11)]
    [InlineData(CarGroup.Classic, 12, 23)]
    [InlineData(CarGroup.Sports, 24, 29)]
    [InlineData(CarGroup.Transport, 30, 35)]
    [InlineData(CarGroup.Racing, 36, 41)]
    [InlineData(CarGroup.Toy, 42, 44)]
    [InlineData(CarGroup.Girls, 45, 47)]
    [InlineData(CarGroup.Superhero, 48, 50)]
    [InlineData(CarGroup.Fruit, 51, 53)]
    [InlineData(CarGroup.Animal, 54, 56)]
    [InlineData(CarGroup.Candy, 57, 59)]
    public void Each_family_holds_one_unbroken_run_of_indices(CarGroup group, int first, int last)
    {
        // The second argument of Range is a count, hence the + 1: for 24 to 29 it is 6. The
        // comparison is ordered, so InGroup has to return its cars by rising index.
        Assert.Equal(Enumerable.Range(first, last - first + 1), CarCatalogue.InGroup(group).Select(c => c.Index));
    }

    [Theory]
    [InlineData(CarRarity.Common, 0, 23)]
    [InlineData(CarRarity.Rare, 24, 41)]
    [InlineData(CarRarity.Epic, 42, 59)]
    public void Rarity_bands_follow_the_index_and_show_in_rims_and_trim(CarRarity rarity, int first, int last)
    {
        var band = CarCatalogue.OfRarity(rarity);

        Assert.Equal(Enumerable.Range(first, last - first + 1), band.Select(c => c.Index));
        // Rarity is reached in two ways, by band and by index, and both must agree.
        Assert.All(band, c => Assert.Equal(rarity, CarCatalogue.RarityOf(c.Index)));
        switch (rarity)
        {
            // The look has to give away the rarity: chrome and gold rims are kept from common
            // cars, and sparkles from both common and rare ones.
            case CarRarity.Common:
                Assert.All(band, c => Assert.DoesNotContain(c.Look.Rims, new[] { RimStyle.Chrome, RimStyle.Gold }));
                Assert.All(band, c => Assert.False(c.Look.Has(CarDecorations.Sparkles)));
                break;
            case CarRarity.Rare:
                // Tractor rims are allowed beside chrome because the rare band, 24 to 41, takes in
                // the transport family.
                Assert.All(band, c => Assert.Contains(c.Look.Rims, new[] { RimStyle.Chrome, RimStyle.Tractor }));
                Assert.All(band, c => Assert.False(c.Look.Has(CarDecorations.Sparkles)));
                break;
            case CarRarity.Epic:
                Assert.All(band, c => Assert.True(c.Look.Has(CarDecorations.GoldTrim | CarDecorations.Sparkles), c.Name));
                break;
        }
    }

    [Fact]
    public void No_family_straddles_two_rarities_and_every_body_is_used_once()
    {
        // Holds because the band borders, 23/24 and 41/42, are also family borders. Single fails
        // for an empty family as well.
        foreach (var group in Enum.GetValues<CarGroup>())
            Assert.Single(CarCatalogue.InGroup(group).Select(c => c.Rarity).Distinct());
        // Both sides are sorted and compared in full, so a body kind that is missing or used twice
        // fails. A new car thus needs a new body kind.
        Assert.Equal(Enum.GetValues<CarBodyKind>().Order(), CarCatalogue.All.Select(c => c.Look.Kind).Order());
    }

    /// <summary>
    /// Index 60 is the first one past the end and -1 the last one before the start, so both edges
    /// of the range are tested.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(60)]
    [InlineData(int.MaxValue)]
    public void A_bad_index_logs_and_falls_back_to_the_first_car(int index)
    {
        using var log = new LogCapture();

        Assert.Null(CarCatalogue.Get(index));
        // Get answers null for a bad index, while GetOrFirst always has a car to give. The log
        // must name the bad number.
        Assert.Equal(0, CarCatalogue.GetOrFirst(index).Index);
        Assert.Contains(log.Lines, l => l.Message.Contains(index.ToString(), StringComparison.Ordinal));
    }

    [Fact]
    public void Both_wheels_touch_flat_ground_together_below_the_body()
    {
        Assert.All(CarCatalogue.All, car =>
        {
            var b = car.Build;
            // A wheel's lowest point is its centre height minus its radius. Wheels of different
            // size need different centres: radii of 0.5 and 0.3 put the larger one's centre 0.2
            // higher. Four decimals leave room for rounding.
            Assert.Equal(b.RearWheel.Y - b.RearWheelRadius, b.FrontWheel.Y - b.FrontWheelRadius, 4);
            Assert.True(b.Clearance > 0, $"{car.Name} drags its body on the ground");
            // The wheel base may exceed the body length by less than 0.2, so wheels can stick out
            // slightly but not stand clear of the body.
            Assert.True(b.WheelBase < b.BodyLength + 0.2f, $"{car.Name} has wheels beyond its body");
        });
    }
}
