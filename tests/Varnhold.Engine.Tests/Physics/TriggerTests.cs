/*
 * Checks when a trigger reports a collider entering or leaving, and for which layers. Sensor puts
 * a trigger of radius 2 at the origin with a Recorder on the same object, which notes the
 * callbacks as words. Next then steps the physics, returns the words noted since the last call and
 * clears them, so a comparison shows missing and repeated events alike.
 */
namespace Varnhold.Engine.Tests.Physics;

public sealed class TriggerTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TeleportingAndScalingRaiseOneEventEachInThePhysicsStep()
    {
        var (trigger, log) = Sensor(CollisionLayer.HeroSensor);
        // The radii add up to 2.45, so 2.5 is just outside and the later 2.3 just inside.
        var hero = Props.Hero(0f, 2.5f);
        Assert.Equal("", Next(log));

        hero.Transform.Position = new Vector3(0f, 0f, 2.3f);
        // Moving the transform raises nothing by itself; the event waits for the physics step.
        Assert.Empty(log.Events);
        Assert.Equal("enter", Next(log));

        // Each axis alone is within 2.45, but the distance is about 3.1, so a test of bounding
        // boxes would miss this exit.
        hero.Transform.Position = new Vector3(2.2f, 0f, 2.2f);
        Assert.Equal("exit", Next(log));

        // Doubling the scale makes the trigger's radius 4, which reaches the hero again without
        // the hero moving.
        trigger.Transform.LocalScale = new Vector3(2f);
        Assert.Equal("enter", Next(log));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void DisablingForgetsTheOverlapSilentlyAndEnablingEntersAgain(bool disableTrigger)
    {
        var (trigger, log) = Sensor(CollisionLayer.HeroSensor);
        var hero = Props.Hero();
        Collider switched = disableTrigger ? trigger : hero;
        Assert.Equal("enter", Next(log));

        switched.Enabled = false;
        Assert.Equal("", Next(log));
        switched.Enabled = true;
        Assert.Equal("enter", Next(log));

        // Switched off and on with no step in between, the overlap must still be forgotten, or no
        // new entry would be raised.
        switched.Enabled = false;
        switched.Enabled = true;
        Assert.Equal("enter", Next(log));
    }

    [Theory]
    [InlineData(CollisionLayer.HeroSensor, CollisionLayer.Hero)]
    [InlineData(CollisionLayer.EnemySensor, CollisionLayer.Enemy)]
    public void ASensorSeesOnlyTheBodiesOfItsLayer(CollisionLayer sensor, CollisionLayer seen)
    {
        var (_, log) = Sensor(sensor);
        List<CollisionLayer> entered = [];
        log.Entered = other => entered.Add(other.Layer);
        // One collider per layer, all inside the sensor. The comparison relies on the sensor
        // layers having the highest enum values; a new layer must keep to that order.
        foreach (var layer in Enum.GetValues<CollisionLayer>())
            Props.Place(new SphereCollider { Layer = layer, IsTrigger = layer >= CollisionLayer.HeroSensor }, 0f, 0f);

        _host.Step();
        Assert.Equal([seen], entered);
    }

    [Fact]
    public void AListenerMayThrowOrDisableABodyWhoseEntryIsStillPending()
    {
        var (_, log) = Sensor(CollisionLayer.EnemySensor);
        var enemies = Enumerable.Range(0, 3).Select(_ => Props.Place(new SphereCollider { Layer = CollisionLayer.Enemy }, 0f, 0f)).ToList();
        log.Entered = _ =>
        {
            // Three entries are due in one step. The first callback disables the second enemy and
            // throws, so that enemy's entry must be dropped while the third is still delivered:
            // two notes and two errors.
            enemies[1].Enabled = false;
            throw new InvalidOperationException();
        };

        Assert.Equal("enter enter", Next(log));
        Assert.Equal(2, _host.TakeErrors().Count);
    }

    private static (Collider, Recorder) Sensor(CollisionLayer layer)
    {
        var trigger = Props.Place(new SphereCollider { Radius = 2f, IsTrigger = true, Layer = layer }, 0f, 0f);
        return (trigger, trigger.SceneObject.Add(new Recorder()));
    }

    private string Next(Recorder log)
    {
        // Three steps rather than one, so an event that wrongly repeats in a later step shows up
        // as well.
        _host.Step(3);
        string events = string.Join(' ', log.Events);
        log.Events.Clear();
        return events;
    }

    private sealed class Recorder : Component, ITriggerListener
    {
        public List<string> Events { get; } = [];

        public Action<Collider>? Entered { get; set; }

        public void OnTriggerEnter(Collider other)
        {
            // Noted before the hook runs, so a hook that throws does not lose the event.
            Events.Add("enter");
            Entered?.Invoke(other);
        }

        public void OnTriggerExit(Collider other) => Events.Add("exit");
    }
}
