namespace Varnhold.Engine.Rendering;

/// <summary>A mesh that is first reshaped by its blend shapes and then bent by bones.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    public const int MaxBones = 24;

    private float[]? _blendShapeWeights;

    public required Transform[] Bones { get; init; }

    /// <summary>For each bone, the matrix from the mesh's space to that bone's in the pose the mesh was modelled in.</summary>
    public required Matrix4x4[] BindPoses { get; init; }

    public IPoseSource? PoseSource { get; init; }

    private float[] BlendShapeWeights => _blendShapeWeights ??= new float[Mesh.BlendShapes.Length];

    /// <summary>A blend shape's weight, 0 to 100.</summary>
    public float GetBlendShapeWeight(int index) => BlendShapeWeights[index];

    public void SetBlendShapeWeight(int index, float weight) => BlendShapeWeights[index] = weight;

    /// <summary>The matrix that takes a vertex bound to a bone from the mesh's space to the world.</summary>
    public Matrix4x4 SkinMatrix(int bone)
    {
        PoseSource?.EnsurePosed();
        return BindPoses[bone] * Bones[bone].WorldMatrix;
    }
}
