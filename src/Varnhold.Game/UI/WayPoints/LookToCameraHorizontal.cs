namespace Varnhold.Canvas;

/// <summary>Keeps a world-space canvas turned exactly as the camera is, tilt included, so its text stays readable.</summary>
internal sealed class LookToCameraHorizontal : Component
{
    private Camera? _camera;

    public void Look()
    {
        if (_camera.Exists())
            Transform.Rotation = _camera!.Transform.Rotation;
    }

    protected override void OnStart() => _camera = Camera.Main;

    protected override void OnLateUpdate() => Look();
}
