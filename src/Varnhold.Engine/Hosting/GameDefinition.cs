namespace Varnhold.Engine.Hosting;

/// <summary>A scene of the build. Its function builds a fresh tree, installers included, at every load.</summary>
public sealed record SceneDefinition(string Name, Func<SceneObject> Build);

/// <summary>Everything a host needs to know to boot a game.</summary>
public sealed record GameDefinition
{
    public string Version { get; init; } = "0.0.0";

    public string BundleId { get; init; } = "";

    /// <summary>Builds the objects that outlive scene loads. Their installers fill the application container.</summary>
    public Func<SceneObject> BuildPersistent { get; init; } = () => new SceneObject("Application");

    /// <summary>The scenes by build index; the first is loaded at boot.</summary>
    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = [new("Empty", () => new SceneObject("Empty"))];

    /// <summary>The assets that the game loads by path.</summary>
    public IReadOnlyDictionary<string, Func<object>> Assets { get; init; } = new Dictionary<string, Func<object>>();

    public IReadOnlyList<Action> BeforeFirstScene { get; init; } = [];

    public IReadOnlyList<Action> AfterFirstScene { get; init; } = [];
}
