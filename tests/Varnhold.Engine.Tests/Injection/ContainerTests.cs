/*
 * Checks injection through a small farm game. The persistent root binds Farm for the whole
 * application, while the Yard scene binds a hen, an egg and a Rooster afresh at each load. The
 * components record what they were given and when, and the tests read that back after the host has
 * started the game.
 */
namespace Varnhold.Engine.Tests.Injection;

public sealed class ContainerTests
{
    [Fact]
    public void Scene_objects_may_need_each_other_and_are_injected_before_creation_even_when_inactive()
    {
        using var host = new HeadlessHost(Game());
        Hen hen = World.FindAll<Hen>()[0];
        Egg egg = World.FindAll<Egg>()[0];

        // OnCreate copied the injected field, so finding the egg here shows that injection came
        // first. The egg's own object is inactive, yet its Construct was called too.
        Assert.Same(egg, hen.EggAtCreation);
        Assert.Same(hen, egg.Hen);
    }

    [Fact]
    public void Each_load_gets_fresh_scene_services_over_the_same_application_services()
    {
        using var host = new HeadlessHost(Game());
        var first = World.ActiveScene.Container.Resolve<Rooster>();
        // The rooster can already be resolved, but its Initialize has not run yet.
        Assert.Equal(0, first.Farm.Mornings);
        host.Step();

        World.LoadScene(0);
        host.Step(2);

        Assert.NotSame(first, World.ActiveScene.Container.Resolve<Rooster>());
        // Each scene's rooster adds one morning when it is initialized. Both are counted in the
        // farm that the first rooster holds, so the two loads share it.
        Assert.Equal(2, first.Farm.Mornings);
    }

    private static GameDefinition Game() => new()
    {
        BuildPersistent = () => new SceneObject("Application").Add(new Installing(bindings => bindings.Single<Farm>())).SceneObject,
        Scenes = [new("Yard", BuildYard)],
    };

    private static SceneObject BuildYard()
    {
        var root = new SceneObject("Yard");
        var hen = root.Add(new Hen());
        var egg = root.AddChild("Nest").Add(new Egg());
        egg.SceneObject.SetActive(false);
        // Binding both existing components as instances is what lets the hen and the egg need each
        // other, since neither has to be constructed by the container.
        root.Add(new Installing(bindings =>
        {
            bindings.Instance(hen);
            bindings.Instance(egg);
            bindings.Single<Rooster>().WithInterfaces().Eager();
        }));
        return root;
    }

    private sealed class Installing(Action<Bindings> install) : Installer
    {
        public override void InstallBindings() => install(Bindings);
    }

    private sealed class Farm
    {
        public int Mornings { get; set; }
    }

    private sealed class Rooster(Farm farm) : IInitializable
    {
        public Farm Farm => farm;

        public void Initialize() => farm.Mornings++;
    }

    private sealed class Hen : Component
    {
        [Inject]
        private readonly Egg _egg = null!;

        public Egg? EggAtCreation { get; private set; }

        protected override void OnCreate() => EggAtCreation = _egg;
    }

    private sealed class Egg : Component
    {
        public Hen? Hen { get; private set; }

        [Inject]
        public void Construct(Hen hen) => Hen = hen;
    }
}
