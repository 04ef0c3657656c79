namespace ZoomHills.Engine.Raylib;

/// <summary>
/// What one draw call needs set: the program (solid or textured), the atlas page it samples,
/// and whether it blends. Solid runs sample no page, so their page is ignored.
/// </summary>
internal readonly record struct BatchState(bool Solid, int Page, bool Blend)
{
    public bool SameAs(BatchState other) =>
        Solid == other.Solid && Blend == other.Blend && (Solid || Page == other.Page);
}
