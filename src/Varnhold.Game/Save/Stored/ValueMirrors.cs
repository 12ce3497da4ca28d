/// <summary>A colour as plain fields that any serialiser can store.</summary>
[Serializable]
internal sealed class ColorSerializable(Color color)
{
    public float r = color.R, g = color.G, b = color.B, a = color.A;

    public Color ToColor() => new(r, g, b, a);
}

/// <summary>A rotation as plain fields.</summary>
[Serializable]
internal sealed class QuaternionSerializable(Quaternion rotation)
{
    public float x = rotation.X, y = rotation.Y, z = rotation.Z, w = rotation.W;

    public Quaternion ToQuaternion() => new(x, y, z, w);
}

/// <summary>A 3D vector as plain fields.</summary>
[Serializable]
internal sealed class Vector3Serializable(Vector3 vector)
{
    public float x = vector.X, y = vector.Y, z = vector.Z;

    public Vector3 ToVector3() => new(x, y, z);
}

/// <summary>A 2D vector as plain fields.</summary>
[Serializable]
internal sealed class Vector2Serializable(Vector2 vector)
{
    public float x = vector.X, y = vector.Y;

    /// <summary>Despite its name this gives the 2D vector back.</summary>
    public Vector2 ToVector3() => new(x, y);
}
