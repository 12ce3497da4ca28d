namespace Varnhold.Desktop.Tests.Rendering;

/// <summary>A camera where the game's own looks from: above and behind the hero, tilted down.</summary>
internal static class PlayCamera
{
    public static void Place(Camera camera)
    {
        var holder = new SceneObject("Camera");
        holder.Add(camera);
        holder.Transform.LocalPosition = new Vector3(0f, 23f, -18f);
        holder.Transform.LocalEulerAngles = new Vector3(52f, 0f, 0f);
        World.Add(holder);
    }
}
