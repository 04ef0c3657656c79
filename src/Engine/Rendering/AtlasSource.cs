namespace ZoomHills.Engine.Rendering;

/// <summary>Where the atlas's pictures came from at start-up.</summary>
public enum AtlasSource
{
    /// <summary>Nothing was prepared ahead; pictures are painted when first drawn.</summary>
    None,

    /// <summary>Uploaded from the cache file of an earlier start.</summary>
    Cache,

    /// <summary>Painted now (and the cache file written, when there is one).</summary>
    Painted,
}
