using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Rendering;
using ZoomHills.Game.Art;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Finish;

namespace ZoomHills.Game.Scenes.Gameplay;

/// <summary>
/// The finish celebrations of the gameplay manager: two firework shows hanging in front of
/// the camera (it stands still after the finish), hidden until the finish shows one.
/// </summary>
internal static class Fireworks
{
    private static readonly Rgba[][] Colours =
    [
        [new(255, 80, 90), new(255, 214, 60), new(90, 220, 120), new(90, 170, 255)],
        [new(255, 120, 220), new(255, 160, 50), new(120, 240, 240), new(200, 140, 255)],
    ];

    public static List<GameObject> Build(GameObject camera)
    {
        var shows = new List<GameObject>();
        for (var i = 0; i < Colours.Length; i++)
        {
            // The camera stands 15 units in front of the track; the shows burst over it.
            var show = WorldPieces.Node($"Fireworks {i}", camera, new Vector3(i == 0 ? -2f : 2f, 6f, 14f));
            var shells = new List<ParticleEmitter>();
            foreach (var colour in Colours[i]) shells.Add(Shell(show, colour));
            show.AddComponent<FireworkShow>(f => f.shells = shells);
            show.SetActive(false);
            shows.Add(show);
        }

        return shows;
    }

    private static ParticleEmitter Shell(GameObject show, Rgba colour) =>
        new GameObject("Shell", show).AddComponent<ParticleEmitter>(e =>
        {
            e.Rate = 0f;
            e.StartLifetime = new FloatRange(0.9f, 1.5f);
            e.StartSpeed = new FloatRange(4f, 8f);
            e.StartSize = new FloatRange(0.55f, 0.9f);
            e.EndSizeFactor = 0.4f;
            e.Direction = 90f;
            e.SpreadAngle = 360f;
            e.Gravity = new Vector2(0f, -2.5f);
            e.Drag = 1.2f;
            e.StartColor = colour;
            e.EndColor = new Rgba(colour.R, colour.G, colour.B, 0);
            e.SpriteName = SpriteNames.Effects.Sparkle;
            e.MaxParticles = 180;
            e.SortingLayer = GameLayers.Effects;
        });
}
