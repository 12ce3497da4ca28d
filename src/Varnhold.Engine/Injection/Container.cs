using Autofac;

namespace Varnhold.Engine.Injection;

/// <summary>Resolves services and injects objects. A container sees its own entries and those of its ancestors.</summary>
public sealed class Container : IDisposable
{
    private readonly ILifetimeScope _scope;
    private readonly List<Binding> _entries;

    private Container(Container? parent, Bindings bindings)
    {
        _entries = bindings.Entries;
        if (parent is null)
        {
            var builder = new ContainerBuilder();
            Register(builder);
            _scope = builder.Build();
        }
        else
        {
            _scope = parent._scope.BeginLifetimeScope(Register);
        }
    }

    public T Resolve<T>()
        where T : class => (T)Resolve(typeof(T));

    public object Resolve(Type service) => service == typeof(Container) ? this : _scope.Resolve(service);

    /// <summary>Creates an object of any class, resolving its constructor's arguments and injecting its members.</summary>
    public T Create<T>()
        where T : class => (T)Create(typeof(T));

    /// <inheritdoc cref="Create{T}"/>
    public object Create(Type type) => InjectionPlan.For(type).Create(this);

    public void Inject(object target) => InjectionPlan.For(target.GetType()).Inject(target, this);

    /// <summary>Builds a template into the active scene, injected by this container rather than by the scene's.</summary>
    public SceneObject Instantiate(Template template)
    {
        var instance = template.BuildObject();
        instance.Enter(World.ActiveScene, this);
        return instance;
    }

    public Container CreateChild(Action<Bindings> install)
    {
        var bindings = new Bindings();
        install(bindings);
        var child = new Container(this, bindings);
        child.CreateEagerEntries();
        return child;
    }

    public void Dispose() => _scope.Dispose();

    /// <summary>Builds a container from the installers of a dormant tree, in hierarchy order.</summary>
    internal static Container Install(Container? parent, SceneObject root)
    {
        var bindings = new Bindings();
        foreach (var installer in root.GetAllInChildren<Installer>())
        {
            installer.Bindings = bindings;
            installer.InstallBindings();
        }

        return new Container(parent, bindings);
    }

    internal void CreateEagerEntries()
    {
        foreach (var entry in _entries.Where(entry => entry.IsEager))
            Resolve(entry.Services[0]);
    }

    internal void Initialize()
    {
        foreach (var entry in _entries.Where(entry => entry.Services.Contains(typeof(IInitializable))))
            Log.Guard(() => ((IInitializable)Resolve(entry.Services[0])).Initialize());
    }

    private void Register(ContainerBuilder builder)
    {
        foreach (var entry in _entries)
        {
            var registration = Autofac.Builder.RegistrationBuilder
                .ForDelegate(entry.Implementation, (_, _) => entry.Instance ?? Create(entry.Implementation))
                .As([.. entry.Services])
                .SingleInstance()
                .ExternallyOwned();
            builder.RegisterComponent(Autofac.Builder.RegistrationBuilder.CreateRegistration(registration));
        }
    }
}
