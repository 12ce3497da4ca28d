namespace Varnhold.Desktop.Rendering;

/// <summary>The space that a matrix maps into the picture.</summary>
internal readonly struct Frustum(in Matrix4x4 toClipSpace)
{
    private readonly Matrix4x4 _columns = Matrix4x4.Transpose(toClipSpace);

    /// <summary>Whether any of a box may lie inside.</summary>
    public bool Sees(in Bounds box)
    {
        Vector4 center = new(box.Center, 1f), half = new(box.Size / 2f, 0f);
        return Reaches(_columns.W + _columns.X) && Reaches(_columns.W - _columns.X)
            && Reaches(_columns.W + _columns.Y) && Reaches(_columns.W - _columns.Y)
            && Reaches(_columns.W + _columns.Z) && Reaches(_columns.W - _columns.Z);

        bool Reaches(Vector4 plane) => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), half) >= 0f;
    }
}
