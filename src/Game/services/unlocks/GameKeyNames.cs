using System.Reflection;
using ZoomHills.Game.Core;

namespace ZoomHills.Game.Services.Unlocks;

/// <summary>
/// The game's own saved-progress keys, as a lock overlay's name is checked against them: every
/// key constant, and every composed key (a prefix followed by a number or a name).
/// </summary>
public static class GameKeyNames
{
    private static readonly Lazy<(HashSet<string> Exact, string[] NumberPrefixes, string[] NamePrefixes)> known = new(Collect);

    /// <summary>True when <paramref name="name"/> is, or could be, one of the game's own keys.</summary>
    public static bool IsGameKey(string name)
    {
        var (exact, numberPrefixes, namePrefixes) = known.Value;
        if (exact.Contains(name)) return true;
        foreach (var prefix in numberPrefixes)
        {
            if (name.Length > prefix.Length && name.StartsWith(prefix, StringComparison.Ordinal) && IsNumber(name.AsSpan(prefix.Length))) return true;
        }

        foreach (var prefix in namePrefixes)
        {
            if (name.Length > prefix.Length && name.StartsWith(prefix, StringComparison.Ordinal)) return true;
        }

        return false;
    }

    private static bool IsNumber(ReadOnlySpan<char> text)
    {
        var digits = text.StartsWith("-") ? text[1..] : text;
        if (digits.IsEmpty) return false;
        foreach (var c in digits)
        {
            if (!char.IsAsciiDigit(c)) return false;
        }

        return true;
    }

    private static (HashSet<string>, string[], string[]) Collect()
    {
        var exact = typeof(Keys).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral && f.FieldType == typeof(string))
            .Select(f => (string)f.GetRawConstantValue()!)
            .ToHashSet(StringComparer.Ordinal);
        var numberPrefixes = new List<string>();
        var namePrefixes = new List<string>();
        foreach (var method in typeof(Keys).GetMethods(BindingFlags.Public | BindingFlags.Static).Where(m => m.ReturnType == typeof(string)))
        {
            var parameters = method.GetParameters();
            if (parameters.Length != 1) continue;
            if (parameters[0].ParameterType == typeof(int))
            {
                var sample = (string)method.Invoke(null, [7])!;
                var at = sample.IndexOf('7', StringComparison.Ordinal);
                if (at == sample.Length - 1) numberPrefixes.Add(sample[..at]);
            }
            else if (parameters[0].ParameterType == typeof(string))
            {
                namePrefixes.Add((string)method.Invoke(null, [""])!);
            }
        }

        // "Map7UnlockedLevels": a number inside the key; its pattern counts through the exact set.
        foreach (var method in typeof(Keys).GetMethods(BindingFlags.Public | BindingFlags.Static))
        {
            if (method.ReturnType != typeof(string) || method.GetParameters() is not [{ ParameterType: var t }] || t != typeof(int)) continue;
            for (var n = 0; n <= 200; n++) exact.Add((string)method.Invoke(null, [n])!);
        }

        return (exact, numberPrefixes.Distinct().ToArray(), namePrefixes.Where(p => p.Length > 0).Distinct().ToArray());
    }
}
