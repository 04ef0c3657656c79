/*
 * Holds the fixed table of cars and answers lookups by index, sprite name, display name, group and
 * rarity. Build runs once during static initialisation and appends the entries in order; a car's
 * position there becomes its index, and RarityOf and PriceFor derive its rarity and price from
 * that index. The two dictionaries are then built from the finished array and share its CarInfo
 * objects. After that the lookups only read. Entries must therefore stay in their order, with the
 * total and the band limits matching the constants.
 */
using System.Collections.Frozen;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Drawing.Painting;
using static ZoomHills.Game.Content.Cars.CarDecorations;

namespace ZoomHills.Game.Content.Cars;

/// <summary>
/// The 60 cars. Index ranges:
/// <list type="table">
/// <item><term>rarity</term><description>common 0–23, rare 24–41, epic 42–59</description></item>
/// <item><term>normal</term><description>0–11 (hatchbacks, sedans and everyday cars)</description></item>
/// <item><term>classic</term><description>12–23 (vintage and round old cars)</description></item>
/// <item><term>sports</term><description>24–29</description></item>
/// <item><term>transport</term><description>30–35 (bus, truck, tractor, fire engine, ambulance, police)</description></item>
/// <item><term>racing</term><description>36–41</description></item>
/// <item><term>toy</term><description>42–44</description></item>
/// <item><term>girls</term><description>45–47</description></item>
/// <item><term>superhero</term><description>48–50</description></item>
/// <item><term>fruit</term><description>51–53</description></item>
/// <item><term>animal</term><description>54–56</description></item>
/// <item><term>candy</term><description>57–59</description></item>
/// </list>
/// Every family lies inside one rarity band: common cars are everyday and old cars, rare ones
/// fast or working vehicles, epic ones the themed fantasy cars. Normal to racing take the
/// vehicle-bar positions of their unlock flags exactly; the six themed families share the
/// epic band in threes, so their flags cover their family's range here.
/// Names and sprite names are stored in saved keys: never rename a car.
/// </summary>
public static class CarCatalogue
{
    /// <summary>
    /// Must equal the number of Add calls in Build. Get checks against this constant and not the
    /// array's length, so with too few entries it would index past the end, and extra entries would
    /// be out of its reach.
    /// </summary>
    public const int Count = 60;
    /// <summary>
    /// The first index of the rare band. Both rarity and price switch here: car 23 is common and
    /// costs 500, car 24 is rare and costs 700.
    /// </summary>
    public const int FirstRare = 24;
    /// <summary>
    /// The first index of the epic band: car 41 costs 1550 and car 42 costs 2000, rising to 3700
    /// for car 59. Moving a limit changes prices as well as rarities.
    /// </summary>
    public const int FirstEpic = 42;

    /// <summary>
    /// Static fields are initialised in textual order, so this one has to stay above the two
    /// dictionaries that read it.
    /// </summary>
    private static readonly CarInfo[] Cars = Build();
    /// <summary>
    /// Sprite names must be unique. A duplicate key throws while the dictionary is built, which
    /// fails the class's initialisation and with it every lookup.
    /// </summary>
    private static readonly FrozenDictionary<string, CarInfo> BySprite = Cars.ToFrozenDictionary(c => c.SpriteName, StringComparer.Ordinal);
    /// <summary>
    /// Display names must be unique for the same reason. Ordinal comparison makes both lookups
    /// case-sensitive.
    /// </summary>
    private static readonly FrozenDictionary<string, CarInfo> ByName = Cars.ToFrozenDictionary(c => c.Name, StringComparer.Ordinal);

    /// <summary>
    /// Hands out the catalogue's own array behind a read-only interface, in index order and without
    /// a copy.
    /// </summary>
    public static IReadOnlyList<CarInfo> All => Cars;

    /// <summary>
    /// Works on the number alone and does not check the range: a negative index counts as common
    /// and anything from 42 up as epic. Build relies on this, since it asks for the rarity before
    /// the car exists.
    /// </summary>
    public static CarRarity RarityOf(int index) =>
        index < FirstRare ? CarRarity.Common : index < FirstEpic ? CarRarity.Rare : CarRarity.Epic;

    /// <summary>The car with this index; an index outside 0..59 logs and gives null.</summary>
    public static CarInfo? Get(int index)
    {
        // The cast turns a negative index into a very large number, so one comparison rejects both
        // ends: -1 becomes 4294967295.
        if ((uint)index < Count) return Cars[index];
        Log.Warn($"There is no car with index {index} (cars are 0 to {Count - 1}).");
        return null;
    }

    /// <summary>Like <see cref="Get"/>, but a bad index falls back to car 0, for places that must show some car.</summary>
    public static CarInfo GetOrFirst(int index) => Get(index) ?? Cars[0];

    /// <summary>
    /// An unknown sprite name gives null and, unlike Get, logs nothing.
    /// </summary>
    public static CarInfo? FindBySprite(string spriteName) => BySprite.GetValueOrDefault(spriteName);

    /// <summary>
    /// Matches the exact display name, capitals and spaces included, and gives null when there is
    /// none.
    /// </summary>
    public static CarInfo? FindByName(string name) => ByName.GetValueOrDefault(name);

    /// <summary>
    /// Scans the table and makes a new array on each call, in index order; a group without cars
    /// gives an empty list. Callers that need it often should keep the result.
    /// </summary>
    public static IReadOnlyList<CarInfo> InGroup(CarGroup group) => Cars.Where(c => c.Group == group).ToArray();

    /// <summary>
    /// Filters on the rarity stored in each car, which Build took from RarityOf. It also makes a
    /// new array per call.
    /// </summary>
    public static IReadOnlyList<CarInfo> OfRarity(CarRarity rarity) => Cars.Where(c => c.Rarity == rarity).ToArray();

    /// <summary>Car-screen prices: free starting cars, then rising through each rarity band.</summary>
    public static int PriceFor(int index) => index switch
    {
        < 3 => 0,
        < FirstRare => 100 + (index - 3) * 20,
        < FirstEpic => 700 + (index - FirstRare) * 50,
        _ => 2000 + (index - FirstEpic) * 100,
    };

    /// <summary>
    /// Produces the table in index order. The local helpers keep an entry to one line: Look gathers
    /// the paint and trim, and the bare new(...) at the end of each entry is a CarBuild.
    /// </summary>
    private static CarInfo[] Build()
    {
        // Count only reserves space here; it neither limits nor checks how many cars are added.
        var list = new List<CarInfo>(Count);
        // Reads list.Count before the car is appended, so index, rarity and price all describe the
        // slot it is about to take. Inserting a car in the middle shifts the index of each later
        // one, and can move cars over a band limit into another rarity and price.
        void Add(string name, string sprite, CarGroup group, CarLook look, CarBuild build) =>
            list.Add(new CarInfo(list.Count, name, sprite, RarityOf(list.Count), group, PriceFor(list.Count), look, build));

        static Rgba C(string hex) => Rgba.FromHex(hex);
        // The three strings are paint, accent and rim colour, in that order. Decorations and race
        // number may be left out, meaning none and 0.
        static CarLook Look(CarBodyKind kind, string paint, string accent, string rim, RimStyle rims, TyreStyle tyres, CarDecorations decorations = None, int number = 0) =>
            new(kind, C(paint), C(accent), C(rim), rims, tyres, decorations, number);

        // Short names for the styles used most in the table. Tractor, Flower and Swirl rims have
        // no short name and are written with their enum.
        const RimStyle Plain = RimStyle.Plain, Spoked = RimStyle.Spoked, Chrome = RimStyle.Chrome, Gold = RimStyle.Gold;
        const TyreStyle Road = TyreStyle.Road, Chunky = TyreStyle.Chunky, Thin = TyreStyle.Thin, Slick = TyreStyle.Slick;

        // Normal: everyday cars, plain glossy paint.
        Add("Sunny Hatch", "car_sunny_hatch", CarGroup.Normal, Look(CarBodyKind.Hatchback, "#F2433D", "#FFFFFF", "#E8ECF2", Plain, Road), new(2.6f, 1.25f, 1.70f, 0.42f, 0.42f, -0.86f));
        // The numbers are body length, body height, wheel base, rear and front wheel radius, wheel
        // bottom, wheel centre and mass feel. Here the axles come out at x = -0.975 and +0.975 and
        // y = -0.80 + 0.42 = -0.38, and the clearance is 0.80 - 0.575 = 0.225. The 0f only fills
        // the wheel-centre place so that the mass can follow.
        Add("Bluey Sedan", "car_bluey_sedan", CarGroup.Normal, Look(CarBodyKind.Sedan, "#2F8CF0", "#FFFFFF", "#E8ECF2", Plain, Road), new(2.9f, 1.15f, 1.95f, 0.42f, 0.42f, -0.80f, 0f, 1.05f));
        Add("Zippy Mini", "car_zippy_mini", CarGroup.Normal, Look(CarBodyKind.CityCar, "#FFC928", "#FFFFFF", "#F4F4F4", Plain, Road), new(2.2f, 1.30f, 1.35f, 0.40f, 0.40f, -0.86f, 0f, 0.85f));
        Add("Minty Wagon", "car_minty_wagon", CarGroup.Normal, Look(CarBodyKind.Estate, "#3FD3A4", "#FFFFFF", "#E8ECF2", Plain, Road), new(2.9f, 1.25f, 1.95f, 0.42f, 0.42f, -0.84f, 0f, 1.1f));
        Add("Tootle Taxi", "car_tootle_taxi", CarGroup.Normal, Look(CarBodyKind.Taxi, "#FFD21F", "#2B2B33", "#E8ECF2", Plain, Road), new(2.9f, 1.20f, 1.95f, 0.42f, 0.42f, -0.82f, 0f, 1.05f));
        Add("Pickup Pete", "car_pickup_pete", CarGroup.Normal, Look(CarBodyKind.Pickup, "#FF8A1F", "#8A5A35", "#E8ECF2", Plain, Chunky), new(3.0f, 1.30f, 2.00f, 0.46f, 0.46f, -0.92f, 0f, 1.15f));
        // The sprite name does not follow from the display name here, so one cannot be worked out
        // from the other; FindBySprite needs car_jumbo_suv.
        Add("Jumbo Jeep", "car_jumbo_suv", CarGroup.Normal, Look(CarBodyKind.Suv, "#16B6C9", "#FFFFFF", "#DDE3EA", Plain, Chunky), new(2.8f, 1.45f, 1.85f, 0.50f, 0.50f, -1.00f, 0f, 1.25f));
        Add("Coco Coupe", "car_coco_coupe", CarGroup.Normal, Look(CarBodyKind.Coupe, "#9B59E8", "#FFFFFF", "#E8ECF2", Plain, Road), new(2.8f, 1.05f, 1.85f, 0.42f, 0.42f, -0.75f, 0f, 0.95f));
        Add("Breezy Top", "car_breezy_top", CarGroup.Normal, Look(CarBodyKind.Convertible, "#47B8FF", "#F5E6C8", "#FFFFFF", Plain, Road), new(2.8f, 1.00f, 1.85f, 0.42f, 0.42f, -0.72f, 0f, 0.95f));
        Add("Happy Van", "car_happy_van", CarGroup.Normal, Look(CarBodyKind.Minivan, "#FF6FA8", "#FFFFFF", "#E8ECF2", Plain, Road), new(2.9f, 1.50f, 1.95f, 0.42f, 0.42f, -0.94f, 0f, 1.2f));
        // Bigger wheels need a lower wheel bottom: -1.00 with radius 0.52 puts the axles at -0.48,
        // and the body box clears the ground by 0.30.
        Add("Jolly Jeep", "car_jolly_jeep", CarGroup.Normal, Look(CarBodyKind.Jeep, "#6BBF3A", "#3D4A2A", "#C9CFB8", Plain, Chunky), new(2.6f, 1.40f, 1.70f, 0.52f, 0.52f, -1.00f, 0f, 1.2f));
        Add("Smarty Micro", "car_smarty_micro", CarGroup.Normal, Look(CarBodyKind.MicroCar, "#B5E61D", "#3A3F4A", "#F4F4F4", Plain, Road), new(2.2f, 1.35f, 1.25f, 0.38f, 0.38f, -0.84f, 0f, 0.8f));

        // Classic: round vintage shapes.
        Add("Bubbles Beetle", "car_bubbles_beetle", CarGroup.Classic, Look(CarBodyKind.Beetle, "#6EC6FF", "#FFFFFF", "#F0F0F0", Plain, Road), new(2.6f, 1.35f, 1.60f, 0.42f, 0.42f, -0.86f, 0f, 0.95f));
        // The last two numbers are left out, so the wheel base is centred and the mass feel is 1.
        Add("Rosie Roadster", "car_rosie_roadster", CarGroup.Classic, Look(CarBodyKind.VintageRoadster, "#D7263D", "#2B2B33", "#F2D16B", Spoked, Thin), new(3.0f, 1.15f, 2.00f, 0.48f, 0.48f, -0.84f));
        // The shortest wheel base in the table: the axles sit only 0.60 either side of the centre.
        Add("Peanut Bubble", "car_peanut_bubble", CarGroup.Classic, Look(CarBodyKind.BubbleCar, "#FF9E40", "#FFFFFF", "#F4F4F4", Plain, Road), new(2.2f, 1.40f, 1.20f, 0.36f, 0.36f, -0.86f, 0f, 0.75f));
        Add("Woody Wagon", "car_woody_wagon", CarGroup.Classic, Look(CarBodyKind.WoodyWagon, "#F3E3B5", "#B9773E", "#E8ECF2", Plain, Road), new(3.0f, 1.30f, 2.00f, 0.44f, 0.44f, -0.88f, 0f, 1.1f));
        Add("Finny Cruiser", "car_finny_cruiser", CarGroup.Classic, Look(CarBodyKind.FinCruiser, "#35D0C0", "#FFF6E0", "#F4F4F4", Plain, Road), new(3.2f, 1.10f, 2.10f, 0.42f, 0.42f, -0.78f, 0f, 1.15f));
        Add("Tin Lizzie", "car_tin_lizzie", CarGroup.Classic, Look(CarBodyKind.OldTimer, "#2E8B57", "#F2E6C2", "#F2D16B", Spoked, Thin), new(2.6f, 1.60f, 1.70f, 0.50f, 0.50f, -1.00f));
        // Rear and front radii differ, but the wheel bottom is shared, so the car still stands
        // level: the rear axle is at -0.34, the front one at -0.48, and both wheels touch at
        // -0.90.
        Add("Hot Rod Harry", "car_hot_rod_harry", CarGroup.Classic, Look(CarBodyKind.HotRod, "#FF5A1F", "#B0B8C4", "#D8DEE6", Plain, Road), new(2.8f, 1.15f, 1.90f, 0.56f, 0.42f, -0.90f));
        Add("Minnie Classic", "car_minnie_classic", CarGroup.Classic, Look(CarBodyKind.ClassicMini, "#1F9E5A", "#FFFFFF", "#E8ECF2", Plain, Road), new(2.2f, 1.25f, 1.45f, 0.36f, 0.36f, -0.78f, 0f, 0.8f));
        Add("Camper Cara", "car_camper_cara", CarGroup.Classic, Look(CarBodyKind.CamperVan, "#FF7F6E", "#FFF4E0", "#FFFFFF", Plain, Road), new(2.9f, 1.60f, 1.90f, 0.42f, 0.42f, -0.98f, 0f, 1.2f));
        Add("Buttercup Coupe", "car_buttercup_coupe", CarGroup.Classic, Look(CarBodyKind.RetroCoupe, "#FFE066", "#FFFFFF", "#F4F4F4", Plain, Road), new(2.8f, 1.20f, 1.80f, 0.42f, 0.42f, -0.82f));
        // Axles at 1.15 either side under a body that ends at 1.6 leave an overhang of 0.45 at
        // each end.
        Add("Duke Limo", "car_duke_limo", CarGroup.Classic, Look(CarBodyKind.Limousine, "#7A2E8E", "#F2D16B", "#E8ECF2", Plain, Road), new(3.2f, 1.10f, 2.30f, 0.40f, 0.40f, -0.76f, 0f, 1.3f));
        Add("Dotty Deux", "car_dotty_deux", CarGroup.Classic, Look(CarBodyKind.Deux, "#8FA3BF", "#5B6B82", "#F4F4F4", Plain, Road), new(2.6f, 1.40f, 1.70f, 0.40f, 0.40f, -0.86f, 0f, 0.85f));

        // Sports: low and sleek, with stripes, spoilers and chrome rims.
        Add("Flash Coupe", "car_flash_coupe", CarGroup.Sports, Look(CarBodyKind.SportsCoupe, "#E8202A", "#FFFFFF", "#DDE3EA", Chrome, Slick, Stripes | Spoiler), new(3.0f, 0.95f, 2.00f, 0.44f, 0.44f, -0.70f, 0f, 0.9f));
        // Decorations are flags joined with |, and their short names come from the static using at
        // the top.
        Add("Zoom GT", "car_zoom_gt", CarGroup.Sports, Look(CarBodyKind.Supercar, "#FF8C00", "#2B2B33", "#DDE3EA", Chrome, Slick, Stripes | Spoiler), new(3.1f, 0.90f, 2.05f, 0.46f, 0.46f, -0.68f, 0f, 0.9f));
        Add("Muscle Max", "car_muscle_max", CarGroup.Sports, Look(CarBodyKind.MuscleCar, "#1E5EFF", "#FFFFFF", "#DDE3EA", Chrome, Slick, Stripes), new(3.0f, 1.10f, 2.00f, 0.48f, 0.46f, -0.80f, 0f, 1.15f));
        Add("Silver Arrow", "car_silver_arrow", CarGroup.Sports, Look(CarBodyKind.SportsRoadster, "#B8C4D6", "#E8202A", "#DDE3EA", Chrome, Slick, StarDecals), new(2.9f, 0.90f, 1.95f, 0.44f, 0.44f, -0.66f, 0f, 0.85f));
        Add("Zap Wedge", "car_zap_wedge", CarGroup.Sports, Look(CarBodyKind.Wedge, "#FFD21F", "#2B2B33", "#DDE3EA", Chrome, Slick, Stripes | Spoiler), new(3.1f, 1.00f, 2.05f, 0.40f, 0.40f, -0.70f, 0f, 0.9f));
        Add("Gully Wings", "car_gully_wings", CarGroup.Sports, Look(CarBodyKind.Gullwing, "#00B894", "#FFFFFF", "#DDE3EA", Chrome, Slick, Stripes), new(2.9f, 1.00f, 1.95f, 0.44f, 0.44f, -0.72f, 0f, 0.95f));

        // Transport: big working vehicles.
        Add("Bumble Bus", "car_bumble_bus", CarGroup.Transport, Look(CarBodyKind.Bus, "#FFC21A", "#2B2B33", "#DDE3EA", Chrome, Road, Stripes), new(3.2f, 1.60f, 2.20f, 0.46f, 0.46f, -1.02f, 0f, 1.4f));
        // The largest mass feel in the table, 1.45.
        Add("Rudy Rig", "car_rudy_rig", CarGroup.Transport, Look(CarBodyKind.Truck, "#E53935", "#F2F4F7", "#DDE3EA", Chrome, Chunky, StarDecals), new(3.2f, 1.60f, 2.10f, 0.50f, 0.50f, -1.04f, 0f, 1.45f));
        // The only car with an off-centre wheel base: shifting it by -0.05 puts the axles at x =
        // -0.825 and +0.725. The rear axle is also 0.20 higher than the front one, which matches
        // the difference between the radii 0.60 and 0.40.
        Add("Tractor Tom", "car_tractor_tom", CarGroup.Transport, Look(CarBodyKind.Tractor, "#43B02A", "#FFD21F", "#FFD21F", RimStyle.Tractor, Chunky, Stripes), new(2.6f, 1.55f, 1.55f, 0.60f, 0.40f, -1.05f, -0.05f, 1.35f));
        Add("Fire Engine Freddy", "car_fire_engine_freddy", CarGroup.Transport, Look(CarBodyKind.FireEngine, "#E3262B", "#F2F4F7", "#DDE3EA", Chrome, Chunky, Stripes), new(3.2f, 1.45f, 2.20f, 0.48f, 0.48f, -0.98f, 0f, 1.4f));
        Add("Amy Ambulance", "car_amy_ambulance", CarGroup.Transport, Look(CarBodyKind.Ambulance, "#F7F9FC", "#E8202A", "#DDE3EA", Chrome, Road, Stripes), new(3.0f, 1.55f, 2.00f, 0.46f, 0.46f, -1.00f, 0f, 1.3f));
        Add("Polly Police", "car_polly_police", CarGroup.Transport, Look(CarBodyKind.Police, "#1F3C88", "#FFFFFF", "#DDE3EA", Chrome, Road, Stripes | StarDecals), new(2.9f, 1.20f, 1.95f, 0.44f, 0.44f, -0.84f, 0f, 1.05f));

        // Racing: race numbers, helmets and huge wheels.
        Add("Rocket Racer", "car_rocket_racer", CarGroup.Racing, Look(CarBodyKind.OpenWheeler, "#E8202A", "#FFFFFF", "#DDE3EA", Chrome, Slick, RaceNumber | Spoiler, 1), new(3.0f, 0.80f, 2.10f, 0.48f, 0.42f, -0.62f, 0f, 0.8f));
        // The last argument of Look is the race number. All six racing cars pass one together with
        // the RaceNumber flag; keep the two together when adding a racer.
        Add("Rally Rex", "car_rally_rex", CarGroup.Racing, Look(CarBodyKind.Rally, "#1FA0FF", "#FFD21F", "#FFFFFF", Chrome, Chunky, RaceNumber | Stripes | Spoiler, 7), new(2.7f, 1.25f, 1.75f, 0.48f, 0.48f, -0.92f));
        Add("Stock Star", "car_stock_star", CarGroup.Racing, Look(CarBodyKind.StockCar, "#7ED321", "#1E5EFF", "#DDE3EA", Chrome, Slick, RaceNumber | StarDecals | Spoiler, 23), new(3.0f, 1.10f, 2.00f, 0.46f, 0.46f, -0.80f, 0f, 1.05f));
        // The rear wheels have twice the radius of the front ones, with axles at -0.12 and -0.42,
        // and the wheel base of 2.40 is the longest here.
        Add("Dizzy Dragster", "car_dizzy_dragster", CarGroup.Racing, Look(CarBodyKind.Dragster, "#8E44FF", "#FFD21F", "#DDE3EA", Chrome, Slick, RaceNumber | Flames, 9), new(3.3f, 0.80f, 2.40f, 0.60f, 0.30f, -0.72f, 0f, 0.9f));
        // The lightest mass feel in the table, 0.7.
        Add("Kiki Kart", "car_kiki_kart", CarGroup.Racing, Look(CarBodyKind.GoKart, "#FF5FA2", "#FFFFFF", "#DDE3EA", Chrome, Slick, RaceNumber, 5), new(2.3f, 0.70f, 1.50f, 0.36f, 0.36f, -0.58f, 0f, 0.7f));
        // A wheel bottom of -1.22 lifts the body high: the box ends at -0.55, so the clearance is
        // 0.67. The axles at -0.58 therefore lie just below the box.
        Add("Monster Mo", "car_monster_mo", CarGroup.Racing, Look(CarBodyKind.MonsterTruck, "#FF6D00", "#2B2B33", "#DDE3EA", Chrome, Chunky, RaceNumber | Flames, 3), new(2.8f, 1.10f, 1.90f, 0.64f, 0.64f, -1.22f, 0f, 1.4f));

        // Epic from here on: gold rims, gold trim and sparkles on every car.
        // Toy: faces in the windscreen.
        Add("Windy Wind-up", "car_windy_windup", CarGroup.Toy, Look(CarBodyKind.WindUp, "#4FC3F7", "#FF5252", "#FFD21F", Gold, Road, WindscreenEyes | Smile | Stripes | GoldTrim | Sparkles), new(2.5f, 1.30f, 1.55f, 0.42f, 0.42f, -0.86f, 0f, 0.85f));
        // GoldTrim and Sparkles are written out in each epic entry. Nothing in Build adds them
        // from the rarity, so a new epic car has to list them itself.
        Add("Blocky Bricks", "car_blocky_bricks", CarGroup.Toy, Look(CarBodyKind.BlockCar, "#FF3B30", "#FFD21F", "#FFFFFF", Gold, Road, WindscreenEyes | Smile | GoldTrim | Sparkles), new(2.6f, 1.40f, 1.65f, 0.44f, 0.44f, -0.92f));
        // Lists neither WindscreenEyes nor Smile, unlike the other two toys.
        Add("Ducky Splash", "car_ducky_splash", CarGroup.Toy, Look(CarBodyKind.RubberDuck, "#FFD600", "#FF8F00", "#4FC3F7", Gold, Road, GoldTrim | Sparkles), new(2.6f, 1.50f, 1.50f, 0.40f, 0.40f, -0.92f, 0f, 0.8f));

        // Girls: pink and purple with hearts, bows, flowers and sparkles.
        Add("Sweetheart", "car_sweetheart", CarGroup.Girls, Look(CarBodyKind.HeartConvertible, "#FF69B4", "#FFFFFF", "#FFD1E8", RimStyle.Flower, Road, Hearts | Stripes | GoldTrim | Sparkles), new(2.8f, 1.10f, 1.85f, 0.42f, 0.42f, -0.78f, 0f, 0.95f));
        // This family uses Flower rims, so the third colour paints those and not Gold ones.
        Add("Lilac Bow", "car_lilac_bow", CarGroup.Girls, Look(CarBodyKind.BowCar, "#B57EDC", "#FF5FA2", "#F4D03F", RimStyle.Flower, Road, Bow | Hearts | GoldTrim | Sparkles | WindscreenEyes), new(2.6f, 1.30f, 1.65f, 0.42f, 0.42f, -0.86f, 0f, 0.95f));
        Add("Flower Fairy", "car_flower_fairy", CarGroup.Girls, Look(CarBodyKind.FlowerVan, "#FFB3D9", "#A66BFF", "#F4D03F", RimStyle.Flower, Road, Flowers | GoldTrim | Sparkles), new(2.9f, 1.50f, 1.90f, 0.44f, 0.44f, -0.96f, 0f, 1.15f));

        // Superhero: capes, masks, bolts and emblems.
        Add("Thunder Bolt", "car_thunder_bolt", CarGroup.Superhero, Look(CarBodyKind.BoltCar, "#2962FF", "#FFD600", "#FFD600", Gold, Slick, Lightning | GoldTrim | Sparkles | Spoiler), new(3.0f, 1.00f, 2.00f, 0.46f, 0.46f, -0.74f, 0f, 0.95f));
        // Cape, Mask and Emblem are separate flags and can be combined freely; Super Star below
        // takes the cape and emblem without the mask.
        Add("Night Cape", "car_night_cape", CarGroup.Superhero, Look(CarBodyKind.CapeCar, "#37306B", "#FFD600", "#FFD600", Gold, Slick, Cape | Mask | Emblem | GoldTrim | Sparkles | WindscreenEyes), new(3.1f, 1.05f, 2.05f, 0.48f, 0.48f, -0.78f, 0f, 1.05f));
        Add("Super Star", "car_super_star", CarGroup.Superhero, Look(CarBodyKind.StarHero, "#E8202A", "#1E5EFF", "#FFD600", Gold, Road, Cape | Emblem | GoldTrim | Sparkles | WindscreenEyes | Smile), new(2.9f, 1.15f, 1.90f, 0.46f, 0.46f, -0.82f));

        // Fruit.
        Add("Strawberry Zoom", "car_strawberry_zoom", CarGroup.Fruit, Look(CarBodyKind.Strawberry, "#F0313B", "#3DBE4A", "#F4D03F", Gold, Road, GoldTrim | Sparkles | WindscreenEyes | Smile), new(2.6f, 1.45f, 1.60f, 0.42f, 0.42f, -0.92f, 0f, 0.9f));
        // The accent is the red of the melon's flesh and the paint the green of its rind.
        Add("Melon Wagon", "car_melon_wagon", CarGroup.Fruit, Look(CarBodyKind.Watermelon, "#2E9E44", "#FF5A6E", "#F4D03F", Gold, Road, GoldTrim | Sparkles | Smile), new(3.0f, 1.35f, 1.90f, 0.44f, 0.44f, -0.90f, 0f, 1.15f));
        Add("Banana Buggy", "car_banana_buggy", CarGroup.Fruit, Look(CarBodyKind.Banana, "#FFE135", "#7A5A2B", "#F4D03F", Gold, Road, GoldTrim | Sparkles | WindscreenEyes | Smile), new(3.1f, 1.10f, 2.00f, 0.42f, 0.42f, -0.80f, 0f, 0.9f));

        // Animal: eyes, feelers, fins and spots.
        Add("Ladybug Lou", "car_ladybug_lou", CarGroup.Animal, Look(CarBodyKind.Ladybug, "#E8202A", "#22222A", "#F4D03F", Gold, Road, GoldTrim | Sparkles | Smile), new(2.6f, 1.35f, 1.60f, 0.40f, 0.40f, -0.86f, 0f, 0.85f));
        Add("Froggy Hop", "car_froggy_hop", CarGroup.Animal, Look(CarBodyKind.Frog, "#5CCB3C", "#FFE9A8", "#F4D03F", Gold, Road, GoldTrim | Sparkles | Smile), new(2.6f, 1.35f, 1.70f, 0.44f, 0.44f, -0.88f, 0f, 0.95f));
        // The one animal with Slick tyres and without the Smile flag.
        Add("Sharky Fin", "car_sharky_fin", CarGroup.Animal, Look(CarBodyKind.Shark, "#5C8DB8", "#F2F6FA", "#F4D03F", Gold, Slick, GoldTrim | Sparkles), new(3.2f, 1.15f, 2.00f, 0.44f, 0.44f, -0.80f, 0f, 1.1f));

        // Candy.
        Add("Cupcake Cruiser", "car_cupcake_cruiser", CarGroup.Candy, Look(CarBodyKind.Cupcake, "#FF8FC8", "#8D5A3B", "#FFFFFF", RimStyle.Swirl, Road, GoldTrim | Sparkles | WindscreenEyes | Smile), new(2.5f, 1.55f, 1.50f, 0.42f, 0.42f, -0.94f, 0f, 0.95f));
        Add("Lolly Pop", "car_lolly_pop", CarGroup.Candy, Look(CarBodyKind.Lollipop, "#FF4FA0", "#FFFFFF", "#FFFFFF", RimStyle.Swirl, Road, GoldTrim | Sparkles | WindscreenEyes | Smile), new(2.6f, 1.30f, 1.60f, 0.42f, 0.42f, -0.86f, 0f, 0.9f));
        // The last entry must land on index 59, the end of the candy range and of the catalogue.
        Add("Ice Cream Dream", "car_ice_cream_dream", CarGroup.Candy, Look(CarBodyKind.IceCreamVan, "#9FE3FF", "#FFB3D9", "#FFFFFF", RimStyle.Swirl, Road, GoldTrim | Sparkles | Smile), new(2.9f, 1.50f, 1.95f, 0.44f, 0.44f, -0.96f, 0f, 1.25f));

        // The array's length is the number of cars added, and its order is the index order that
        // Get relies on.
        return list.ToArray();
    }
}
