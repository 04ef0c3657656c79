using ZoomHills.Engine.Drawing.Sprites;

namespace ZoomHills.Game.Art.Track;

/// <summary>Everything on or over the track that is not a car or scenery.</summary>
internal static class TrackArt
{
    public static void Register(SpriteLibrary library)
    {
        PickupArt.Register(library);
        HazardArt.Register(library);
        RaceArt.Register(library);
        EffectArt.Register(library);
    }
}
