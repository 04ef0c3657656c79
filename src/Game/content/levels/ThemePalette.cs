using ZoomHills.Engine.Drawing.Painting;

namespace ZoomHills.Game.Content.Levels;

/// <summary>
/// The colours of a track: the driving surface (<see cref="Surface"/>), the kerb strip along its
/// top edge (<see cref="KerbLight"/> and <see cref="KerbDark"/> alternate), and the ground fill
/// below, from <see cref="Fill"/> under the surface to <see cref="FillDeep"/> at the bottom.
/// <see cref="Dust"/> colours the wheel dust.
/// </summary>
public sealed record ThemePalette(Rgba Surface, Rgba SurfaceLine, Rgba KerbLight, Rgba KerbDark, Rgba Fill, Rgba FillDeep, Rgba Dust);
