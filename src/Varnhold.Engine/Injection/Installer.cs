namespace Varnhold.Engine.Injection;

/// <summary>A component that registers services with its scene's container, before anything in the scene is created.</summary>
public abstract class Installer : Component
{
    protected internal Bindings Bindings { get; internal set; } = null!;

    public abstract void InstallBindings();
}
