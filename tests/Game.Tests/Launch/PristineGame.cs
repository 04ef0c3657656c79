using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;
using ZoomHills.Game.Core;

namespace ZoomHills.Game.Tests.Launch;

/// <summary>
/// A second, untouched copy of the game's code, loaded beside the running one: its class-wide
/// fields hold what a program start gives them, whatever the tests before have played. The
/// engine and the libraries are shared with the running copy; only the game is loaded twice.
/// </summary>
internal sealed class PristineGame : IDisposable
{
    private readonly Context context = new();
    private readonly Assembly game;

    public PristineGame() => game = context.LoadFromAssemblyPath(typeof(GameStatics).Assembly.Location);

    /// <summary>The program-start value of the same field in the untouched copy, described.</summary>
    public string StartValueOf(FieldInfo field)
    {
        var type = game.GetType(field.DeclaringType!.FullName!, throwOnError: true)!;
        RuntimeHelpers.RunClassConstructor(type.TypeHandle);
        var twin = type.GetField(field.Name, BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            ?? throw new InvalidOperationException($"The untouched copy has no field {field.Name} in {type.FullName}.");
        return Describe(twin.GetValue(null));
    }

    /// <summary>
    /// A value put so that the two copies compare: numbers, text, switches and choices as they
    /// stand, collections by their size, other objects by their type (the copies' own types differ).
    /// </summary>
    public static string Describe(object? value) => value switch
    {
        null => "null",
        string text => '"' + text + '"',
        Enum choice => choice.GetType().Name + "." + choice,
        IFormattable number when value.GetType().IsPrimitive || value is decimal => number.ToString(null, CultureInfo.InvariantCulture),
        bool flag => flag ? "true" : "false",
        Delegate => "a " + value.GetType().Name,
        IEnumerable items when value is not Array => $"{value.GetType().Name} of {items.Cast<object?>().Count()}",
        _ when value.GetType().IsValueType => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
        _ => "a " + value.GetType().FullName,
    };

    public void Dispose() => context.Unload();

    /// <summary>Loads nothing itself: every other assembly comes from the running program.</summary>
    private sealed class Context() : AssemblyLoadContext("untouched game", isCollectible: true)
    {
        protected override Assembly? Load(AssemblyName assemblyName) => null;
    }
}
