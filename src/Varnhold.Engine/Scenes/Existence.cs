using System.Diagnostics.CodeAnalysis;

namespace Varnhold.Engine.Scenes;

/// <summary>The one check for "is it still there": false for no reference and for a destroyed object alike.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsDestroyed: false };
}
