using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Scenes;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Core;
using ZoomHills.Game.Frontend.Gate;
using ZoomHills.Game.Scenes.Ui;

namespace ZoomHills.Game.Services.Parents;

/// <summary>
/// The way into the grown-ups' page: behind the parents' gate, and back to the screen it was
/// opened from. A screen adds the door with one line: <see cref="Button"/>.
/// </summary>
public static class ParentsEntry
{
    /// <summary>Where the page's back button leads: the screen it was opened from.</summary>
    public static string? ReturnScene { get; private set; }

    /// <summary>Asks the gate; a grown-up who passes it gets the page.</summary>
    public static bool Open()
    {
        var from = EngineRuntime.Current?.Scenes.Active.Name;
        return ParentalGate.Ask(() =>
        {
            if (from is not null && from != SceneNames.ParentsCorner && from != SceneNames.MoreApps) ReturnScene = from;
            SceneManager.LoadScene(SceneNames.ParentsCorner);
        });
    }

    /// <summary>The round "for grown-ups" button (a padlock) that opens the page.</summary>
    public static UiButton Button(GameObject parent, UiAnchor anchor, float size, Vector2 position) =>
        ScreenKit.IconButton(parent, "Parents", SpriteNames.Parents.Button, anchor, size, position, () => Open(), ScreenKit.Blue);

    internal static string BackScene => ReturnScene ?? SceneNames.MainPage;

    internal static void ResetStatics() => ReturnScene = null;
}
