namespace Varnhold.Engine.Scenes;

/// <summary>An object's place in the hierarchy and in space. World values are worked out when they are read.</summary>
public class Transform : Component
{
    private readonly List<Transform> _children = [];
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _worldMatrix;
    private Quaternion _worldRotation;
    private bool _stale = true;
    private int _version;

    public Transform? Parent { get; private set; }

    public int ChildCount => _children.Count;

    public IReadOnlyList<Transform> Children => _children;

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return _worldRotation;
        }

        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the scales up the hierarchy; exact unless a rotated child sits under an uneven scale.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    public Vector3 Forward => Rotation.Rotate(Vector3.Forward);

    public Vector3 Right => Rotation.Rotate(Vector3.Right);

    public Vector3 Up => Rotation.Rotate(Vector3.Up);

    /// <summary>Takes local points, as row vectors, to the world.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            Refresh();
            return ref _worldMatrix;
        }
    }

    /// <summary>Differs from its last reading whenever the world placement may have changed since.</summary>
    public int Version
    {
        get
        {
            Refresh();
            return _version;
        }
    }

    internal virtual Placement Placement
    {
        get => new(LocalPosition, LocalRotation, LocalScale);
        set => (LocalPosition, LocalRotation, LocalScale) = value;
    }

    public Transform GetChild(int index) => _children[index];

    public Vector3 ToWorldPoint(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>Under a scale of zero, where no local point is distinct from another, this gives the origin.</summary>
    public Vector3 ToLocalPoint(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : default;

    public Vector3 ToLocalDirection(Vector3 worldDirection) => Quaternion.Conjugate(Rotation).Rotate(worldDirection);

    /// <summary>Whether this is the given transform or lies somewhere below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Moves the object to the end of a parent's children, or with no parent to the top level of its scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPlacement = true)
    {
        // A destroyed object stays put: as a root of its scene it could never be removed again.
        if (parent == Parent || SceneObject.IsDestroyed)
            return;
        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
            throw new InvalidOperationException($"{SceneObject} cannot become a child of {parent.SceneObject}.");

        var world = keepWorldPlacement ? new Placement(Position, Rotation, WorldScale) : default;
        if (Parent is null)
            SceneObject.Scene?.RootList.Remove(SceneObject);
        Unlink();
        Parent = parent;
        parent?._children.Add(this);
        Invalidate();
        OnParentChanged();

        if (keepWorldPlacement)
            PlaceInWorld(world);
        if ((parent?.SceneObject.Scene ?? SceneObject.Scene) is { } scene)
            SceneObject.Enter(scene);
    }

    internal void Unlink()
    {
        Parent?._children.Remove(this);
        Parent = null;
    }

    /// <summary>Marks the world placement of the subtree as out of date.</summary>
    protected void Invalidate()
    {
        if (_stale)
            return;

        _stale = true;
        foreach (var child in _children)
            child.Invalidate();
    }

    protected virtual void OnParentChanged() { }

    private void PlaceInWorld(Placement world)
    {
        Position = world.Position;
        Rotation = world.Rotation;
        var inherited = Parent?.WorldScale ?? Vector3.One;
        if (inherited.X * inherited.Y * inherited.Z != 0f)
            LocalScale = world.Scale / inherited;
    }

    private void Change<T>(ref T stored, T value)
        where T : IEquatable<T>
    {
        if (stored.Equals(value))
            return;

        stored = value;
        Invalidate();
    }

    private void Refresh()
    {
        if (!_stale)
            return;

        _worldMatrix = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
        _worldMatrix.Translation = LocalPosition;
        _worldRotation = _localRotation;
        if (Parent is not null)
        {
            _worldMatrix *= Parent.WorldMatrix;
            _worldRotation = Parent._worldRotation * _localRotation;
        }

        _stale = false;
        _version++;
    }
}
