using System.Reflection;

namespace ZoomHills.Game.Art;

/// <summary>The sprite names that <see cref="SpriteNames"/> declares, gathered by group for the gallery and checks.</summary>
public static class ArtNames
{
    /// <summary>The constants and name lists of one nested group of <see cref="SpriteNames"/>, without repeats, in declaration order.</summary>
    public static IReadOnlyList<string> Of(Type group)
    {
        var names = new List<string>();
        foreach (var field in group.GetFields(BindingFlags.Public | BindingFlags.Static))
            if (field is { IsLiteral: true } && field.FieldType == typeof(string)) names.Add((string)field.GetRawConstantValue()!);
        foreach (var property in group.GetProperties(BindingFlags.Public | BindingFlags.Static))
            if (property.GetValue(null) is IEnumerable<string> list) names.AddRange(list);
        return names.Distinct(StringComparer.Ordinal).ToArray();
    }

    /// <summary>Every name of one map's set, back to front then props and picture.</summary>
    public static IReadOnlyList<string> Of(MapSprites map) =>
        [map.Sky, map.SkyBody, .. map.Clouds, .. map.Layers, map.GroundEdge, map.GroundFill, .. map.Props, map.Picture];

    /// <summary>Every name of this folder's pictures except the cars'.</summary>
    public static IReadOnlyList<string> All()
    {
        var groups = typeof(SpriteNames).GetNestedTypes(BindingFlags.Public).Where(t => t != typeof(SpriteNames.Maps) && t != typeof(SpriteNames.NineSlices));
        return groups.SelectMany(Of).Concat(SpriteNames.Maps.All.SelectMany(Of)).ToArray();
    }
}
