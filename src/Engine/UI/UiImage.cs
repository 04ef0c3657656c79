using System.Numerics;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Rendering;

namespace ZoomHills.Engine.UI;

/// <summary>
/// A sprite (by name in the sprite library) or, with no sprite, a plain colour, drawn over the
/// element's rect and tinted by <see cref="Color"/>. Sliced images keep their
/// <see cref="Border"/> corners at size, so a rounded panel stretches to any size; filled
/// images show only <see cref="FillAmount"/> of the picture. While the named sprite is not in
/// the renderer's atlas, a <see cref="Fallback"/> colour stands in for it as a rounded block,
/// so the object tree is the same whether or not pictures are painted.
/// </summary>
public sealed class UiImage : UiGraphic
{
    private float fillAmount = 1f;

    /// <summary>The sprite's name; null or empty draws a plain colour.</summary>
    public string? Sprite { get; set; }

    public UiImageType Type { get; set; } = UiImageType.Simple;

    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    public FillOrigin FillOrigin { get; set; } = FillOrigin.Left;

    /// <summary>For radial fills: the sweep runs clockwise on screen.</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>0..1, kept in range; only drawn by <see cref="UiImageType.Filled"/> images.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set
        {
            if (!float.IsFinite(value))
            {
                Log.Warn($"Image '{(GameObject is null ? "?" : Name)}' was given the fill {value}; keeping {fillAmount}.");
                return;
            }

            fillAmount = Math.Clamp(value, 0f, 1f);
        }
    }

    /// <summary>Draws the sprite at its own aspect, as large as fits, placed by the rect's pivot.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Rounds the corners of a simple image by this many canvas units (a pill at half its height).</summary>
    public float CornerRadius { get; set; }

    /// <summary>Drawn instead of the sprite, as a block with <see cref="FallbackCornerRadius"/>, while the sprite is not in the atlas; null draws nothing then.</summary>
    public Rgba? Fallback { get; set; }

    public float FallbackCornerRadius { get; set; }

    /// <summary>The nine-slice border in sprite pixels (sliced images).</summary>
    public UiBorder Border { get; set; }

    /// <summary>Canvas units per border pixel: below 1 makes the corners of a big sprite smaller.</summary>
    public float BorderScale { get; set; } = 1f;

    /// <summary>Sliced images: draw the middle too (off gives a frame).</summary>
    public bool FillCenter { get; set; } = true;

    /// <summary>The sprite's size in pixels, or zero when there is none (or it is unknown).</summary>
    public Vector2 SpriteSize => UiSprites.SizeOf(GameObject.Runtime, Sprite);

    /// <summary>Sizes the rect to the sprite's pixel size (one canvas unit per pixel).</summary>
    public void SetNativeSize()
    {
        var size = SpriteSize;
        if (size == Vector2.Zero) return;
        var rect = Rect;
        var delta = rect.SizeDelta;
        // A stretched axis keeps its stretch, as its size comes from the parent.
        if (rect.AnchorMin.X == rect.AnchorMax.X) delta.X = size.X;
        if (rect.AnchorMin.Y == rect.AnchorMax.Y) delta.Y = size.Y;
        rect.SizeDelta = delta;
    }

    internal override void Draw(UiDrawContext context, in UiFrame frame, Rgba tint)
    {
        var colour = UiColor.Multiply(Color, tint);
        if (colour.A == 0) return;
        TextureRegion? region = null;
        var spriteSize = Vector2.Zero;
        var mesh = context.Mesh;
        mesh.Clear();
        if (!string.IsNullOrEmpty(Sprite))
        {
            if (context.Sprites is { } sprites && sprites.TryGet(Sprite, out var sprite))
            {
                region = sprite.Region;
                spriteSize = new Vector2(sprite.Definition.Width, sprite.Definition.Height);
            }
            else if (Fallback is { } fallback)
            {
                UiImageMesh.BuildBlock(frame.Min, frame.Size, FallbackCornerRadius, UiColor.Multiply(fallback, colour), mesh);
                if (mesh.Count == 0) return;
                mesh.Transform(frame.ToScreen);
                context.Renderer.DrawTriangles(null, mesh.Vertices);
                return;
            }
        }

        UiImageMesh.Build(this, frame.Min, frame.Size, Rect.Pivot, spriteSize, colour, mesh);
        if (mesh.Count == 0) return;
        mesh.Transform(frame.ToScreen);
        context.Renderer.DrawTriangles(region, mesh.Vertices);
    }
}
