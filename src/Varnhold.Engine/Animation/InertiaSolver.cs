namespace Varnhold.Engine.Animation;

/// <summary>Gives the bones of the animator on its object a mass: they lag when it sets off and swing on when it stops.</summary>
public sealed class InertiaSolver : Component
{
    private const float LongestStep = 1f / 60f;
    private const float TeleportDistance = 3f;

    /// <summary>Parents come before their children.</summary>
    public required Body[] Bodies { get; init; }

    public float Weight { get; set; } = 1f;

    /// <summary>Brings every mass to rest where its bone is next seen.</summary>
    public void ResetBodies()
    {
        foreach (var body in Bodies)
            body.Forget();
    }

    internal void Solve(float delta)
    {
        foreach (var body in Bodies)
            body.Solve(delta, Weight);
    }

    protected override void OnDisable() => ResetBodies();

    /// <summary>A mass on a spring at a point of a bone; the bone leans towards it.</summary>
    public sealed class Body(Transform bone, Vector3 centreOfMass)
    {
        private Vector3? _anchor;
        private Vector3 _lag;
        private Vector3 _velocity;

        public Transform Bone => bone;

        public float Stiffness { get; init; } = 220f;

        public float Friction { get; init; } = 14f;

        /// <summary>The farthest that the mass strays from its place.</summary>
        public float MaxLag { get; init; } = 0.2f;

        internal void Forget() => _anchor = null;

        internal void Solve(float delta, float weight)
        {
            var anchor = bone.ToWorldPoint(centreOfMass);
            if (_anchor is not { } previous || Vector3.Distance(previous, anchor) > TeleportDistance)
                (_lag, _velocity) = (default, default);
            else if (delta > 0f)
                Follow((anchor - previous) / delta, delta);

            _anchor = anchor;
            Swing.Aim(bone, anchor, anchor + _lag * weight);
        }

        private void Follow(Vector3 anchorVelocity, float delta)
        {
            for (float left = delta; left > 0f; left -= LongestStep)
            {
                float step = MathF.Min(left, LongestStep);
                _velocity -= (_lag * Stiffness + (_velocity - anchorVelocity) * Friction) * step;
                _lag += (_velocity - anchorVelocity) * step;
            }

            if (_lag.Length() > MaxLag)
                _lag = _lag.Normalized * MaxLag;
        }
    }
}
