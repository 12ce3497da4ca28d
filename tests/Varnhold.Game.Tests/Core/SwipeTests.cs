/*
 * Feeds pointer states to a running game stage and listens to the swipe and input systems found in
 * its world. Both tests go through one helper that presses, moves in two halves and releases, with
 * a frame for each state. Handlers must be attached before that helper runs, because the events
 * are raised during its steps.
 */
using Varnhold.Game.Tests.Levels;

namespace Varnhold.Game.Tests.Core;

/// <summary>Touches on the play screen become swipes, each event carrying the classification its name says, and drags.</summary>
public sealed class SwipeTests : IDisposable
{
    private readonly GameStage _stage = new();

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// Eight directions split at 22.5° from an axis, so 30° is already UpRight, while four
    /// directions make it Right. On an exact diagonal the vertical direction wins.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, SwipeDirection.None, SwipeDirection.None)]
    [InlineData(200f, 0f, SwipeDirection.Right, SwipeDirection.Right)]
    [InlineData(-3f, 0f, SwipeDirection.Left, SwipeDirection.Left)]
    [InlineData(0f, -150f, SwipeDirection.Down, SwipeDirection.Down)]
    [InlineData(173.2f, 100f, SwipeDirection.UpRight, SwipeDirection.Right)]
    [InlineData(100f, 100f, SwipeDirection.UpRight, SwipeDirection.Up)]
    [InlineData(-100f, -100f, SwipeDirection.DownLeft, SwipeDirection.Down)]
    [InlineData(-80f, 100f, SwipeDirection.UpLeft, SwipeDirection.Up)]
    public void A_movement_between_touch_and_release_is_classified_in_eight_and_in_four_directions(float x, float y, SwipeDirection eight, SwipeDirection four)
    {
        var swipes = World.Find<SwipeSystem>()!;
        List<string> heard = [];
        swipes.OnEightSwipe += swipe => heard.Add($"eight {swipe.Direction}");
        swipes.OnFourSwipe += swipe => heard.Add($"four {swipe.Direction}");
        SwipeData last = default;
        swipes.OnFourSwipe += swipe => last = swipe;

        var start = new Vector2(270f, 400f);
        Swipe(start, start + new Vector2(x, y));

        // One event of each kind is expected, the eight-way one first, and a touch without
        // movement still reports None.
        Assert.Equal([$"eight {eight}", $"four {four}"], heard);
        Assert.Equal((start, start + new Vector2(x, y)), (last.StartPosition, last.EndPosition));
    }

    [Fact]
    public void A_drag_reports_its_movement_as_shares_of_the_screen()
    {
        var input = World.Find<InputSystem>()!;
        List<Vector2> drags = [];
        input.OnDragAction += drags.Add;

        Swipe(new Vector2(100f, 300f), new Vector2(100f + (Screen.Width / 2f), 300f + (Screen.Height / 4f)));

        // Drags arrive as separate steps, so their sum is compared: two moves of a quarter of the
        // width make 0.5.
        Assert.Equal(new Vector2(0.5f, 0.25f), drags.Aggregate(Vector2.Zero, (sum, drag) => sum + drag));
    }

    private void Swipe(Vector2 from, Vector2 to)
    {
        var host = _stage.Host;
        host.Input.PostPointer(from, held: true);
        host.Step();
        host.Input.PostPointer(Vector2.Lerp(from, to, 0.5f), held: true);
        host.Step();
        host.Input.PostPointer(to, held: true);
        host.Step();
        // Releases where the pointer was last held, so the release itself adds no movement.
        host.Input.PostPointer(to, held: false);
        host.Step();
    }
}
