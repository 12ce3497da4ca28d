using Installers;

namespace Varnhold.Content.Levels;

/// <summary>The first scene: nothing but the service that runs the boot sequence, behind the curtain.</summary>
internal static class BootScene
{
    public static SceneObject Build()
    {
        var root = new SceneObject("Boot");
        root.Add(new BootInstaller());
        return root;
    }
}
