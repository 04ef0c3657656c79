/*
 * Builds a bare screen from the celebration kit, its voices and one effect component picked by
 * name, and plays it in a fresh game. Open registers that screen under a test scene name, loads it
 * and steps two frames; Call then finds the effect on the Member object and invokes its method by
 * reflection. The results are read back from the recorded audio, the two sprays, the next button's
 * position and the click callback.
 */
using System.Numerics;
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Game.Effects;
using ZoomHills.Game.Frontend.Celebration;
using ZoomHills.Game.Scenes.Ui;
using ZoomHills.Game.Testing;
using ZoomHills.Game.Tests.Effects;

namespace ZoomHills.Game.Tests.Frontend;

/// <summary>The scene-end celebrations dropped into a screen of their own, the way a mini-game uses them.</summary>
public sealed class CelebrationTests
{
    private const string Scene = "Celebration_Test";

    [Theory]
    [InlineData(nameof(NewClass), true, true)]
    [InlineData(nameof(Indi1), true, true)]
    [InlineData(nameof(NoseEffect), true, false)]
    [InlineData(nameof(scenefinish), false, false)]
    public void The_end_bounces_the_next_button_in_cheers_and_sparkles_as_each_member_says(string member, bool sparkles, bool nudges)
    {
        var nexts = 0;
        using var game = Open(member, () => nexts++);
        var output = (SilentAudioOutput)game.Runtime.GetSystem<AudioSystem>()!.Output;
        // Clips played while the screen opened are dropped, so the count of two below covers only
        // what follows endscene.
        output.ClearRecords();
        Assert.Null(game.Find("next") is { ActiveInHierarchy: true } ? "shown early" : null);

        Call(game, member, "endscene");
        game.StepFrames(2);
        // Sampled before the one-second step, so a burst that ends within that second still
        // counts. Both sprays must be playing.
        var sprayed = game.Get("subpar1").GetComponent<UiSpray>()!.IsPlaying && game.Get("subpar2").GetComponent<UiSpray>()!.IsPlaying;
        game.Step(1.0);
        var next = game.Get("next");
        var stops = new List<Vector2>();
        // The samples are taken a frame at a time because the nudge moves the button. The smallest
        // X stands for its resting place, so a nudge may only lead to larger X, while Y must hold
        // in every sample.
        for (var i = 0; i < 80; i++)
        {
            game.StepFrames(1);
            stops.Add(StageSpace.PointOf(next));
        }

        // Where it rests (the nudge goes from there and back).
        Assert.Equal(SceneEnd.NextStop.X, stops.Min(p => p.X), 0.01f);
        Assert.All(stops, p => Assert.Equal(SceneEnd.NextStop.Y, p.Y, 0.01f));
        Assert.Equal(sparkles, sprayed);
        Assert.Equal(nudges, next.GetComponent<LeftArrowEffect>() is not null);
        Assert.Equal(2, output.Played.Count(p => p.ClipName is "Sound/Game/PrizeFanfare" or "Sound/7"));
        game.Tap("next");
        Assert.Equal(1, nexts);
    }

    [Fact]
    public void The_greeting_plays_one_of_thirteen_voices_and_a_nose_draws_its_own_pace()
    {
        using var game = Open(nameof(NewClass), () => { });
        var output = (SilentAudioOutput)game.Runtime.GetSystem<AudioSystem>()!.Output;

        // The records are not cleared here, since the voice plays during Open. Cutting the six
        // characters of "Sound/" leaves a bare number for a voice, as "Sound/7" gives 7;
        // "Sound/Game/PrizeFanfare" does not parse and is passed over.
        var voice = Assert.Single(output.Played, p => p.ClipName.StartsWith("Sound/", StringComparison.Ordinal) && int.TryParse(p.ClipName[6..], out _));
        Assert.InRange(int.Parse(voice.ClipName[6..]), 1, 13);

        var paces = new HashSet<float>();
        for (var i = 0; i < 20; i++)
        {
            // Each nose gets a frame before its pace is read. A shared fixed pace would leave one
            // value in the set, hence the demand for more than 10 different ones.
            var nose = new GameObject("Nose").AddComponent<NoseEffect>();
            game.StepFrames(1);
            Assert.InRange(nose._time, 0.5f, 1.1f);
            paces.Add(nose._time);
        }

        Assert.True(paces.Count > 10);
    }

    private static GameHarness Open(string member, Action onNext)
    {
        var game = GameHarness.CreateFresh(moreScreens: screens => screens.Add(Scene, () =>
        {
            var screen = ScreenKit.Screen("Finished");
            CelebrationKit.Add(screen, onNext);
            CelebrationKit.AddVoices(screen);
            var holder = ZoomHills.Engine.UI.Ui.Rect(screen, "Member", ZoomHills.Engine.UI.UiAnchor.Center, new Vector2(100f));
            EffectStage.Add(holder, member, "ZoomHills.Game.Frontend.Celebration.");
        }));
        game.LoadScene(Scene);
        game.StepFrames(2);
        return game;
    }

    private static void Call(GameHarness game, string member, string method)
    {
        // Single throws unless exactly one component has that type name. The method must be public
        // and take no arguments.
        var component = game.Get("Member").Components.Single(c => c.GetType().Name == member);
        component.GetType().GetMethod(method)!.Invoke(component, null);
    }
}
