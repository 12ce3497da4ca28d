/*
 * Exercises the hero's hand, foot and sway weights on the hero of a running game stage. The
 * constructor finds the controller under the hero's scene object and takes the animator from it,
 * and xUnit builds the class anew for each test, so no weight carries over. Each test gives the
 * controller an order, moves the host's time on by hand and then reads the weight that resulted.
 */
using KavrelTemplates.Ostrelin.PlayerController;

namespace Varnhold.Game.Tests.Levels;

/// <summary>The hero's hands and sway, on the authored hero in the first level.</summary>
public sealed class HeroLimbTests : IDisposable
{
    private readonly GameStage _stage = new();
    private readonly PlayerIKController _limbs;
    private readonly Animator _animator;

    public HeroLimbTests()
    {
        _limbs = _stage.Hero.SceneObject.GetInChildren<PlayerIKController>()!;
        _animator = _limbs.animator;
    }

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Carrying_pulls_both_hands_to_their_targets_and_letting_go_releases_them_only_at_the_end()
    {
        var hand = _animator.LimbOf(IKGoal.RightHand);
        _limbs.EnableHandsCarryIK(0.25f);
        _stage.Host.Run(0.6f);
        Assert.Equal(1f, hand.PositionWeight, 0.001f);

        _limbs.DisableHandsCarryIK();
        _stage.Host.Run(0.25f);
        // A value in the middle rules out a release that drops the hand at once; only after 0.6 s
        // in all must it be 0.
        Assert.InRange(hand.PositionWeight, 0.2f, 0.8f);
        _stage.Host.Run(0.35f);
        Assert.Equal(0f, hand.PositionWeight, 0.001f);

        // Released: a weight set now no longer reaches the limb.
        _limbs.ChangeIKWeight(IKGoal.RightHand, 1f, 0f);
        _stage.Host.Step(2);
        Assert.Equal(0f, hand.PositionWeight);
    }

    [Fact]
    public void A_weight_change_of_no_time_still_takes_a_moment_and_reports_its_steps()
    {
        var seen = new List<float>();
        var foot = _limbs.ikSettingsList.Single(settings => settings.avatarIKGoal == IKGoal.LeftFoot);
        _limbs.ChangeWorkIK(IKGoal.LeftFoot, true);
        _limbs.ChangeIKWeight(IKGoal.LeftFoot, 1f, 0f, seen.Add);

        // Even a duration of 0 leaves the weight below 1 until the next step, so a caller can't
        // read the new weight straight after the call.
        Assert.True(foot.ikWeight < 1f, $"the weight is {foot.ikWeight} inside the call");
        Assert.Empty(seen);

        _stage.Host.Step();
        Assert.Equal(1f, foot.ikWeight);
        Assert.Equal(1f, seen[^1]);
        Assert.Equal(1f, _animator.LimbOf(IKGoal.LeftFoot).PositionWeight);
    }

    [Fact]
    public void Turning_the_sway_off_during_its_fade_in_settles_at_the_low_weight_at_once()
    {
        var sway = _limbs.inertiaIK;
        _limbs.DisableInertia();
        _limbs.EnableInertia();
        _stage.Host.Run(0.2f);
        Assert.InRange(sway.Weight, 0.1f, 0.9f);

        _limbs.DisableInertia();
        Assert.Equal(0.05f, sway.Weight);
        // The extra second shows that the interrupted fade-in doesn't go on raising the weight.
        _stage.Host.Run(1f);
        Assert.Equal(0.05f, sway.Weight);
    }
}
