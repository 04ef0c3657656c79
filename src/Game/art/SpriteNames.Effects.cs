namespace ZoomHills.Game.Art;

public static partial class SpriteNames
{
    /// <summary>Particle pictures. They are painted light so an emitter's start colour tints them.</summary>
    public static class Effects
    {
        public const string Spark = "fx_spark";
        public const string Sparkle = "fx_sparkle";
        public const string Dust = "fx_dust";
        public const string Smoke = "fx_smoke";
        public const string Flame = "fx_flame";
    }
}
