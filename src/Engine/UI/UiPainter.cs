/*
 * Walks the object tree under each active root canvas and has every enabled graphic it reaches
 * draw itself. Draw starts DrawNode with the canvas's frame and a white tint; DrawNode passes both
 * down by value, so a change made for one subtree never leaks into its siblings. The renderer's
 * clip stack is shared state instead, so each push must be matched by a pop.
 */
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Rendering;

namespace ZoomHills.Engine.UI;

/// <summary>
/// Draws canvases depth first: each element's graphic, then its children in sibling order, so
/// later siblings cover earlier ones. Group alphas and widget tints multiply down the tree;
/// clips are pushed on the renderer's clip stack around their subtree.
/// </summary>
internal sealed class UiPainter
{
    private UiDrawContext? context;

    public int DrawnGraphics { get; private set; }

    public void Draw(IRenderer renderer, SpriteAtlas? sprites, IReadOnlyList<Canvas> canvases)
    {
        if (context is null || context.Renderer != renderer || context.Sprites != sprites) context = new UiDrawContext(renderer, sprites);
        DrawnGraphics = 0;
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (!canvas.IsActiveAndEnabled || !canvas.IsRoot) continue;
            DrawNode(canvas.GameObject, canvas.RootFrame(), Rgba.White);
        }
    }

    private void DrawNode(GameObject node, in UiFrame frame, Rgba tint)
    {
        if (!node.ActiveSelf) return;
        var group = node.GetComponent<UiGroup>();
        if (group is { IsActiveAndEnabled: true })
        {
            // Leaves before any clip is pushed, and skips the whole subtree.
            if (group.Alpha <= 0f) return;
            tint = UiColor.Fade(tint, group.Alpha);
        }

        var rect = node.GetComponent<UiRect>();
        if (rect is not null) tint = UiColor.Multiply(tint, rect.StateTint);

        var clipped = node.GetComponent<UiClip>() is { IsActiveAndEnabled: true };
        if (clipped)
        {
            // The clip is the box around the frame on screen, so a turned element clips to its
            // upright bounds. It also cuts the element's own graphic.
            var box = frame.ScreenBounds();
            context!.Renderer.PushClip(RectF.FromEdges(box.Min.X, box.Min.Y, box.Max.X, box.Max.Y));
        }

        // Keeps the clip stack balanced even if a graphic below throws.
        try
        {
            var graphic = node.GetComponent<UiGraphic>();
            if (graphic is { IsActiveAndEnabled: true })
            {
                graphic.Draw(context!, frame, tint);
                // Counts Draw calls, including those that end up adding no triangles.
                DrawnGraphics++;
            }

            var children = node.Transform.Children;
            for (var i = 0; i < children.Count; i++)
            {
                var child = children[i].GameObject;
                var childRect = child.GetComponent<UiRect>();
                // A child without a rect passes on its parent's frame. The visual flag applies
                // VisualScale, which layout queries leave out by default.
                if (childRect is null) DrawNode(child, frame, tint);
                else DrawNode(child, childRect.FrameIn(frame, visual: true), tint);
            }
        }
        finally
        {
            if (clipped) context!.Renderer.PopClip();
        }
    }
}
