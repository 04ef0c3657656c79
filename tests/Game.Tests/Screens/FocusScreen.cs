using ZoomHills.Engine.UI;
using ZoomHills.Game.Testing;

namespace ZoomHills.Game.Tests.Screens;

/// <summary>
/// One screen for the focus crawler: how to bring it up (with the keys or pad about to be used),
/// where the focus should start (a path like "GameplayCanvas/PauseMenu/Body/Resume", or null for
/// the nearest to the middle), what the back key must lead to (null: this screen has no back
/// key, its way out is one of its buttons), and controls that must be reached besides those a
/// finger could tap on the way (items of a list scrolled out of view).
/// </summary>
internal sealed record FocusScreen(
    string Name,
    Func<FocusInput, GameHarness> Open,
    string? DefaultFocus = null,
    Func<GameHarness, Func<bool>>? LedBack = null,
    Func<GameHarness, IEnumerable<UiSelectable>>? MustReach = null)
{
    public override string ToString() => Name;
}
