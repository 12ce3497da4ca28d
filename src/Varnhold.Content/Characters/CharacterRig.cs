namespace Varnhold.Content.Characters;

/// <summary>A dormant, animated figure at its final size, with its feet at the origin, facing +z.</summary>
internal sealed record CharacterRig(
    SceneObject Root, Animator Animator, SkinnedMeshRenderer Skin, Material DissolveMaterial, float Height, float Radius)
{
    /// <summary>The figure's main colour, for the effects that go with it.</summary>
    public Color Color { get; init; } = Color.White;
}
