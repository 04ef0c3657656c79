/*
 * Runs fills, configurable tweens and timed pictures on the game clock and checks where they stand
 * at chosen moments. Each test builds its objects on a fresh EffectStage, sets component fields in
 * the AddComponent callback, steps frames or seconds, and reads the fill, transform or text.
 * Several tests hide and show an object again, because being shown is what restarts these effects.
 */
using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Tweening;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Effects;

namespace ZoomHills.Game.Tests.Effects;

/// <summary>Fills, the configured tweens and the timed pictures, on the game clock.</summary>
public sealed class FillAndConfiguredTweenTests
{
    [Theory]
    [InlineData("FillUpFast", 0f, 1f, 20)]
    [InlineData("FillUp", 0f, 1f, 200)]
    [InlineData("FillDown", 1f, 0f, 200)]
    public void A_fill_starts_over_when_shown_and_runs_its_course_in_its_frames(string effect, float from, float to, int frames)
    {
        using var stage = new EffectStage();
        var picture = stage.UiWith(effect);
        var image = picture.GetComponent<UiImage>()!;
        // Two spare frames allow for start-up. The end value is compared exactly, so the fill must
        // stop on it and not overshoot.
        stage.Game.StepFrames(frames + 2);
        Assert.Equal(to, image.FillAmount);

        picture.SetActive(false);
        picture.SetActive(true);
        // Read before any frame is stepped, so showing the object must itself reset the fill.
        Assert.Equal(from, image.FillAmount);
        stage.Game.StepFrames(frames / 2);
        // Even steps over 20 frames are 0.05 each, wider than the tolerance, so the fast fill must
        // be right to the frame; over 200 frames the tolerance covers about six.
        Assert.Equal((from + to) / 2f, image.FillAmount, 0.03f);
    }

    [Fact]
    public void The_sweep_fills_its_child_once_and_goes_back_and_forth_itself()
    {
        using var stage = new EffectStage();
        var canvas = Ui.Canvas("Canvas");
        var bar = Ui.Image(canvas, "Bar", null, UiAnchor.Center, new Vector2(100f));
        var inner = Ui.Image(bar.GameObject, "Inner", null, UiAnchor.Center, new Vector2(80f));
        bar.GameObject.AddComponent<filAmountBothOrigen>();

        stage.Game.StepFrames(250);
        Assert.Equal(1f, inner.FillAmount);
        Assert.Equal(FillOrigin.Right, bar.FillOrigin);
        // The range fits passes of 200 frames: frame 250 is a quarter into the way back, near
        // 0.75, and frame 450 lies in the third pass, from the left again.
        Assert.InRange(bar.FillAmount, 0.6f, 0.9f);
        stage.Game.StepFrames(200);
        Assert.Equal(FillOrigin.Left, bar.FillOrigin);
    }

    [Fact]
    public void Only_the_first_play_once_mover_of_a_run_plays()
    {
        using var stage = new EffectStage();
        var first = new GameObject("First").AddComponent<TweenMover>(m =>
        {
            m.playOnce = true;
            m.EndPoint = new Vector2(3f, 0f);
        });
        stage.Game.Step(1.2);
        // Created after the first has finished, on a separate object, so the memory of having
        // played must be shared between movers and not kept in each one.
        var second = new GameObject("Second").AddComponent<TweenMover>(m =>
        {
            m.playOnce = true;
            m.EndPoint = new Vector2(3f, 0f);
        });
        stage.Game.Step(1.2);

        Assert.Equal(3f, first.Transform.Position.X, 0.01f);
        Assert.Equal(0f, second.Transform.Position.X);
    }

    [Fact]
    public void A_mover_from_a_point_comes_back_to_where_it_stood_and_a_rotator_turns_to_its_angle()
    {
        using var stage = new EffectStage();
        var mover = new GameObject("Mover");
        // Set before the mover is added, because a From tween jumps to its EndPoint and then
        // returns to where the object stood.
        mover.Transform.Position = new Vector3(1f, 1f, 0f);
        mover.AddComponent<TweenMover>(m =>
        {
            m.toTransform = TweenDirection.From;
            m.EndPoint = new Vector2(-4f, 2f);
            m.EaseType = Ease.OutBounce;
        });
        var rotator = new GameObject("Rotator").AddComponent<TweenRotator>(r => r.EndingRotation = new Vector3(0f, 0f, 90f));
        stage.Game.StepFrames(2);
        // Two frames in, the mover has barely left x = -4, which proves the jump to the EndPoint
        // took place.
        Assert.True(mover.Transform.Position.X < -3.5f);

        stage.Game.Step(1.1);

        Assert.Equal(new Vector3(1f, 1f, 0f), mover.Transform.Position);
        Assert.Equal(90f, rotator.Transform.LocalRotation, 0.01f);
    }

    [Fact]
    public void A_scaler_pops_in_every_time_it_is_shown_and_shrinks_to_nothing_when_hidden()
    {
        using var stage = new EffectStage();
        var thing = new GameObject("Badge");
        thing.AddComponent<TweenScaler>(s => s.toTransform = TweenDirection.From);
        stage.Game.Step(1.1);
        Assert.Equal(Vector3.One, thing.Transform.LocalScale);

        thing.SetActive(false);
        Assert.Equal(Vector3.Zero, thing.Transform.LocalScale);
        // The scale is zero at this moment, so the scaler must remember its full size from before;
        // taking the current scale as its goal would leave the badge invisible.
        thing.SetActive(true);
        stage.Game.Step(1.1);
        Assert.Equal(Vector3.One, thing.Transform.LocalScale);
    }

    [Fact]
    public void A_counting_text_climbs_then_turns_into_its_word()
    {
        using var stage = new EffectStage();
        var canvas = Ui.Canvas("Canvas");
        var text = Ui.Label(canvas, "Count", "", 40f, ZoomHills.Engine.Drawing.Painting.Rgba.White, UiAnchor.Center, new Vector2(200f, 60f));
        text.GameObject.AddComponent<TextEnable>(t =>
        {
            t.startVal = 10f;
            t.endVal = "Yay!";
            t.i_wait = 1f;
        });

        // Checks fall at 0.65, 1.10 and 1.45 seconds: three counts up from 10, then blank once the
        // one-second i_wait is over, then the end word.
        stage.Game.Step(0.65);
        Assert.Equal("13", text.Text);
        stage.Game.Step(0.45);
        Assert.Equal("", text.Text);
        stage.Game.Step(0.35);
        Assert.Equal("Yay!", text.Text);
    }

    [Fact]
    public void Tree_pictures_take_turns_a_second_each()
    {
        using var stage = new EffectStage();
        var canvas = Ui.Canvas("Canvas");
        var pictures = Enumerable.Range(1, 4).Select(i => Ui.Image(canvas, "Go" + i, null, UiAnchor.Center, new Vector2(50f))).ToArray();
        new GameObject("Trees").AddComponent<TreeEffectForThree>(t =>
        {
            t.Go1 = pictures[0].GameObject;
            t.Go2 = pictures[1].GameObject;
            t.Go3 = pictures[2].GameObject;
            t.Go4 = pictures[3].GameObject;
        });

        var shown = new List<string>();
        for (var second = 0; second < 3; second++)
        {
            // Sampling at 0.5, 1.5 and 2.5 seconds keeps each reading half a second away from the
            // changeovers.
            stage.Game.Step(0.5);
            // The first three pictures count as shown by full alpha, the fourth by being active,
            // so the last second reads "Go3+4".
            shown.Add(string.Join(",", pictures.Take(3).Where(p => p.Alpha == 1f).Select(p => p.Name)) + (pictures[3].GameObject.ActiveSelf ? "+4" : ""));
            stage.Game.Step(0.5);
        }

        Assert.Equal(["Go1", "Go2", "Go3+4"], shown);
    }
}
