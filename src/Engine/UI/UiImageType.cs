namespace ZoomHills.Engine.UI;

/// <summary>How an image fills its rect.</summary>
public enum UiImageType
{
    /// <summary>The whole sprite stretched over the rect (or fitted, with preserve aspect).</summary>
    Simple,

    /// <summary>Nine-slice: corners keep their size, edges and centre stretch (rounded panels).</summary>
    Sliced,

    /// <summary>Only <see cref="UiImage.FillAmount"/> of the sprite shows (bars, radial timers).</summary>
    Filled,
}
