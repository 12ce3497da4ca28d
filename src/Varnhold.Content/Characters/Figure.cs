using static Varnhold.Content.Characters.Shorthand;

namespace Varnhold.Content.Characters;

/// <summary>A finished model and its skeleton, shared by every character that looks like it.</summary>
internal sealed record Figure(Mesh Mesh, Figure.Joint[] Joints, Color Color, float Radius, float Scale)
{
    /// <summary>A bone: its parent's index, or -1, and its pivot in the model.</summary>
    public readonly record struct Joint(string Name, int Parent, Vector3 Pivot);

    private static readonly Material s_skin = new("Character") { Rim = 0.45f, Accent = Hex(0x7DF6FF) };
    private static readonly Material s_dissolving = s_skin with { Name = "Dissolving character", Accent = Hex(0xFFC23D) };

    /// <summary>A clip of those tracks for which this figure has the bones.</summary>
    public AnimationClip Clip(float seconds, bool loops, IEnumerable<Track> tracks) =>
        new(seconds, [.. tracks.Where(track => Joints.Any(joint => joint.Name == track.Target))]) { Loops = loops };

    /// <param name="name">The root object's name.</param>
    /// <param name="animate">Makes the animator, given the root with its bones in place.</param>
    public CharacterRig Build(string name, Func<SceneObject, Animator> animate)
    {
        var root = new SceneObject(name);
        var skeleton = root.AddChild("Skeleton");
        skeleton.Transform.LocalScale = new Vector3(Scale);

        var bones = new Transform[Joints.Length];
        foreach (var (index, (bone, parent, pivot)) in Joints.Index())
        {
            bones[index] = parent < 0
                ? skeleton.AddChild(bone, pivot).Transform
                : bones[parent].SceneObject.AddChild(bone, pivot - Joints[parent].Pivot).Transform;
        }

        var animator = root.Add(animate(root));
        var skin = skeleton.Add(new SkinnedMeshRenderer
        {
            Mesh = Mesh,
            Material = s_skin,
            Bones = bones,
            BindPoses = Array.ConvertAll(Joints, joint => Matrix4x4.CreateTranslation(-joint.Pivot)),
            PoseSource = animator,
        });
        return new CharacterRig(root, animator, skin, s_dissolving, Mesh.Bounds.Max.Y * Scale, Radius) { Color = Color };
    }
}
