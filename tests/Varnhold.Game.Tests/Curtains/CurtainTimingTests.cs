using Kavrel.SceneFader;
using Varnhold.Content.Interface.Curtains;
using Varnhold.Content.Interface.Persistent;

namespace Varnhold.Game.Tests.Curtains;

/// <summary>Every authored curtain, through the curtain controller: when it calls back, and what it looks like then.</summary>
public sealed class CurtainTimingTests
{
    private const float Frame = HeadlessHost.FrameSeconds;

    /// <summary>The seconds after which each animation says it calls back, after a show and after a hide.</summary>
    private static readonly Dictionary<string, (Func<CurtainStage, SceneFaderController> Bring, Func<ISceneFaderAnimation, (double Show, double Hide)> Moments)> s_curtains = new()
    {
        ["black screen"] = (stage => stage.Started(Curtain.Build(stage.Canvas)), fader => Twice(((FaderBlackScreenAnimation)fader).fadeTime)),
        ["scrolling"] = (stage => stage.Bring(ScrollingCurtain.Template), fader => Twice(((FaderScrollingAnimation)fader).fadeTime)),
        ["circle"] = (stage => stage.Bring(CircleCurtain.Template), fader => Circle((FaderCircleAnimation)fader)),
        ["tiles"] = (stage => stage.Bring(TilesCurtain.Template), fader => Tiles((FaderLogosScaleAnimation)fader)),
        ["clouds"] = (stage => stage.Bring(CloudCurtain.Template), fader => Twice(((FaderCloudAnimation)fader).minMaxMoveTime.Y)),
        ["drop"] = (stage => stage.Bring(DropCurtain.Template), fader => Twice(((FaderUpToDownAnimation)fader).animationTime / 2f + Frame)),
        ["random squares"] = (stage => stage.Bring(SquareCurtains.Random), fader => Twice(Squares((FaderSquareAnimation)fader))),
        ["wave squares"] = (stage => stage.Bring(SquareCurtains.Wave), fader => Twice(Squares((FaderSquareAnimation)fader))),
        ["bands"] = (stage => stage.Bring(BandCurtain.Template), fader => Twice(((FaderWaveAnimation)fader).animationTime)),
    };

    public static TheoryData<string, int, int> CurtainsAndScreens
    {
        get
        {
            var data = new TheoryData<string, int, int>();
            foreach (var name in s_curtains.Keys)
            {
                data.Add(name, 540, 960);
                data.Add(name, 1080, 1350);
            }

            return data;
        }
    }

    public static TheoryData<string> Curtains => new(s_curtains.Keys);

    [Theory]
    [MemberData(nameof(CurtainsAndScreens))]
    public void A_curtain_calls_back_once_when_it_covers_the_screen_and_once_when_it_is_gone(string name, int width, int height)
    {
        using var stage = new CurtainStage(width, height);
        var curtain = s_curtains[name].Bring(stage);
        stage.Host.Step();
        var (show, hide) = s_curtains[name].Moments(curtain.androidFader!);
        Assert.True(curtain.Shown);
        Assert.All(CurtainStage.Samples(), point => Assert.True(CurtainStage.Covers(curtain.SceneObject, point), $"bare at {point} as it starts"));

        var lifted = Play(stage, callback => curtain.Hide(callback));
        Assert.Equal(1, lifted.Calls);
        Assert.InRange(lifted.After, hide - 1e-4, hide + 2 * Frame);
        Assert.False(curtain.Shown);
        Assert.All(CurtainStage.Samples(), point => Assert.False(CurtainStage.Shows(curtain.SceneObject, point), $"seen at {point} when gone"));

        var lowered = Play(stage, callback => curtain.Show(callback));
        Assert.Equal(1, lowered.Calls);
        Assert.InRange(lowered.After, show - 1e-4, show + 2 * Frame);
        Assert.True(curtain.Shown);
        Assert.All(CurtainStage.Samples(), point => Assert.True(CurtainStage.Covers(curtain.SceneObject, point), $"bare at {point} when shown"));
    }

    /// <summary>
    /// The animations that run on routines or a sequence drop the earlier call, whose callback never comes; the plain
    /// fades run both. Either way the curtain ends up covering.
    /// </summary>
    [Theory]
    [MemberData(nameof(Curtains))]
    public void A_show_asked_for_again_while_it_runs_calls_back_as_its_kind_does(string name)
    {
        using var stage = new CurtainStage();
        var curtain = s_curtains[name].Bring(stage);
        Play(stage, callback => curtain.Hide(callback));

        int calls = 0;
        curtain.Show(() => calls++);
        stage.Host.Step(2);
        curtain.Show(() => calls++);
        stage.Host.Run(4f);

        bool fades = curtain.androidFader is FaderBlackScreenAnimation or FaderScrollingAnimation;
        Assert.Equal(fades ? 2 : 1, calls);
        Assert.All(CurtainStage.Samples(), point => Assert.True(CurtainStage.Covers(curtain.SceneObject, point), $"bare at {point}"));
    }

    /// <summary>Plays one animated step to its callback, then a while more, and tells when it called back and how often.</summary>
    private static (int Calls, double After) Play(CurtainStage stage, Action<Action> step)
    {
        int calls = 0;
        double start = Time.Now, after = double.NaN;
        step(() =>
        {
            calls++;
            after = Time.Now - start;
        });
        stage.Host.RunUntil(() => calls > 0, timeoutSeconds: 5f);
        stage.Host.Run(0.3f);
        return (calls, after);
    }

    private static (double, double) Twice(double seconds) => (seconds, seconds);

    /// <summary>The sequence lasts as long as its slowest image.</summary>
    private static (double, double) Circle(FaderCircleAnimation circle) => (
        circle.animationItems.Max(item => MathF.Max(item.showScaleDuration, item.showFadeDuration)),
        circle.animationItems.Max(item => MathF.Max(item.hideScaleDuration, item.hideFadeDuration)));

    /// <summary>Each wait between two tiles lasts whole frames, at least one.</summary>
    private static (double, double) Tiles(FaderLogosScaleAnimation tiles)
    {
        double stagger = tiles.items.Count * Math.Max(Math.Ceiling(tiles.itemAnimationDelay / Frame - 1e-3), 1) * Frame;
        return (stagger + tiles.itemAppearTime, stagger + tiles.itemHideTime);
    }

    /// <summary>A frame for the first square, and one for each further batch.</summary>
    private static double Squares(FaderSquareAnimation squares) => ((squares.parts.Count - 1) / squares.partsPerIteration + 1) * Frame;
}
