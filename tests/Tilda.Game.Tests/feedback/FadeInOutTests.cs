/*
 * Drives the screen fade one frame at a time in a resumed game scene and reads its progress from
 * the alpha of the fade image. FadeOut raises alpha to 1 and FadeIn lowers it to 0, while Fading
 * tells whether a fade is still in progress.
 */
using Tilda.Game.Feedback;
using GameData = DataManager.GameData;

namespace Tilda.Game.Tests.Feedback;

public sealed class FadeInOutTests : IDisposable
{
    private readonly GameSceneFixture game = new();
    private readonly FadeInOut fade;

    public FadeInOutTests()
    {
        // The choice screen: nothing else fades while it is open.
        game.Resume(new GameData { night = 2, currentGameState = (int)Gamestate.Diary, sanity = 50 });
        fade = FadeInOut.Instance!;
    }

    public void Dispose() => game.Dispose();

    private float Alpha => fade.fadeImage!.Color.A;

    [Fact]
    public void A_fade_reaches_its_target_exactly_and_is_over_a_frame_later()
    {
        fade.FadeOut(1f);
        Assert.True(fade.Fading);
        int frames = 0;
        // The cap of 120 frames ends the loop if the fade stalls, and the range check then fails.
        while (Alpha < 1f && frames < 120)
        {
            game.Step();
            frames++;
        }
        // A second at 60 frames a second, the first step taken when the fade starts.
        Assert.InRange(frames, 59, 60);
        Assert.Equal(1f, Alpha);
        Assert.True(fade.Fading);
        game.Step();
        Assert.False(fade.Fading);
        Assert.Equal(0f, fade.fadeImage!.Color.R);
    }

    [Fact]
    public void A_fade_of_no_length_leaves_the_screen_as_it_is()
    {
        fade.FadeOut(0f);
        Assert.False(fade.Fading);
        game.Step();
        Assert.Equal(0f, Alpha);
    }

    [Fact]
    public void Fading_in_starts_from_black_whatever_shows_and_stands_still_while_paused()
    {
        fade.FadeIn(1f);
        // The first step is taken inside FadeIn: 1 - 1/60 is about 0.983, hence the lower bound of
        // 0.98.
        Assert.InRange(Alpha, 0.98f, 1f);
        game.Game.Pause();
        game.Step(30);
        Assert.InRange(Alpha, 0.98f, 1f);
        Assert.True(fade.Fading);
        game.Game.Resume();
        // About 59 steps remain to reach 0, and Fading clears one frame after that.
        game.Step(61);
        Assert.Equal(0f, Alpha);
        Assert.False(fade.Fading);
    }
}
