/*
 * Gathers vertices and triangles in lists while a pen holds the current placement, paint, shading
 * and bone. Shapes read the pen as they add to the lists, so changing it affects only what is
 * drawn afterwards. Push and Pop save and restore the whole pen, and Group, Mirrored and Around
 * are built on them. Build copies the lists into a mesh and leaves them as they are, so more can
 * be added and built again.
 */
namespace Varnhold.Content.Modelling;

/// <summary>
/// Builds low-poly meshes from simple shapes. Each shape takes the pen as it then is: its placement, paint, glow,
/// bone and shading.
/// </summary>
internal sealed partial class MeshBuilder
{
    private readonly List<Vector3> _positions = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<Color> _colors = [];
    private readonly List<float> _glow = [];
    /// <summary>
    /// Stays empty until a vertex is added with a bone set, and may then be shorter than the
    /// positions. AddVertex fills the gap before the next weighted vertex and Build fills the end,
    /// so a mesh has either no weights or one for each vertex.
    /// </summary>
    private readonly List<BoneWeight> _weights = [];
    private readonly List<int> _indices = [];
    private readonly Stack<Pen> _saved = [];
    private Pen _pen = new(Matrix4x4.Identity, Color.White, Color.White);

    private record struct Pen(Matrix4x4 Placement, Color Bottom, Color Top)
    {
        public float Glow { get; set; }

        public bool IsSmooth { get; set; }

        public BoneWeight? Weight { get; set; }
    }

    /// <summary>Puts the pen back as it was when the group began.</summary>
    public readonly struct Scope(MeshBuilder builder) : IDisposable
    {
        /// <summary>
        /// Pops whatever was saved last, so scopes must end in the reverse order of their
        /// beginning, and only once each.
        /// </summary>
        public void Dispose() => builder.Pop();
    }

    public bool IsEmpty => _indices.Count == 0;

    /// <summary>
    /// A negative determinant means an odd number of flipped axes: scaling by (-1, 1, 1) gives -1,
    /// while flipping two axes gives +1 and is a plain turn.
    /// </summary>
    private bool IsMirrored => _pen.Placement.GetDeterminant() < 0f;

    /// <summary>
    /// Leaving out the glow sets it back to 0; it does not keep the pen's earlier one.
    /// </summary>
    public MeshBuilder Paint(Color color, float glow = 0f) => Paint(color, color, glow);

    /// <summary>A gradient along each shape's own upright axis.</summary>
    public MeshBuilder Paint(Color bottom, Color top, float glow = 0f) => With(_pen with { Bottom = bottom, Top = top, Glow = glow });

    public MeshBuilder Smooth(bool isSmooth = true) => With(_pen with { IsSmooth = isSmooth });

    public MeshBuilder Flat() => Smooth(false);

    /// <summary>
    /// Both bone numbers are cut down to a byte, so they must lie between 0 and 255.
    /// </summary>
    public MeshBuilder Bone(int bone, int second = 0, float secondShare = 0f) =>
        With(_pen with { Weight = new BoneWeight((byte)bone, (byte)second, secondShare) });

    public MeshBuilder Move(Vector3 offset) => Apply(Matrix4x4.CreateTranslation(offset));

    public MeshBuilder Turn(float x, float y, float z) => Apply(Matrix4x4.CreateFromQuaternion(Quaternion.Euler(x, y, z)));

    public MeshBuilder Scale(Vector3 factors) => Apply(Matrix4x4.CreateScale(factors));

    public MeshBuilder Push()
    {
        _saved.Push(_pen);
        return this;
    }

    /// <summary>
    /// Restores paint, glow, shading and bone as well as placement. Without a matching Push the
    /// empty stack throws.
    /// </summary>
    public MeshBuilder Pop() => With(_saved.Pop());

    /// <summary>Moves, turns and scales the pen until the scope ends.</summary>
    public Scope Group(Vector3 at = default, Vector3 turn = default, float scale = 1f)
    {
        // Each step acts inside those before it, so a point is scaled first, then turned, then
        // moved. The scale therefore does not stretch the offset.
        Push().Move(at);
        if (turn != default)
            Turn(turn.X, turn.Y, turn.Z);
        if (scale != 1f)
            Scale(new Vector3(scale));
        return new Scope(this);
    }

    /// <summary>Draws the right side (given 1), then the same mirrored in x (given -1).</summary>
    public MeshBuilder Mirrored(Action<int> draw)
    {
        // The side doubles as the x factor. Whatever draw does to the pen is undone after each
        // pass, provided its own pushes and pops balance.
        for (int side = 1; side >= -1; side -= 2)
        {
            Push().Scale(new Vector3(side, 1f, 1f));
            draw(side);
            Pop();
        }

        return this;
    }

    /// <summary>Draws several times, evenly turned about the upright axis.</summary>
    public MeshBuilder Around(int count, Action<int> draw)
    {
        // A count of 4 draws at 0, 90, 180 and 270 degrees; a count of 0 draws nothing.
        for (int i = 0; i < count; i++)
        {
            using (Group(turn: new Vector3(0f, 360f * i / count, 0f)))
                draw(i);
        }

        return this;
    }

    /// <summary>Adds a finished mesh at the pen's placement, with its own colours and glow.</summary>
    public MeshBuilder Append(Mesh mesh)
    {
        // The mesh's indices count from its own first vertex, so they are shifted by the vertices
        // already here: with 10 present, 0,1,2 becomes 10,11,12. Its bone weights and blend shapes
        // are not read; the new vertices take the pen's bone.
        int first = _positions.Count;
        // Normals need the inverse transpose to stay at right angles to their surface under an
        // uneven scale. The placement must therefore have an inverse, which a scale factor of 0
        // rules out.
        Matrix4x4.Invert(_pen.Placement, out var inverse);
        var normalPlacement = Matrix4x4.Transpose(inverse);
        for (int i = 0; i < mesh.Positions.Length; i++)
        {
            var normal = Vector3.TransformNormal(mesh.Normals[i], normalPlacement).Normalized;
            AddVertex(Placed(mesh.Positions[i]), normal, mesh.Colors[i], mesh.Glow[i]);
        }

        bool isMirrored = IsMirrored;
        for (int i = 0; i < mesh.Indices.Length; i += 3)
            AddTriangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2], isMirrored);
        return this;
    }

    /// <param name="blendShapes">Each gives a vertex's displacement from its position and its normal.</param>
    public Mesh Build(params Func<Vector3, Vector3, Vector3>[] blendShapes) => new()
    {
        Positions = [.. _positions],
        Normals = [.. _normals],
        Colors = [.. _colors],
        Glow = [.. _glow],
        Indices = [.. _indices],
        BoneWeights = _weights.Count == 0 ? [] : [.. _weights, .. new BoneWeight[_positions.Count - _weights.Count]],
        BlendShapes = Array.ConvertAll(blendShapes, shape => _positions.Zip(_normals, shape).ToArray()),
    };

    private MeshBuilder With(Pen pen)
    {
        _pen = pen;
        return this;
    }

    /// <summary>
    /// The step goes on the left so that it acts before the placement so far, in the pen's own
    /// space: after a scale of 2, a move by 1 shifts things by 2.
    /// </summary>
    private MeshBuilder Apply(Matrix4x4 step) => With(_pen with { Placement = step * _pen.Placement });

    private Vector3 Placed(Vector3 point) => Vector3.Transform(point, _pen.Placement);

    private void AddVertex(Vector3 position, Vector3 normal, Color color, float glow)
    {
        if (_pen.Weight is { } weight)
        {
            // Gives earlier vertices without a bone an empty weight, so that this one lands at its
            // own index. It must run before the position is added, while both counts still mean
            // the vertices before this one.
            while (_weights.Count < _positions.Count)
                _weights.Add(default);
            _weights.Add(weight);
        }

        _positions.Add(position);
        _normals.Add(normal);
        _colors.Add(color);
        _glow.Add(glow);
    }

    private void AddTriangle(int a, int b, int c, bool isMirrored)
    {
        // Mirroring turns a triangle inside out; swapping its last two corners, 0,1,2 to 0,2,1,
        // turns it back.
        _indices.Add(a);
        _indices.Add(isMirrored ? c : b);
        _indices.Add(isMirrored ? b : c);
    }
}
