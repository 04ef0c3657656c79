/*
 * Builds the picture names of each map once, when the class is first initialised, and hands them
 * out by map. Build joins a palette's key to fixed part names and to the prop names from
 * PropKinds; All and For then read the finished array.
 */
using ZoomHills.Game.Art.Palettes;
using ZoomHills.Game.Core;

namespace ZoomHills.Game.Art;

public static partial class SpriteNames
{
    /// <summary>Each map's sky, layers, ground edge and props, named "map_&lt;key&gt;_&lt;part&gt;".</summary>
    public static class Maps
    {
        public const int CloudCount = 3;
        /// <summary>
        /// Build does not read this count, so it must be kept equal to the length of each list in
        /// PropKinds.
        /// </summary>
        public const int PropCount = 3;

        private static readonly MapSprites[] Sets = MapPalettes.All.Select(p => Build(p.Map, p.Key)).ToArray();

        public static IReadOnlyList<MapSprites> All => Sets;

        /// <summary>
        /// Works by position: the map with value 1 reads Sets[0], so MapPalettes.All must list the
        /// maps in enum order without gaps. A value outside the array throws.
        /// </summary>
        public static MapSprites For(MapStyle map) => Sets[(int)map - 1];

        /// <summary>The names of the map's props, in the order <see cref="MapSprites.Props"/> lists them.</summary>
        public static IReadOnlyList<string> PropKinds(MapStyle map) => map switch
        {
            MapStyle.City => ["lamp", "cone", "bench"],
            MapStyle.Country => ["haystack", "fence", "sunflower"],
            MapStyle.Beach => ["umbrella", "sandcastle", "starfish"],
            MapStyle.Mountain => ["pine", "rock", "signpost"],
            MapStyle.Snow => ["snowman", "snowy_pine", "igloo"],
            MapStyle.Racing => ["tyres", "cone", "flagpole"],
            MapStyle.Forest => ["mushroom", "stump", "bush"],
            MapStyle.Candy => ["candy_cane", "lollipop", "gumdrop"],
            _ => ["cone", "popsicle", "cherry"],
        };

        private static MapSprites Build(MapStyle map, string key)
        {
            // With key "snow", part "cloud_0" becomes "map_snow_cloud_0".
            string N(string part) => $"map_{key}_{part}";
            return new MapSprites(
                map,
                N("sky"),
                N("sky_body"),
                Enumerable.Range(0, CloudCount).Select(i => N($"cloud_{i}")).ToArray(),
                N("layer_far"),
                N("layer_mid"),
                N("layer_near"),
                N("ground_edge"),
                N("ground_fill"),
                PropKinds(map).Select(kind => N($"prop_{kind}")).ToArray(),
                N("picture"));
        }
    }
}
