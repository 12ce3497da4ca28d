namespace Varnhold.Desktop.Rendering;

/// <summary>
/// A camera as OpenGL needs it. This is the one place where handedness is converted: the world looks along +z,
/// and these matrices map that straight to clip space, in which the fronts of triangles then run clockwise.
/// </summary>
internal readonly struct CameraView
{
    /// <summary>The library's projections give depths from 0 to 1; OpenGL wants -1 to 1.</summary>
    private static readonly Matrix4x4 s_toClipDepth = Matrix4x4.CreateScale(1f, 1f, 2f) * Matrix4x4.CreateTranslation(0f, 0f, -1f);

    private readonly Frustum _frustum;

    private CameraView(Vector3 position, Quaternion rotation, Matrix4x4 projection)
    {
        Position = position;
        (Right, Up, Forward) = (rotation.Rotate(Vector3.Right), rotation.Rotate(Vector3.Up), rotation.Rotate(Vector3.Forward));
        ViewProjection = Matrix4x4.CreateLookToLeftHanded(position, Forward, Up) * projection * s_toClipDepth;
        Eye = projection.M44 == 0f ? new Vector4(position, 1f) : new Vector4(-Forward, 0f);
        _frustum = new Frustum(ViewProjection);
    }

    public Vector3 Position { get; }

    /// <summary>Where the lines of sight meet, as a homogeneous point: infinitely far back in an orthographic view.</summary>
    public Vector4 Eye { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    public Vector3 Forward { get; }

    /// <summary>Takes world points, as row vectors, to clip space.</summary>
    public Matrix4x4 ViewProjection { get; }

    public static CameraView Of(Camera camera)
    {
        var (position, rotation) = (camera.Transform.Position, camera.Transform.Rotation);
        if (camera.IsOrthographic)
        {
            var size = new Vector2(camera.Aspect, 1f) * camera.OrthographicSize * 2f;
            return Orthographic(position, rotation, size, camera.NearPlane, camera.FarPlane);
        }

        float fieldOfView = Math.Clamp(camera.FieldOfView, 1f, 179f) * Scalar.DegreesToRadians;
        return new CameraView(position, rotation,
            Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(fieldOfView, camera.Aspect, camera.NearPlane, camera.FarPlane));
    }

    public static CameraView Orthographic(Vector3 position, Quaternion rotation, Vector2 size, float near, float far) =>
        new(position, rotation, Matrix4x4.CreateOrthographicLeftHanded(size.X, size.Y, near, far));

    /// <summary>Whether any of a box may be in view.</summary>
    public bool Sees(in Bounds box) => _frustum.Sees(box);

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Forward);

    /// <summary>The line of sight through a point of the picture, given from -1 to 1 on both axes.</summary>
    public (Vector3 Origin, Vector3 Direction) RayThrough(float x, float y)
    {
        Matrix4x4.Invert(ViewProjection, out var toWorld);
        Vector4 near = Vector4.Transform(new Vector3(x, y, -1f), toWorld), middle = Vector4.Transform(new Vector3(x, y, 0.5f), toWorld);
        var origin = near.AsVector3() / near.W;
        return (origin, (middle.AsVector3() / middle.W - origin).Normalized);
    }
}
