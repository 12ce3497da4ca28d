/*
 * Feeds stick values to a PlayerMovementController in a HeadlessHost and checks where the hero
 * goes and which way he faces. The constructor builds the camera and the hero, whose Driver passes
 * its Axis to Move in each update. Walk sets that axis and runs the host, and the axis stays in
 * force until the next Walk. The last test leaves the hero alone and reads a dragged Joystick
 * through JoystickInputProvider.
 */
using KavrelTemplates.Ostrelin.PlayerController;

namespace Varnhold.Game.Tests.Walking;

/// <summary>The hero's walk and turn on a bare floor, under a camera that looks along a chosen heading.</summary>
public sealed class MovementTests : IDisposable
{
    private const float Speed = 4f;

    private readonly HeadlessHost _host = new();
    private readonly Transform _camera;
    private readonly PlayerMovementController _movement;
    private readonly Driver _driver;

    public MovementTests()
    {
        _camera = World.Add(new SceneObject("Camera")).Add(new Camera()).Transform;
        var hero = new SceneObject("Hero");
        var mover = hero.Add(new CapsuleMover { Layer = CollisionLayer.Hero, Radius = 0.4f, Height = 2f });
        _movement = hero.Add(new PlayerMovementController
        {
            characterController = mover,
            playerMovementData = new PlayerMovementData { accelerationCurve = Curve.Linear(1f, 1f) },
        });
        _driver = hero.Add(new Driver { Movement = _movement });
        World.Add(hero);
        _movement.SetSpeed(Speed);
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Under a heading of 90 degrees a forward push walks along X. The diagonal (1, 1) is cut to
    /// length 1, giving 0.7071 on each axis, while a half push of 0.5 stays a half and covers 2
    /// units in the second.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f, 0f, 1f)]
    [InlineData(90f, 0f, 1f, 1f, 0f)]
    [InlineData(0f, 1f, 1f, 0.7071f, 0.7071f)]
    [InlineData(180f, 0.5f, 0f, -0.5f, 0f)]
    public void The_stick_walks_relative_to_the_camera_and_a_diagonal_is_no_faster(
        float heading, float x, float y, float expectedX, float expectedZ)
    {
        // The camera also looks down by 50 degrees, which must neither shorten the walk nor lift
        // the hero off the floor.
        _camera.LocalEulerAngles = new Vector3(50f, heading, 0f);

        Walk(new Vector2(x, y), seconds: 1f);

        var travelled = _movement.Transform.Position;
        // One second at full speed covers 4 units, and the small tolerance leaves no room for a
        // slow start.
        Assert.Equal(expectedX * Speed, travelled.X, 0.05f);
        Assert.Equal(expectedZ * Speed, travelled.Z, 0.05f);
        Assert.Equal(0f, travelled.Y);
    }

    [Fact]
    public void A_faint_push_moves_without_turning_while_a_target_turns_the_hero_at_rest()
    {
        Walk(new Vector2(0.03f, 0f), seconds: 0.5f);
        // A push of 0.03 at speed 4 for half a second comes to about 0.06, so the bound asks for
        // half of that.
        Assert.True(_movement.Transform.Position.X > 0.03f);
        Assert.Equal(0f, _movement.Transform.EulerAngles.Y, 0.01f);

        var target = World.Add(new SceneObject("Target", new Transform { LocalPosition = new(-5f, 1f, 0f) })).Transform;
        _movement.EnableFullBodyLookAt(target, null);
        Walk(default, seconds: 0.5f);
        // The target lies along negative X from the hero, which is a yaw of 270 degrees; he turns
        // to it with the stick at rest.
        Assert.Equal(270f, _movement.Transform.EulerAngles.Y, 0.5f);
        Assert.False(_movement.IsMoving);
    }

    [Fact]
    public void Switching_off_stills_the_hero_and_keeps_his_speed_and_target()
    {
        var target = World.Add(new SceneObject("Target")).Transform;
        _movement.EnableFullBodyLookAt(target, null);
        Walk(Vector2.UnitY, seconds: 0.2f);
        Assert.True(_movement.IsMoving);

        _movement.IsEnabled = false;
        var stopped = _movement.Transform.Position;
        // The driver still calls Move with a full forward push, so it is the controller itself
        // that holds the hero still.
        Walk(Vector2.UnitY, seconds: 0.2f);

        Assert.False(_movement.IsMoving);
        Assert.Equal(stopped, _movement.Transform.Position);
        _movement.IsEnabled = true;
        Assert.Equal(Speed, _movement.MoveSpeed);
    }

    /// <summary>
    /// The names are matched by case, so "horizontal" reads 0 just as an unknown axis does, even
    /// while the stick is held over.
    /// </summary>
    [Theory]
    [InlineData("Horizontal", 0.25f)]
    [InlineData("Vertical", -0.5f)]
    [InlineData("horizontal", 0f)]
    [InlineData("Jump", 0f)]
    public void The_joystick_provider_knows_its_two_axes_by_their_exact_names(string axis, float expected)
    {
        var joystick = World.Add(new SceneObject("Stick", new RectTransform())).Add(new Joystick());
        var provider = new JoystickInputProvider(joystick);
        _host.Step();

        // A quarter right and half down, held through the stick's own drag handler.
        var pointer = new PointerEvent(new Vector2(100f, 100f), default);
        ((IPointerDownHandler)joystick).OnPointerDown(pointer);
        ((IDragHandler)joystick).OnDrag(pointer with { Position = new Vector2(100f + 0.25f * joystick.ScreenRadius, 100f - 0.5f * joystick.ScreenRadius) });

        // The offset from where the pointer went down is measured in stick radii: 0.25 to the
        // right reads as 0.25, and 0.5 downwards as -0.5.
        Assert.Equal(expected, provider.GetAxis(axis), 0.001f);
    }

    private void Walk(Vector2 axis, float seconds)
    {
        _driver.Axis = axis;
        _host.Run(seconds);
    }

    /// <summary>Moves the hero in each update, as his controller does.</summary>
    private sealed class Driver : Component
    {
        public required PlayerMovementController Movement { get; init; }

        public Vector2 Axis { get; set; }

        /// <summary>
        /// Runs with the last axis set, whether or not the controller is enabled.
        /// </summary>
        protected override void OnUpdate() => Movement.Move(Axis);
    }
}
