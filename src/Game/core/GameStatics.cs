using System.Reflection;

namespace ZoomHills.Game.Core;

/// <summary>
/// Class-wide fields (screen instances, counters, the endless flag) live for a whole run of the
/// program. Every class that has them declares <c>internal static void ResetStatics()</c>,
/// which puts them back to their program-start values; a fresh game start calls them all.
/// </summary>
public static class GameStatics
{
    public const string ResetMethodName = "ResetStatics";

    private static readonly Lazy<MethodInfo[]> ResetMethods = new(FindResetMethods);

    public static IReadOnlyList<MethodInfo> Resetters => ResetMethods.Value;

    public static void ResetAll()
    {
        foreach (var method in ResetMethods.Value) method.Invoke(null, null);
    }

    private static MethodInfo[] FindResetMethods() =>
        typeof(GameStatics).Assembly.GetTypes()
            .Select(t => t.GetMethod(ResetMethodName, BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes))
            .OfType<MethodInfo>()
            .Where(m => m.DeclaringType is { ContainsGenericParameters: false })
            .OrderBy(m => m.DeclaringType!.FullName, StringComparer.Ordinal)
            .ToArray();
}
