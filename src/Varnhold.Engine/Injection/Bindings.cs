namespace Varnhold.Engine.Injection;

/// <summary>The entries of a container that is about to be built. Every entry is a single instance.</summary>
public sealed class Bindings
{
    internal List<Binding> Entries { get; } = [];

    public Binding Single<T>()
        where T : class => Single<T, T>();

    public Binding Single<TService, TImplementation>()
        where TImplementation : class, TService => Add(new Binding(typeof(TService), typeof(TImplementation), null));

    /// <summary>Registers an object that already exists.</summary>
    public Binding Instance<T>(T instance)
        where T : class => Add(new Binding(typeof(T), instance.GetType(), instance));

    private Binding Add(Binding binding)
    {
        Entries.Add(binding);
        return binding;
    }
}

public sealed class Binding
{
    internal Binding(Type service, Type implementation, object? instance) =>
        (Services, Implementation, Instance) = ([service], implementation, instance);

    internal List<Type> Services { get; }

    internal Type Implementation { get; }

    internal object? Instance { get; }

    internal bool IsEager { get; private set; }

    /// <summary>Creates the service as soon as installation ends, rather than on first use.</summary>
    public Binding Eager()
    {
        IsEager = true;
        return this;
    }

    /// <summary>Also registers the service under every interface it implements.</summary>
    public Binding WithInterfaces()
    {
        Services.AddRange(Implementation.GetInterfaces());
        return this;
    }
}
