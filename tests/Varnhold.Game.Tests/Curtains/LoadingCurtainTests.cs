/*
 * Drives the persistent interface's loading curtain on the host's game time and checks its dotted
 * label, its callbacks and its turning circle. The tests reach the curtain through the stage's
 * Fader, whose scene object also carries the animation that holds the label, the circle and the
 * fading content. Timing is read between runs of the host, so the spans given to Run decide which
 * phase of the fade an assertion sees.
 */
using Kavrel.SceneFader;
using Varnhold.Game.Tests.UI;

namespace Varnhold.Game.Tests.Curtains;

/// <summary>The loading curtain of the persistent interface: its counting label, its call back and its turning circle.</summary>
public sealed class LoadingCurtainTests : IDisposable
{
    private readonly InterfaceStage _stage = new(settings => settings.SoundEnabled = false);

    public void Dispose() => _stage.Dispose();

    private FaderBlackScreenAnimation Animation => _stage.Parts.Fader.SceneObject.Require<FaderBlackScreenAnimation>();

    /// <summary>
    /// The cases fit the whole part of game time times speed, modulo four: 1.6 × 2 = 3.2 gives 3,
    /// and 8.0 wraps to 0.
    /// </summary>
    [Theory]
    [InlineData(5.3, 1f, 1)]
    [InlineData(5.8, 1f, 1)]
    [InlineData(7.99, 1f, 3)]
    [InlineData(8.0, 1f, 0)]
    [InlineData(1.6, 2f, 3)]
    public void The_dots_count_up_to_three_and_start_over(double gameTime, float speed, int dots) =>
        Assert.Equal(dots, LoadingLabel.DotsAt(gameTime, speed));

    [Fact]
    public void The_curtain_calls_back_once_when_covered_and_the_label_counts_only_while_it_comes()
    {
        var fader = _stage.Parts.Fader;
        // The dots follow game time, so the show starts from a chosen moment: at one dot a second,
        // 5.3 + 0.45 = 5.75 still gives one dot.
        _stage.Host.RunUntil(() => Time.Now >= 5.3);
        int calls = 0;
        fader.Show(() => calls++);
        _stage.Host.Run(0.45f);
        Assert.Equal((0, false), (calls, fader.Shown));
        Assert.Equal("Loading.", Animation.loadingText.Text);

        _stage.Host.Run(0.1f);
        Assert.Equal((1, true, 1f), (calls, fader.Shown, Animation.content.Alpha));
        // By now the clock is near 8.85, where a label still counting at that pace would show no
        // dot, so the unchanged text means the count has stopped.
        _stage.Host.Run(3f);
        Assert.Equal((1, "Loading."), (calls, Animation.loadingText.Text));
    }

    [Fact]
    public void The_circle_turns_at_the_tweens_default_pace_while_the_curtain_is_up_and_stops_with_its_hide()
    {
        var fader = _stage.Parts.Fader;
        var circle = Animation.circle.Transform;
        fader.Show();
        // The turn covers 0.4375 × 360 = 157.5 degrees in the negative direction, and DeltaAngle
        // gives the signed difference even if the angle is stored as 202.5.
        _stage.Host.Run(1.25f);
        // A quarter of a five-second turn, out-quad: 1 - 0.75² of the full turn.
        Assert.Equal(-157.5f, Scalar.DeltaAngle(0f, circle.LocalEulerAngles.Z), 1);

        fader.Hide();
        _stage.Host.Run(0.6f);
        float stopped = circle.LocalEulerAngles.Z;
        _stage.Host.Run(1f);
        Assert.Equal((false, 0f, stopped), (fader.Shown, Animation.content.Alpha, circle.LocalEulerAngles.Z));
    }

    [Fact]
    public void A_second_show_while_the_first_runs_leaves_one_turn_for_the_hide_to_stop()
    {
        var fader = _stage.Parts.Fader;
        var circle = Animation.circle.Transform;
        int calls = 0;
        fader.Show(() => calls++);
        _stage.Host.Run(0.2f);
        // The first fade is still running, and both callbacks are expected. A second turn started
        // over a forgotten first one would keep the circle moving after the hide.
        fader.Show(() => calls++);
        _stage.Host.Run(1f);
        Assert.Equal((2, true), (calls, fader.Shown));

        fader.Hide();
        _stage.Host.Run(0.6f);
        float stopped = circle.LocalEulerAngles.Z;
        _stage.Host.Run(1f);
        Assert.Equal((false, stopped), (fader.Shown, circle.LocalEulerAngles.Z));
    }
}
