/*
 * Watches the title scene arrive frame by frame, then tries its random sounds and its ways out.
 * The arrival test notes the first moment each button reaches its row and compares those times
 * with one another and with the start. The sound test calls the static pickers of MainMenu over
 * and over and collects the clip names they leave in its static fields.
 */
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;
using ZoomHills.Game.Effects;
using ZoomHills.Game.Frontend.Title;

namespace ZoomHills.Game.Tests.Frontend;

/// <summary>The title scene's arrival on the game clock, its random sounds and where its buttons lead.</summary>
public sealed class TitleSceneTests
{
    [Fact]
    public void The_four_buttons_land_a_quarter_second_apart_in_order_and_wobble_once_the_last_has_landed()
    {
        using var game = FrontDoor.Open(SceneNames.MainMenu);
        var names = MainMenu.Buttons.Select(b => b.Name).ToArray();
        // A time stays null until its button lands, so a button that never arrives fails the null
        // check below instead of passing as zero.
        var landed = new double?[names.Length];
        double? wobbling = null, shadows = null;
        var start = game.Runtime.Time.GameTime;
        for (var frame = 0; frame < 240; frame++)
        {
            game.StepFrames(1);
            var now = game.Runtime.Time.GameTime - start;
            for (var i = 0; i < names.Length; i++)
            {
                // Only the first frame on the row counts; the null test keeps later movement from
                // overwriting it.
                if (landed[i] is null && Math.Abs(StageSpace.PointOf(game.Get(names[i])).Y - MainMenu.ButtonRow) < 0.001f) landed[i] = now;
            }

            // The assignment sticks at the first frame on which all the buttons carry the wobble
            // component, not just the first of them.
            wobbling ??= names.All(n => game.Get(n).GetComponent<niddle>() is not null) ? now : null;
            shadows ??= game.Get(MainMenu.ShadowPrefix + "4").GetComponent<UiImage>()!.Enabled ? now : null;
        }

        Assert.All(landed, t => Assert.NotNull(t));
        Assert.Equal(2.0, landed[0]!.Value, 0.05);
        // Comparing neighbours rather than fixed times gives landings at about 2.0, 2.25, 2.5 and
        // 2.75 seconds.
        for (var i = 1; i < names.Length; i++) Assert.Equal(MainMenu.ButtonGapSeconds, landed[i]!.Value - landed[i - 1]!.Value, 0.03);
        Assert.Equal(landed[^1]!.Value, wobbling!.Value, 0.05);
        Assert.Equal(2.0, shadows!.Value, 0.05);
        Assert.Equal(3.3f, StageSpace.PointOf(game.Get("Title")).Y, 0.3f);
    }

    [Fact]
    public void The_random_sounds_draw_from_half_open_ranges()
    {
        using var game = FrontDoor.Open(SceneNames.MainMenu);
        var heard = new HashSet<string>();
        for (var i = 0; i < 400; i++)
        {
            MainMenu.apriciationSounds();
            MainMenu.ClickSounds();
            MainMenu.effectSounds();
            MainMenu.moveSounds();
            heard.UnionWith(new[] { MainMenu.audio, MainMenu.audio1, MainMenu.audio2, MainMenu.audio3 }.Select(c => c!.Name));
        }

        // The four pickers have 18, 5, 9 and 6 clips, 38 names in all, and 400 rounds are ample to
        // hear each one. The upper end of a range is left out, so clip 18 turns up and 19 does
        // not.
        Assert.Equal(18 + 5 + 9 + 6, heard.Count);
        Assert.Contains("Sound/18", heard);
        Assert.DoesNotContain("Sound/19", heard);
        Assert.Equal("Sndclick", game.Get("Sndclick").Name);
        Assert.NotNull(game.Get("AppSnd").GetComponent<AudioSource>()!.Clip);
    }

    [Fact]
    public void Play_opens_the_corner_and_home_or_the_back_key_returns_to_the_mini_game_menu()
    {
        using (var game = FrontDoor.Open(SceneNames.MainMenu))
        {
            game.Step(3.0);
            game.Tap("PBtn");
            Assert.Equal(SceneNames.MomSelection, game.ActiveSceneName);
        }

        using var back = FrontDoor.Open(SceneNames.MainMenu);
        // Three seconds put the key press after the last button has landed.
        back.Step(3.0);
        FrontDoor.PressKey(back, "Escape");
        Assert.Equal(SceneNames.MiniGameMenu, back.ActiveSceneName);
    }
}
