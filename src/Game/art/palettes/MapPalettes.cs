/*
 * Holds the fixed colour table of the maps, built once from hex strings and looked up by map
 * through For.
 */
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Game.Core;

namespace ZoomHills.Game.Art.Palettes;

/// <summary>The palette of every map.</summary>
public static class MapPalettes
{
    /// <summary>
    /// The order matters: For finds a row by position and does not check the map named in it, so a
    /// row out of place silently gives another map's colours. A new map needs its row at its enum
    /// value minus one.
    /// </summary>
    private static readonly MapPalette[] ByNumber =
    [
        P(MapStyle.City, "#48AEFF", "#C6ECFF", "#B2CBEA", "#8AA3D6", "#5DBE4C", "#8A5E3C", "#5E6675", "#6CD34B", "#CFC8BD", "#FFD23F", SkyBody.Sun),
        P(MapStyle.Country, "#55BEFF", "#E0F7FF", "#A6DDB0", "#73C862", "#43A84F", "#9A6434", "#5CC43E", "#86E662", "#DDBE8E", "#E8473B", SkyBody.Sun),
        P(MapStyle.Beach, "#2FC2F4", "#FFF1C4", "#33A6E6", "#F4D68E", "#EBC271", "#B97A45", "#FAE09B", "#7CCB4B", "#F3DFAA", "#FF6F61", SkyBody.Sun),
        P(MapStyle.Mountain, "#5E9FF4", "#E2EEFF", "#A3AEDD", "#7F92BE", "#5FA150", "#7A5638", "#6DB746", "#8DD660", "#BFAA92", "#FF8C42", SkyBody.Sun),
        P(MapStyle.Snow, "#6F8FE0", "#E6EEFF", "#C6D6F4", "#A4BDE8", "#E4EEFF", "#7F97C0", "#FFFFFF", "#D3E9FF", "#FFFFFF", "#FF5A6E", SkyBody.Sun),
        P(MapStyle.Racing, "#3B9CFF", "#D2EEFF", "#93CF84", "#7CC576", "#4BB24B", "#7E5A3F", "#4E5563", "#5FCB4C", "#BDBDC6", "#FF3B3B", SkyBody.Sun),
        P(MapStyle.Forest, "#4DBAE6", "#E4F8D6", "#68B080", "#43935E", "#2F7A48", "#6B4A2E", "#51AB3E", "#70CC52", "#A98E6C", "#FF5E45", SkyBody.Sun),
        P(MapStyle.Candy, "#FF93CD", "#FFE8F5", "#F8BDE2", "#C79FF3", "#FF80C0", "#8E4F35", "#FFB4D9", "#7FE3D0", "#FFD3EB", "#62D6FF", SkyBody.Sun),
        P(MapStyle.IceCream, "#74D2FF", "#FFF3E2", "#FFD6AA", "#A8EDD2", "#F8BFD5", "#D39A5E", "#FFF2D8", "#FF8FB1", "#FFF0E0", "#8B5A3C", SkyBody.Sun),
    ];

    /// <summary>All nine palettes in map order.</summary>
    public static IReadOnlyList<MapPalette> All => ByNumber;

    /// <summary>
    /// Value 1 reads index 0. A value of 0 or beyond the last row throws IndexOutOfRangeException.
    /// </summary>
    public static MapPalette For(MapStyle map) => ByNumber[(int)map - 1];

    /// <summary>
    /// The colours are plain strings matched by position, so two swapped ones still compile. Keep
    /// the order the same as in the MapPalette record.
    /// </summary>
    private static MapPalette P(MapStyle map, string skyTop, string skyBottom, string far, string mid, string near, string fill, string top,
        string grass, string dust, string accent, SkyBody body) =>
        new(map, C(skyTop), C(skyBottom), C(far), C(mid), C(near), C(fill), C(top), C(grass), C(dust), C(accent), body);

    private static Rgba C(string hex) => Rgba.FromHex(hex);
}
