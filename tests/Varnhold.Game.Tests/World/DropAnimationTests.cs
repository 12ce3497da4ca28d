/*
 * Each test builds one mover or animator with short, known durations on a bare headless host,
 * plays it and checks where it ends, how long it took and which callbacks ran. No level or
 * interface is loaded, so the expected times follow from the fields set here. The tests also pin
 * down what happens when a second call meets a running animation: jumps, shows and some flashes
 * replace it, while bounces and shakes ignore the new call. Displayers and bouncers need
 * Initialize before they play.
 */
using Modules.GUI.AnimationExtensions;

namespace Varnhold.Game.Tests.Loot;

/// <summary>The small movers and animators that drop icons and panels are made of, each on an object of its own.</summary>
public sealed class DropAnimationTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _heard = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_jump_lands_past_the_point_along_its_way_and_a_second_flight_cancels_the_first()
    {
        var mover = Jumper();
        mover.Play(new Vector3(0f, 0f, -9f), () => _heard.Add("cancelled"));
        // The second flight takes over before a frame has run, and the first one's callback is
        // dropped for good, so code that waits on it would wait forever.
        mover.Play(new Vector3(4f, 0f, 0f), () => _heard.Add("landed"));

        float seconds = _host.RunUntil(() => _heard.Count > 0);
        _host.Run(0.5f);

        Assert.Equal(["landed"], _heard);
        Assert.InRange(seconds, 0.5f + 0.25f - 0.2f, 0.5f + 0.25f + 0.2f + HeadlessHost.FrameSeconds);
        // The target is 4 and the last jump carries on by 1 in the same direction, so the icon
        // rests at 5. The two jumps take 0.5 + 0.25 seconds.
        AssertNear(new Vector3(5f, 0f, 0f), mover.Transform.Position);
        Assert.Equal(Vector3.One, mover._bounceTransform.LocalScale);
    }

    [Fact]
    public void A_jump_to_where_it_stands_stays_there()
    {
        var mover = Jumper();
        mover.Transform.Position = new Vector3(1f, 2f, 3f);
        // A way of no length has no direction for the last jump to follow, so the mover must stay
        // put and not drift or end at an undefined position. The callback may be null.
        mover.Play(mover.Transform.Position, null);

        _host.Run(1.5f);

        AssertNear(new Vector3(1f, 2f, 3f), mover.Transform.Position);
    }

    [Fact]
    public void A_straight_flight_calls_back_when_the_later_of_its_move_and_its_shrink_ends()
    {
        var target = Thing("Shrinking").Transform;
        var mover = Thing("Mover").Add(new DropMoveTowardsWithScale
        {
            _scaleTarget = target,
            _moveDuration = 0.6f,
            _scaleDelay = 0.3f,
            _scaleDuration = 0.5f,
        });
        mover.Play(new Vector3(0f, 3f, 0f), () => _heard.Add("arrived"));

        float seconds = _host.RunUntil(() => _heard.Count > 0);

        // The move ends at 0.6 seconds, but the shrink starts at 0.3 and takes 0.5, so the
        // callback waits until 0.8.
        Assert.Equal(0.8f, seconds, 0.02f);
        Assert.Equal(Vector3.Zero, target.LocalScale);
        AssertNear(new Vector3(0f, 3f, 0f), mover.Transform.Position);
    }

    [Fact]
    public void A_curved_flight_bends_sideways_in_the_ground_plane_but_not_on_a_vertical_way()
    {
        var mover = Thing("Curved").Add(new CurvedDropMovementWithScale
        {
            _scaleTarget = Thing("Shrinking").Transform,
            _offsetStartPercentRange = new Vector2(0.5f),
            _offsetDistanceRange = new Vector2(2f),
        });

        var bend = mover.GetOffsetPoint(new Vector3(4f, 0f, 0f));
        Assert.Equal(new Vector3(2f, 0f, 0f), bend with { Z = 0f });
        // The bend may go to either side, so only its size is compared.
        Assert.Equal(2f, MathF.Abs(bend.Z), 4);
        // A vertical way has no direction in the ground plane and thus no sideways. The point is
        // then plain halfway, 3 of 6.
        Assert.Equal(new Vector3(0f, 3f, 0f), mover.GetOffsetPoint(new Vector3(0f, 6f, 0f)));

        mover.Play(new Vector3(4f, 0f, 0f), () => _heard.Add("arrived"));
        _host.Run(1f);
        Assert.Equal(["arrived"], _heard);
        AssertNear(new Vector3(4f, 0f, 0f), mover.Transform.Position);
    }

    [Fact]
    public void The_scale_displayer_sets_up_once_and_hides_at_once_when_told_to()
    {
        var (displayer, content) = Displayer(hideOnInit: true);
        displayer.OnHideStarted += () => _heard.Add("hide started");
        displayer.OnHideCompleted += () => _heard.Add("hide completed");

        displayer.Initialize();
        displayer.Initialize();

        // Hiding on set-up runs in the same call and raises both events without a frame. The
        // second Initialize must add nothing, or each listener would hear the hide twice.
        Assert.Equal(["hide started", "hide completed"], _heard);
        Assert.Equal(Vector3.Zero, content.LocalScale);
        Assert.False(content.SceneObject.ActiveSelf);
        Assert.True(displayer.IsHidden);
    }

    [Fact]
    public void A_show_during_a_hide_grows_from_where_it_was_in_real_time_and_the_hide_never_completes()
    {
        var (displayer, content) = Displayer();
        displayer.Initialize();
        displayer.OnHideCompleted += () => _heard.Add("hidden");
        displayer.OnShowCompleted += () => _heard.Add("shown");
        // Game time stands still from here on, so any change in scale proves that the displayer
        // runs on real time.
        Time.Scale = 0f;

        displayer.Hide();
        _host.Run(0.25f);
        // Half of the 0.5 second hide is over, so the scale is near 0.5, with room left for the
        // easing.
        Assert.InRange(content.LocalScale.X, 0.3f, 0.7f);
        displayer.Show();
        _host.Run(0.1f);
        Assert.False(displayer.IsHidden);
        // The show has taken over but is not done, and the hide it replaced must not report its
        // end later either.
        Assert.Empty(_heard);
        _host.Run(0.5f);

        Assert.Equal(["shown"], _heard);
        Assert.Equal(Vector3.One, content.LocalScale);
        Assert.True(content.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_jump_to_full_size_leaves_a_running_hide_to_finish_it_off()
    {
        var (displayer, content) = Displayer();
        displayer.Initialize();
        displayer.Hide();
        _host.Step();

        // ShowImmediate sets the scale but does not stop the hide, which shrinks the content again
        // and switches it off. Show does cancel a running hide.
        displayer.ShowImmediate();
        Assert.Equal(Vector3.One, content.LocalScale);
        _host.Run(0.6f);

        Assert.True(displayer.IsHidden);
        Assert.False(content.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_displayer_shown_before_its_set_up_shrinks_its_content_away()
    {
        var (displayer, content) = Displayer();

        displayer.Show();
        _host.Run(0.6f);

        // Initialize has to come before Show. Without it the displayer has no full size to grow to
        // and brings the content down to zero.
        Assert.Equal(Vector3.Zero, content.LocalScale);
    }

    [Fact]
    public void A_bounce_or_a_shake_asked_for_while_one_runs_is_ignored_with_its_callback()
    {
        var target = Thing("Bounced").Transform;
        target.LocalScale = new Vector3(2f);
        var bouncer = Thing("Bouncer").Add(new BouncerAnimator { _affectTransform = target, _bounceSize = 1.5f });
        var shaker = Thing("Shaker").Add(new DoShakeAnimator { targetTransform = Thing("Shaken").Transform });
        // Called after the scale was set to 2, because the bounce returns to the scale the target
        // had at Initialize.
        bouncer.Initialize();

        bouncer.Play(() => _heard.Add("bounce 1"));
        bouncer.Play(() => _heard.Add("bounce 2"));
        shaker.Play(() => _heard.Add("shake 1"));
        shaker.Play(() => _heard.Add("shake 2"));
        _host.Step(3);
        Assert.True(target.LocalScale.X > 2f);
        _host.Run(1f);

        // The second calls are dropped together with their callbacks, so a caller must not rely on
        // a callback from Play while another run is going.
        Assert.Equal(["bounce 1", "shake 1"], _heard);
        Assert.Equal(new Vector3(2f), target.LocalScale);
        AssertNear(Vector3.Zero, shaker.targetTransform.LocalPosition);
    }

    [Fact]
    public void A_bounce_without_its_set_up_leaves_the_target_at_nothing()
    {
        var target = Thing("Bounced").Transform;
        var bouncer = Thing("Bouncer").Add(new BouncerAnimator { _affectTransform = target });

        bouncer.Play(null);
        _host.Run(1f);

        // With no resting scale taken by Initialize, the bounce ends at zero and the target
        // vanishes.
        Assert.Equal(Vector3.Zero, target.LocalScale);
    }

    [Fact]
    public void A_flash_that_may_not_play_over_itself_leaves_the_running_one_alone()
    {
        var image = Thing("Flash", new RectTransform()).Add(new Image { Alpha = 0f });
        var flicker = image.SceneObject.Add(new ImageFlicker { image = image, duration = 0.2f, maxFlickAlpha = 0.8f, endValue = 0.1f });

        flicker.Flick(false);
        // The flash rises for 0.2 seconds and falls for another 0.2, so at 0.3 it is on its way
        // down.
        _host.Run(0.3f);
        float midway = image.Alpha;
        flicker.Flick(true);
        _host.Step();
        // Passing true asks not to play over a running flash. A restart would make the alpha rise,
        // so a lower value after one frame shows that the old flash went on.
        Assert.True(image.Alpha < midway, "the flash started again");

        // Passing false does restart it: the peak of 0.8 comes 0.2 seconds later, and then it
        // falls to the end value of 0.1.
        flicker.Flick(false);
        _host.Run(0.2f);
        Assert.Equal(0.8f, image.Alpha, 2);
        _host.Run(0.3f);
        Assert.Equal(0.1f, image.Alpha, 2);
    }

    [Fact]
    public void The_rays_turn_359_degrees_a_cycle_and_stop_where_they_are_when_hidden()
    {
        var image = Thing("Rays", new RectTransform()).Add(new Image { Alpha = 0f });
        var rays = image.SceneObject.Add(new SpinningRaysAnimator { image = image, duration = 2f });

        rays.Show();
        _host.Run(4f);
        Assert.Equal(1f, image.Alpha);
        // Four seconds are two cycles, so 2 * 359 = 718 degrees, which wraps to 358. Both sides
        // are wrapped because the angle may be reported in another turn.
        Assert.Equal(Scalar.Wrap(2f * 359f, 360f), Scalar.Wrap(rays.Transform.LocalEulerAngles.Z, 360f), 1);

        rays.Hide();
        // The angle is read before another frame runs, so any turning during the fade-out would
        // show up in the last check.
        float stopped = rays.Transform.LocalEulerAngles.Z;
        _host.Run(1f);
        Assert.Equal(0f, image.Alpha);
        Assert.Equal(stopped, rays.Transform.LocalEulerAngles.Z, 3);
    }

    private static SceneObject Thing(string name, Transform? transform = null) => World.Add(new SceneObject(name, transform));

    /// <summary>
    /// The bounce scales a child while the jump moves the parent, so the two never write to the
    /// same transform. The expected landing point and time in the jump test come from these numbers
    /// and must change with them.
    /// </summary>
    private static DropMoveJump Jumper()
    {
        var mover = Thing("Jumper");
        return mover.Add(new DropMoveJump
        {
            _bounceTransform = mover.AddChild("Visual").Transform,
            _jumpCurve = Curve.Linear(),
            _jumpDuration = 0.5f,
            _lastJumpDistance = 1f,
            _lastJumpDuration = 0.25f,
        });
    }

    /// <summary>
    /// Initialize is left to the caller, so that tests can add listeners before it or leave it out.
    /// </summary>
    private static (ScaleDisplayerUI Displayer, Transform Content) Displayer(bool hideOnInit = false)
    {
        var content = Thing("Content", new RectTransform());
        var displayer = Thing("Displayer").Add(new ScaleDisplayerUI { _content = content.Transform, _displayDuration = 0.5f, _hideOnInit = hideOnInit });
        return (displayer, content.Transform);
    }

    /// <summary>
    /// Positions reached by adding up steps carry rounding errors, so they are compared by distance
    /// and not for equality.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, found {actual}");
}
