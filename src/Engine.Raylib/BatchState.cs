namespace ZoomHills.Engine.Raylib;

/// <summary>
/// What one draw call needs set: the program (solid or textured), the atlas page it samples,
/// whether it blends, and whether its texels are premultiplied by their alpha (a label's
/// picture). Solid runs sample no page, so their page is ignored.
/// </summary>
internal readonly record struct BatchState(bool Solid, int Page, bool Blend, bool Premultiplied = false)
{
    public bool SameAs(BatchState other) =>
        Solid == other.Solid && Blend == other.Blend && Premultiplied == other.Premultiplied && (Solid || Page == other.Page);
}
