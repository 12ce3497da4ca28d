namespace Varnhold.Engine.Injection;

/// <summary>A service, registered with its interfaces, that runs once when its scene's objects start.</summary>
public interface IInitializable
{
    void Initialize();
}
