using Varnhold.Content.Modelling;

namespace Varnhold.Content.Characters;

/// <summary>A figure being modelled: a skeleton, and shapes that follow whichever bone was added last.</summary>
internal sealed class Sculpt
{
    private readonly MeshBuilder _builder = new();
    private readonly List<Figure.Joint> _joints = [];

    /// <summary>Adds a bone that pivots at a point of the model and gives the builder for its shapes.</summary>
    public MeshBuilder Bone(string name, Vector3 pivot, string? parent = "Body")
    {
        _joints.Add(new Figure.Joint(name, _joints.FindIndex(joint => joint.Name == parent), pivot));
        return _builder.Bone(_joints.Count - 1).Smooth();
    }

    /// <summary>Adds a right bone and its mirror image, named with an R and an L. Only the right one is described.</summary>
    public void Pair(string name, Vector3 pivot, Action<MeshBuilder> draw, string? parent = "Body") => _builder.Mirrored(side =>
    {
        string suffix = side > 0 ? "R" : "L";
        bool parentIsPaired = _joints.Exists(joint => joint.Name == parent + suffix);
        draw(Bone(name + suffix, pivot with { X = pivot.X * side }, parentIsPaired ? parent + suffix : parent));
    });

    /// <summary>Closes the model. Its blend shape swells it like a balloon about a point.</summary>
    public Figure Finish(Color color, float radius, float scale = 1f)
    {
        var heart = _joints[0].Pivot;
        var mesh = _builder.Build((position, _) => Swell(position - heart, radius) with { Y = position.Y * 0.3f });
        return new Figure(mesh, [.. _joints], color, radius * scale, scale);
    }

    private static Vector3 Swell(Vector3 fromHeart, float radius) => fromHeart * 0.45f + fromHeart.Normalized * radius * 0.4f;
}
