/*
 * Checks way-point arrows and rotating decorations by stepping frames and reading the resulting
 * transforms and labels. One test walks a hero away from the cargo point on a full stage, while
 * the others add just the objects they need to a bare host. Objects are added and found through
 * the static World, so each test creates its stage or host first and disposes it on leaving.
 */
using Varnhold.Canvas;
using Varnhold.Game.Tests.Levels;

namespace Varnhold.Game.Tests.Loot;

/// <summary>The arrow home at the hero's feet, and the decorative turns.</summary>
public sealed class RotationAndWayPointTests
{
    [Fact]
    public void The_arrow_home_points_at_the_cargo_point_with_a_whole_distance_and_hides_near_it()
    {
        using var stage = new GameStage();
        var manager = World.Find<WayPointsManager>()!;
        var arrow = Assert.Single(manager.waypoints);
        Assert.Same(World.Find<Interactable.BaseCargo>()!.SceneObject, arrow.Target!.SceneObject);
        stage.Host.Step();
        Assert.False(arrow.SceneObject.ActiveSelf);

        stage.Stick(Vector2.UnitY);
        stage.Host.RunUntil(() => stage.Hero.Transform.Position.Z > 15f, timeoutSeconds: 10f);
        stage.LetGo();
        stage.Host.Step();
        Assert.True(arrow.SceneObject.ActiveSelf);
        var forward = Vector3.Transform(Vector3.UnitZ, arrow.Transform.Rotation);
        // The hero has walked along +Z, so home lies towards -Z; the bound of -0.95 lets the arrow
        // stray about 18 degrees.
        Assert.True(forward.Z < -0.95f, $"the arrow points along {forward}");
        Assert.Matches(@"^\d+m$", arrow.DistanceText.Text);
        Assert.Equal(90f, arrow.DistanceText.Transform.EulerAngles.X, 1f);
    }

    [Theory]
    [InlineData(9.9f, false, "")]
    [InlineData(10f, true, "10m")]
    [InlineData(12.5f, true, "12.5m")]
    public void An_arrow_shows_from_the_hiding_distance_on_with_the_plain_format(float distance, bool shown, string text)
    {
        using var host = new HeadlessHost(new GameDefinition());
        var target = World.Add(new SceneObject("Target", new Transform { LocalPosition = new Vector3(distance, 0f, 0f) }))
            .Add(new Target { Icon = Content.Interface.Icons.Cargo });
        var manager = World.Add(new SceneObject("Manager")).Add(new WayPointsManager { targets = [target], waypointTemplate = new(Arrow) });
        host.Step();
        host.Step();
        var arrow = manager.waypoints[0];
        Assert.Equal(shown, arrow.SceneObject.ActiveSelf);
        // An empty text stands for the hidden case, whose label is still written: 9.9 gives "9.9m"
        // on an inactive arrow.
        Assert.Equal(text == "" ? $"{distance}m" : text, arrow.DistanceText.Text);
        Assert.Equal(90f, arrow.Transform.EulerAngles.Y, 0.01f);

        // At 50 units the arrow would show, so an inactive target alone must hide it, and the
        // label must keep its earlier text, such as "12.5m".
        target.SceneObject.SetActive(false);
        target.Transform.Position = new Vector3(50f, 0f, 0f);
        host.Step();
        Assert.False(arrow.SceneObject.ActiveSelf);
        Assert.Equal(text == "" ? $"{distance}m" : text, arrow.DistanceText.Text);
    }

    [Theory]
    [InlineData(false, 5f, 90f)]
    [InlineData(true, 3f, 270f)]
    [InlineData(true, 0.5f, 45f)]
    public void A_decorative_turn_runs_once_or_for_ever_at_an_even_pace(bool loop, float seconds, float expectedYaw)
    {
        using var host = new HeadlessHost(new GameDefinition());
        var spinner = World.Add(new SceneObject("Spinner"));
        // The speed acts as seconds per turn value: 360 degrees in 4 s is 90 degrees a second,
        // hence 270 after 3 s and 45 after 0.5 s. The single 90-degree turn ends at 4 s and must
        // still stand there at 5 s.
        spinner.Add(new ObjectRotateControl { _isLoop = loop, _rotateValue = new Vector3(0f, loop ? 360f : 90f, 0f), _rotateSpeed = 4f });
        host.Run(seconds);
        Assert.Equal(expectedYaw, spinner.Transform.EulerAngles.Y, 1f);
    }

    private static WayPoint Arrow()
    {
        var root = new SceneObject("Arrow");
        var icon = root.AddChild(new SceneObject("Icon", new RectTransform())).Add(new Image());
        var text = root.AddChild(new SceneObject("Text", new RectTransform())).Add(new Label());
        return root.Add(new WayPoint { icon = icon, DistanceText = text });
    }
}
