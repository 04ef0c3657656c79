using System.Globalization;
using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Effects;
using ZoomHills.Game.Scenes.Ui;
using ZoomHills.Game.Sound;
using Widgets = ZoomHills.Engine.UI.Ui;

namespace ZoomHills.Game.Frontend.Celebration;

/// <summary>
/// The pieces a scene-end celebration looks for, for any screen to drop in: the big green next
/// button "next" waiting hidden beyond the right edge, the cheers "task5" (a fanfare) and
/// "task4" (a "ta-da"), and confetti "subpar1" and "subpar2" from the bottom corners. Put a
/// celebration member (<see cref="NewClass"/>, <see cref="Indi1"/>, <see cref="NoseEffect"/>,
/// <see cref="scenefinish"/>) on any object of the scene and call its endscene when the scene is done.
/// </summary>
internal static class CelebrationKit
{
    public const float NextButtonSize = 150f;

    /// <summary>Where the next button waits: well past the right edge.</summary>
    public static readonly Vector2 NextWaiting = new(12f, -1.14f);

    /// <summary>Builds the pieces on a full-screen <paramref name="canvas"/>; the next button runs <paramref name="onNext"/>.</summary>
    public static UiButton Add(GameObject canvas, Action onNext)
    {
        var stage = Widgets.Rect(canvas, "Celebration", UiAnchor.Stretch, Vector2.Zero);
        foreach (var (name, side) in new[] { (SceneEnd.SparklesPrefix + "1", -1f), (SceneEnd.SparklesPrefix + "2", 1f) })
        {
            var corner = Widgets.Rect(stage, name, side < 0 ? UiAnchor.BottomLeft : UiAnchor.BottomRight, new Vector2(10f), new Vector2(-side * 140f, -40f));
            corner.AddComponent<UiSpray>(s =>
            {
                s.Direction = side < 0 ? 70f : 110f;
                s.Spread = 22f;
                s.Speed = 1100f;
                s.Count = 40;
            });
        }

        SoundSources.Child(SceneEnd.FirstCheerName, stage, SoundPaths.PrizeFanfare);
        SoundSources.Child(SceneEnd.SecondCheerName, stage, SoundPaths.Appreciation(7));

        var next = ScreenKit.IconButton(stage, SceneEnd.NextName, SpriteNames.Buttons.Next, UiAnchor.Center, NextButtonSize,
            StageSpace.ToCanvas(NextWaiting), onNext, ScreenKit.Green);
        // Pivot on its right edge, so its stop rests it against the screen's right side.
        next.Rect.Pivot = new Vector2(1f, 0.5f);
        next.GameObject.SetActive(false);
        return next;
    }

    /// <summary>The greeting voices "random1" … "random13" that <see cref="NewClass"/> picks from.</summary>
    public static void AddVoices(GameObject canvas)
    {
        for (var n = NewClass.FirstVoice; n < NewClass.VoiceEnd; n++)
        {
            SoundSources.Child(NewClass.VoicePrefix + n.ToString(CultureInfo.InvariantCulture), canvas, SoundPaths.Appreciation(n));
        }
    }
}
