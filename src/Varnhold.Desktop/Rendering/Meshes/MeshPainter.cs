using Varnhold.Desktop.Graphics;

namespace Varnhold.Desktop.Rendering.Meshes;

/// <summary>The compile-time switches of the mesh shader; each set in use is a program of its own.</summary>
[Flags]
internal enum MeshFeatures
{
    None = 0,
    Skinned = 1,
    Dissolving = 2,
    Shadowed = 4,
    Soft = 8,
    Unlit = 16,
    Water = 32,
    Bending = 64,
    Softest = 128,
    Caster = 256,
}

/// <summary>Draws mesh renderers, each with the cheapest variant of the mesh shader that can show it.</summary>
internal sealed unsafe class MeshPainter : IDisposable
{
    private const int VectorsPerBone = 3;

    private readonly Variant?[] _variants = new Variant?[(int)MeshFeatures.Caster * 2];
    private readonly MeshCache _meshes = new();
    private int[] _kept = [];

    /// <summary>Draws a renderer with the triangles of it that can show.</summary>
    /// <param name="renderer">What to draw.</param>
    /// <param name="view">The camera's view, or for a caster the sun's.</param>
    /// <param name="pass">The features that the pass asks for: casting a shadow, or receiving it.</param>
    public void Draw(MeshRenderer renderer, in CameraView view, MeshFeatures pass)
    {
        var (material, mesh, skinned) = (renderer.Material, _meshes[renderer.Mesh], renderer as SkinnedMeshRenderer);
        float dissolve = renderer.GetFloat(Material.DissolveValue);
        float swell = skinned is { Mesh.BlendShapes.Length: > 0 } ? skinned.GetBlendShapeWeight(0) / 100f : 0f;
        var features = material.Shading switch
        {
            Shading.Lit => pass | (dissolve > 0f ? MeshFeatures.Dissolving : 0),
            Shading.Water => pass & MeshFeatures.Shadowed | MeshFeatures.Water,
            _ => MeshFeatures.Unlit,
        };
        if (skinned is not null)
            features |= MeshFeatures.Skinned | (mesh.IsRigid ? 0 : MeshFeatures.Bending);

        var world = renderer.Transform.WorldMatrix;
        Span<Matrix4x4> pose = stackalloc Matrix4x4[skinned?.Bones.Length ?? 1];
        for (int bone = 0; bone < pose.Length; bone++)
            pose[bone] = skinned?.SkinMatrix(bone) ?? world;

        // Blended meshes show both faces, and a blend shape turns triangles away from the planes that the sieve knows.
        int[] all = pass == MeshFeatures.Caster && skinned is not null ? mesh.Sieve.WeldedIndices : renderer.Mesh.Indices;
        var indices = (features & MeshFeatures.Unlit) != 0 || swell != 0f ? all : Sift(mesh, all, pose, view, skinned is not null);
        if (indices.IsEmpty)
            return;

        var variant = _variants[(int)features] ??= new Variant(features);
        var tint = (material.Color * renderer.Color).ToVector();
        tint.W *= renderer.GetFloat(Material.AlphaValue);
        variant.Program.Use();
        ShaderProgram.Set(variant.Surface, [tint, material.Accent.ToVector(), new Vector4(material.Rim, dissolve, swell, 0f)]);
        SetPose(variant.Pose, pose);
        Gl.FrontFace(world.GetDeterminant() < 0f ? GlEnum.CounterClockwise : GlEnum.Clockwise);
        mesh.Draw(indices);
    }

    public void EndFrame() => _meshes.EndFrame();

    public void Dispose()
    {
        _meshes.Dispose();
        foreach (var variant in _variants)
            variant?.Program.Dispose();
    }

    private static void SetPose(int location, ReadOnlySpan<Matrix4x4> pose)
    {
        Span<Vector4> rows = stackalloc Vector4[pose.Length * VectorsPerBone];
        for (int bone = 0, row = 0; bone < pose.Length; bone++)
        {
            var matrix = Matrix4x4.Transpose(pose[bone]);
            (rows[row++], rows[row++], rows[row++]) = (matrix.X, matrix.Y, matrix.Z);
        }

        ShaderProgram.Set(location, rows);
    }

    private ReadOnlySpan<int> Sift(GpuMesh mesh, int[] indices, ReadOnlySpan<Matrix4x4> pose, in CameraView view, bool skinned)
    {
        Span<Vector4> eyes = stackalloc Vector4[pose.Length];
        for (int bone = 0; bone < pose.Length; bone++)
            eyes[bone] = Matrix4x4.Invert(pose[bone], out var toMesh) ? Vector4.Transform(view.Eye, toMesh) : default;

        if (_kept.Length < indices.Length)
            _kept = new int[indices.Length * 2];
        return _kept.AsSpan(0, mesh.Sieve.Sift(indices, eyes, skinned ? null : new Frustum(pose[0] * view.ViewProjection), _kept));
    }

    private sealed class Variant
    {
        public Variant(MeshFeatures features)
        {
            string[] defines = [.. features.ToString().ToUpperInvariant().Split(", "), $"MAX_BONES {SkinnedMeshRenderer.MaxBones}"];
            Program = FrameUniforms.Program("mesh", defines).WithSampler("shadowMap", 0);
            (Pose, Surface) = (Program.Locate("pose"), Program.Locate("surface"));
        }

        public ShaderProgram Program { get; }

        public int Pose { get; }

        public int Surface { get; }
    }
}
