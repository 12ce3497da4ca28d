/*
 * Checks the tutorial hints in two settings. The drag hint runs in a full GameStage, where the
 * level's TutorialController shows and hides it; the typing, hold, tap and swipe hints are built
 * by hand on a HeadlessHost and started with Play. Run then moves time on, and the tests sample
 * the hand's position, scale or pivot, an image's alpha or the typed text at moments worked out
 * from the hint's durations. BernoulliLemniscate is tested on its own as plain geometry.
 */
using Kavrel.UI;
using Varnhold.Content;
using Varnhold.Game.Tests.Levels;

namespace Varnhold.Game.Tests.UI;

/// <summary>The hints: the drag hint of the first level in the real game, the figure eight and the typed text.</summary>
public sealed class TutorialTests
{
    [Fact]
    public void The_drag_hint_plays_for_a_newcomer_until_the_first_touch_and_not_again_once_he_has_progress()
    {
        // Declared outside the first stage's block because the second boot must read the same
        // save.
        using var folder = new TemporaryFolder();
        using (var stage = new GameStage(folder.Path))
        {
            var hint = World.FindAll<Tutorial_DragToMove>().Single();
            Assert.True(hint.SceneObject.ActiveInHierarchy);
            var start = hint.hand.LocalPosition;
            stage.Host.Run(0.7f);
            var moved = hint.hand.LocalPosition;
            Assert.True(Vector3.Distance(start, moved) > 40f, $"the hand stayed at {moved}");

            // A key counts as a touch, as the stick answers the keys too.
            stage.Host.Input.PostKeys(Keys.Up);
            stage.Host.Step();
            stage.Host.Input.PostKeys(Keys.None);
            Assert.False(hint.SceneObject.ActiveSelf);
            var stopped = hint.hand.LocalPosition;
            // Hiding the object is not enough: half a second without movement shows that the
            // routine moving the hand has ended too.
            stage.Host.Run(0.5f);
            Assert.Equal(stopped, hint.hand.LocalPosition);

            // Only a hint that a level has is shown; the last one played stays the one a touch stops.
            var controller = World.FindAll<TutorialController>().Single();
            controller.ShowTutorial(3);
            Assert.Equal(0, controller.CurrentTutorialNumber);
            Assert.False(hint.SceneObject.ActiveSelf);

            // This experience is the progress that the second boot finds in the shared folder, and
            // it keeps the hint inactive there.
            World.PersistentScene.Container.Resolve<GameProgressController>().CurrentPlayerExperience = 2;
            stage.Host.Run(1f);
        }

        using var again = new GameStage(folder.Path);
        Assert.False(World.FindAll<Tutorial_DragToMove>().Single().SceneObject.ActiveSelf);
        Assert.Empty(again.Host.TakeErrors());
    }

    [Fact]
    public void The_drag_hint_played_again_after_a_stop_draws_the_same_eight()
    {
        using var stage = new GameStage();
        var hint = World.FindAll<Tutorial_DragToMove>().Single();
        var controller = World.FindAll<TutorialController>().Single();
        // Restarts the hint, samples the hand after one second and then lets it run on, so that
        // the next call stops it somewhere else. If the curve were centred on wherever the hand
        // had been left, it would drift with each restart and the three samples would differ.
        Vector3 AfterASecond()
        {
            controller.HideTutorial();
            controller.ShowTutorial(1);
            stage.Host.Run(1f);
            var at = hint.hand.LocalPosition;

            // Stopped halfway round a loop, well away from where the hand rests.
            stage.Host.Run(0.3f);
            return at;
        }

        var first = AfterASecond();
        Assert.Equal(first, AfterASecond());
        Assert.Equal(first, AfterASecond());
        Assert.Empty(stage.Host.TakeErrors());
    }

    [Fact]
    public void A_level_load_that_finds_the_drag_hint_still_showing_plays_it_once_not_twice()
    {
        using var stage = new GameStage();
        var controller = World.FindAll<TutorialController>().Single();
        stage.Host.Run(0.5f);
        // Taken while the hint is already playing, so its one running routine is part of the
        // baseline.
        int routines = stage.Host.Host.RoutineCount;

        // Each play kept its own eight running on top of the last: one routine more a load. Others come and go by one.
        for (int load = 0; load < 6; load++)
        {
            controller.ShowTutorial(1);
            stage.Host.Run(0.5f);
        }

        // Six loads that each left a routine behind would give a difference of 6, well outside the
        // margin of 2.
        Assert.InRange(stage.Host.Host.RoutineCount - routines, -2, 2);
        Assert.Empty(stage.Host.TakeErrors());
    }

    [Fact]
    public void The_figure_eight_runs_once_through_both_loops_about_its_centre_and_stops_short_of_its_start()
    {
        var points = BernoulliLemniscate.GeneratePoint(new Vector3(10f, 20f, 99f), 100f);
        // A lemniscate with foci 100 from its centre reaches 100 times the square root of two,
        // about 141.4, to either side. Here X runs from about -131.4 to 151.4.
        float a = 100f * MathF.Sqrt(2f);
        Assert.Equal(63, points.Length);
        Assert.Equal(10f + a, points[0].X, 0.01f);
        Assert.Equal(20f, points[0].Y, 0.01f);
        // The tolerance is wider than for the first point, as the samples need not fall exactly on
        // the leftmost spot.
        Assert.Equal(10f - a, points.Min(point => point.X), 1f);
        // Between 26 and 37 of the 63 points lie right of the centre, close to half, so neither
        // loop is skipped or run twice.
        Assert.True(points.Count(point => point.X > 10f) is > 25 and < 38);
        Assert.True(Vector2.Distance(points[^1], points[0]) is > 0.5f and < 20f);
    }

    /// <summary>
    /// With 1 the time covers the whole text: 2 s over four letters is 0.5 s each, so nothing shows
    /// at 0.45 s and "ab" at 1.05 s. With 0 it is the pause for one letter: at 0.25 s each, three
    /// letters are out by 0.8 s. The last row has no letters to share the time among, and must end
    /// empty without an error.
    /// </summary>
    [Theory]
    [InlineData(1, 2f, "abcd", 0.45f, "")]
    [InlineData(1, 2f, "abcd", 1.05f, "ab")]
    [InlineData(0, 0.25f, "abcd", 0.8f, "abc")]
    [InlineData(0, 0.25f, "abcd", 3f, "abcd")]
    [InlineData(1, 2f, "", 0.1f, "")]
    public void The_typing_hint_types_letter_by_letter_after_one_pause_each(int fullTime, float time, string text, float after, string shown)
    {
        using var host = new HeadlessHost(new GameDefinition());
        var typing = Typing(text, (Tutorial_TypeText.TimeType)fullTime, time);
        typing.Play();
        host.Run(after);
        Assert.Equal(shown, typing.text.Text);
        Assert.Empty(host.TakeErrors());
    }

    [Fact]
    public void An_interrupted_typing_hint_types_only_what_it_showed()
    {
        using var host = new HeadlessHost(new GameDefinition());
        var typing = Typing("hello", Tutorial_TypeText.TimeType.TimeForEachChar, 0.3f);
        typing.Play();
        // At 0.3 s a letter, two letters are out after 0.65 s. Stop leaves "he" in the label, and
        // the next Play takes the label's text as the whole of what it types.
        host.Run(0.65f);
        typing.Stop();
        typing.Play();
        host.Run(5f);
        Assert.Equal("he", typing.text.Text);
    }

    [Fact]
    public void The_hold_hint_presses_slides_both_ways_and_lets_go_and_the_tap_hint_ripples_at_the_deepest_press()
    {
        using var host = new HeadlessHost(new GameDefinition());
        var holdRoot = World.Add(new SceneObject("Hold", new RectTransform()));
        var holdHand = (RectTransform)holdRoot.AddChild(new SceneObject("Hand", new RectTransform())).Transform;
        var hold = holdRoot.Add(new Tutorial_HoldToMove { hand = holdHand, moveTime = 1f, pressTime = 0.5f, interval = 1f });
        var tapRoot = World.Add(new SceneObject("Tap", new RectTransform()));
        var tapHand = (RectTransform)tapRoot.AddChild(new SceneObject("Hand", new RectTransform())).Transform;
        var circle = tapRoot.AddChild(new SceneObject("Circle", new RectTransform())).Add(new Image());
        var tap = tapRoot.Add(new Tutorial_TapToPlay { hand = tapHand, circle = circle, moveTime = 1f, interval = 0.5f });
        hold.Play();
        tap.Play();
        Assert.Equal(0f, circle.Alpha);

        // Samples fall just after a step should end. The press takes 0.5 s, the pivot reaches 0 at
        // about 1 s and 1 at about 2 s, and by 3.12 s the hand is centred and released. The rest
        // of 1 s follows, so at 4.22 s the next press is under way.
        host.Run(0.52f);
        Assert.Equal(0.8f, holdHand.LocalScale.X, 0.02f);
        Assert.Equal(0f, circle.Alpha);
        host.Run(0.5f);
        Assert.Equal(0f, holdHand.Pivot.X, 0.05f);
        Assert.Equal(0.9f, tapHand.LocalScale.X, 0.01f);
        // The circle was still clear at 0.52 s; it turns opaque only when the tap hand reaches its
        // smallest scale of 0.9, after the full moveTime.
        Assert.Equal(1f, circle.Alpha, 0.05f);
        host.Run(1f);
        Assert.Equal(1f, holdHand.Pivot.X, 0.05f);
        Assert.Equal(0.5f, holdHand.Pivot.Y);

        // Each step hands over to the next one frame after it ends, so the last ends four frames late.
        host.Run(1.1f);
        Assert.Equal(Vector3.One, holdHand.LocalScale);
        Assert.Equal(0.5f, holdHand.Pivot.X, 0.01f);

        // The next cycle begins when the rest is over, and stopping the hint ends it.
        host.Run(1.1f);
        Assert.True(holdHand.LocalScale.X < 1f);
        hold.Stop();
        var frozen = holdHand.LocalScale;
        host.Run(1f);
        Assert.Equal(frozen, holdHand.LocalScale);
    }

    [Fact]
    public void The_swipe_hint_slides_out_fading_to_one_side_then_from_the_middle_to_the_other()
    {
        using var host = new HeadlessHost(new GameDefinition());
        var root = World.Add(new SceneObject("Swipe", new RectTransform()));
        var hand = root.AddChild(new SceneObject("Hand", new RectTransform())).Add(new Image());
        var swipe = root.Add(new Tutorial_Swipe { hand = hand, moveTime = 1f });
        var pivot = (RectTransform)hand.Transform;
        swipe.Play();

        host.Run(0.25f);
        Assert.InRange(pivot.Pivot.X, 0.1f, 0.4f);
        // Alpha is tied to the pivot on this side: 1 in the middle at 0.5 and 0 at the edge, so a
        // pivot of 0.25 gives 0.5.
        Assert.Equal(pivot.Pivot.X * 2f, hand.Alpha, 0.001f);
        // At 0.55 s the second slide has just begun, back from the middle and nearly opaque; at
        // 0.97 s it is almost at the far edge and almost clear.
        host.Run(0.3f);
        Assert.True(pivot.Pivot.X > 0.5f && hand.Alpha > 0.9f, $"pivot {pivot.Pivot}, alpha {hand.Alpha}");
        host.Run(0.42f);
        Assert.True(pivot.Pivot.X > 0.95f && hand.Alpha < 0.05f, $"pivot {pivot.Pivot}, alpha {hand.Alpha}");

        // Every second it begins again from the middle.
        host.Run(0.1f);
        Assert.True(pivot.Pivot.X < 0.5f && hand.Alpha > 0.8f, $"pivot {pivot.Pivot}, alpha {hand.Alpha}");
        Assert.Equal(0.5f, pivot.Pivot.Y);
    }

    /// <summary>
    /// The text to type is passed in through the label, which must hold it before Play is called.
    /// </summary>
    private static Tutorial_TypeText Typing(string text, Tutorial_TypeText.TimeType type, float time)
    {
        var root = World.Add(new SceneObject("Typing", new RectTransform()));
        var label = root.Add(new Label { Text = text });
        return root.Add(new Tutorial_TypeText { text = label, time = time, timeType = type });
    }
}
