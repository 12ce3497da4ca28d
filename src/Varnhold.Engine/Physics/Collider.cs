namespace Varnhold.Engine.Physics;

/// <summary>A shape that follows its transform: a solid body, or a trigger.</summary>
public abstract class Collider : Component
{
    private Volume _volume;
    private Bounds _bounds;
    private int _placedVersion;
    private bool _reshaped = true;

    public bool IsTrigger { get; init; }

    public CollisionLayer Layer { get; init; }

    public Vector3 Center { get; set => Reshape(ref field, value); }

    /// <summary>The box around the collider in the world, also while it is inactive.</summary>
    public Bounds Bounds
    {
        get
        {
            Refresh();
            return _bounds;
        }
    }

    public bool IsSolidScenery => Layer == CollisionLayer.Scenery && !IsTrigger;

    /// <summary>Rises whenever the collider is disabled; an overlap of an earlier count is forgotten.</summary>
    internal int Epoch { get; private set; }

    internal ref readonly Volume Volume
    {
        get
        {
            Refresh();
            return ref _volume;
        }
    }

    public bool Contains(Vector3 point) => Volume.Overlaps(new Volume(point, Quaternion.Identity, default, 1e-3f));

    /// <summary>Whether the two shapes touch, whatever their layers and whether or not they are enabled.</summary>
    public bool Overlaps(Collider other) => Bounds.Intersects(other.Bounds) && _volume.Overlaps(other._volume);

    protected override void OnEnable() => PhysicsWorld.Current.Add(this);

    protected override void OnDisable()
    {
        Epoch++;
        PhysicsWorld.Current.Remove(this);
    }

    private protected abstract Volume Place(Vector3 center, Vector3 scale);

    private protected void Reshape<T>(ref T stored, T value)
    {
        stored = value;
        _reshaped = true;
    }

    private void Refresh()
    {
        int version = Transform.Version;
        if (version == _placedVersion && !_reshaped)
            return;

        (_placedVersion, _reshaped) = (version, false);
        _volume = Place(Transform.ToWorldPoint(Center), Vector3.Abs(Transform.WorldScale));
        _bounds = _volume.Bounds;
    }
}
