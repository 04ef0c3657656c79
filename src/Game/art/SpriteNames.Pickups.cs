using System.Numerics;

namespace ZoomHills.Game.Art;

public static partial class SpriteNames
{
    /// <summary>Things the car collects, and the helicopter some keys call in.</summary>
    public static class Pickups
    {
        public const int CoinFrameCount = 6;
        public const string Coin0 = "coin_0";
        public const string Coin1 = "coin_1";
        public const string Coin2 = "coin_2";
        public const string Coin3 = "coin_3";
        public const string Coin4 = "coin_4";
        public const string Coin5 = "coin_5";
        public const string FuelCan = "fuel_can";
        public const string Key = "key";
        public const string Booster = "booster";
        public const string Bubble = "bubble";
        public const string Helicopter = "helicopter";

        /// <summary>The blades alone, seen edge-on: the game squashes them back and forth over <see cref="Helicopter"/>'s mast.</summary>
        public const string HelicopterRotor = "helicopter_rotor";

        /// <summary>Where the rotor's centre goes, from the helicopter's centre, in world units (y up), for a helicopter facing right.</summary>
        public static readonly Vector2 HelicopterMast = new(50f / 64f, 74f / 64f);

        /// <summary>One half-turn of the spinning coin, shown one after another.</summary>
        public static IReadOnlyList<string> CoinFrames { get; } = [Coin0, Coin1, Coin2, Coin3, Coin4, Coin5];
    }
}
