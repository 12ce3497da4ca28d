namespace Varnhold.Engine.Rendering;

/// <summary>The eye through which the world is drawn; it looks along its object's forward axis.</summary>
public sealed class Camera : Component
{
    /// <summary>
    /// The enabled camera, or none. While a scene comes to life its camera is found before it has been enabled,
    /// so that the creation callbacks of the objects beside it can already take it.
    /// </summary>
    public static Camera? Main => RenderScene.Current.Camera ?? (World.Find<Camera>() is { Enabled: true } waking ? waking : null);

    /// <summary>The vertical field of view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set; } = 5f;

    public float NearPlane { get; set; } = 1f;

    public float FarPlane { get; set; } = 200f;

    /// <summary>What shows where there is no sky.</summary>
    public Color Background { get; set; } = Color.Black;

    public float Aspect => Screen.Current.Aspect;

    /// <summary>Screen pixels from the bottom left, with the distance ahead of the camera in z.</summary>
    public Vector3 WorldToScreenPoint(Vector3 point)
    {
        var seen = Transform.ToLocalDirection(point - Transform.Position);
        float halfHeight = IsOrthographic
            ? OrthographicSize
            : MathF.Tan(FieldOfView * Scalar.DegreesToRadians / 2f) * (seen.Z == 0f ? 1e-4f : seen.Z);
        return new Vector3(Screen.Size / 2f + seen.XY * (Screen.Height / 2f / halfHeight), seen.Z);
    }

    protected override void OnEnable() => RenderScene.Current.Cameras.Add(this);

    protected override void OnDisable() => RenderScene.Current.Cameras.Remove(this);
}
