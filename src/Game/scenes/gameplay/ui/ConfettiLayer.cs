using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;
using Widgets = ZoomHills.Engine.UI.Ui;

namespace ZoomHills.Game.Scenes.Gameplay.Ui;

/// <summary>
/// Where a popup's confetti is drawn: behind the popup's pictures and buttons, never over them.
/// Drops that fly over a prize car or an OK button look like smudges on it and hide what the
/// child has won.
/// </summary>
internal static class ConfettiLayer
{
    /// <summary>A screen-wide layer on <paramref name="veil"/> just behind the popup <paramref name="body"/>: the bursts fly all round the popup.</summary>
    public static GameObject BehindPopup(GameObject veil, GameObject body, string name)
    {
        var layer = Widgets.Rect(veil, name, UiAnchor.Stretch, Vector2.Zero);
        layer.Transform.SetSiblingIndex(body.Transform.GetSiblingIndex());
        return layer;
    }

    /// <summary>Puts <paramref name="layer"/> first among its siblings: on its panel's background, under everything else on it.</summary>
    public static T UnderContent<T>(T layer) where T : Component
    {
        layer.Transform.SetAsFirstSibling();
        return layer;
    }
}
