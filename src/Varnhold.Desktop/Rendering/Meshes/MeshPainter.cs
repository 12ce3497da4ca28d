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
    Caster = 64,
}

/// <summary>Draws mesh renderers, each with the cheapest variant of the mesh shader that can show it.</summary>
internal sealed unsafe class MeshPainter : IDisposable
{
    private const int VectorsPerBone = 3;

    private readonly Variant?[] _variants = new Variant?[(int)MeshFeatures.Caster * 2];
    private readonly MeshCache _meshes = new();

    /// <param name="renderer">What to draw.</param>
    /// <param name="pass">The features that the pass asks for: casting a shadow, or receiving it.</param>
    public void Draw(MeshRenderer renderer, MeshFeatures pass)
    {
        var material = renderer.Material;
        float dissolve = renderer.GetFloat(Material.DissolveValue);
        var features = material.Shading switch
        {
            Shading.Lit => pass | (dissolve > 0f ? MeshFeatures.Dissolving : 0),
            Shading.Water => pass & MeshFeatures.Shadowed | MeshFeatures.Water,
            _ => MeshFeatures.Unlit,
        };
        var skinned = renderer as SkinnedMeshRenderer;
        if (skinned is not null)
            features |= MeshFeatures.Skinned;

        var variant = _variants[(int)features] ??= new Variant(features);
        variant.Program.Use();
        var world = renderer.Transform.WorldMatrix;
        float swell = skinned is { Mesh.BlendShapes.Length: > 0 } ? skinned.GetBlendShapeWeight(0) / 100f : 0f;
        var tint = (material.Color * renderer.Color).ToVector();
        tint.W *= renderer.GetFloat(Material.AlphaValue);
        ShaderProgram.Set(variant.Surface, [tint, material.Accent.ToVector(), new Vector4(material.Rim, dissolve, swell, 0f)]);
        if (skinned is null)
            ShaderProgram.Set(variant.Model, world);
        else
            SetBones(variant.Bones, skinned);

        Gl.FrontFace(world.GetDeterminant() < 0f ? GlEnum.CounterClockwise : GlEnum.Clockwise);
        _meshes[renderer.Mesh].Draw();
    }

    public void EndFrame() => _meshes.EndFrame();

    public void Dispose()
    {
        _meshes.Dispose();
        foreach (var variant in _variants)
            variant?.Program.Dispose();
    }

    private static void SetBones(int location, SkinnedMeshRenderer skinned)
    {
        Span<Vector4> rows = stackalloc Vector4[skinned.Bones.Length * VectorsPerBone];
        for (int bone = 0, row = 0; bone < skinned.Bones.Length; bone++)
        {
            var matrix = Matrix4x4.Transpose(skinned.SkinMatrix(bone));
            (rows[row++], rows[row++], rows[row++]) = (matrix.X, matrix.Y, matrix.Z);
        }

        ShaderProgram.Set(location, rows);
    }

    private sealed class Variant
    {
        public Variant(MeshFeatures features)
        {
            string[] defines = [.. features.ToString().ToUpperInvariant().Split(", "), $"MAX_BONES {SkinnedMeshRenderer.MaxBones}"];
            Program = FrameUniforms.Program("mesh", defines).WithSampler("shadowMap", 0);
            (Model, Bones, Surface) = (Program.Locate("model"), Program.Locate("bones"), Program.Locate("surface"));
        }

        public ShaderProgram Program { get; }

        public int Model { get; }

        public int Bones { get; }

        public int Surface { get; }
    }
}
