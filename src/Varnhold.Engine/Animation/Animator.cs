namespace Varnhold.Engine.Animation;

/// <summary>
/// Plays layers of clips on its object and those below it, then lets inertia and inverse kinematics adjust the pose.
/// Disabling it forgets its parameters and states, so a pooled object comes back at rest.
/// </summary>
public sealed class Animator : Component, IPoseSource, IAnimated
{
    private float[] _values = [];
    private Pose? _pose;
    private InertiaSolver? _inertia;
    private IIKDriver? _ikDriver;
    private bool _poseIsStale = true;

    public required AnimationLayer[] Layers { get; init; }

    /// <summary>The arms and legs that can reach for goals.</summary>
    public Limb[] Limbs { get; init; } = [];

    /// <summary>Time and states always advance; with this set, the objects move only when a skin is drawn.</summary>
    public bool PosesOnDemand { get; init; }

    /// <summary>Keeps playing while game time stands still.</summary>
    public bool InRealTime { get; init; }

    /// <summary>Where in their cycle the first states begin, to keep a crowd out of step.</summary>
    public float StartPhase { get; init; }

    /// <summary>Whether the travel of the first layer's clips moves the animator's object.</summary>
    public bool AppliesRootMotion { get; set; }

    private LayerPlayback[] Playbacks => field ??= [.. Layers.Select(layer => new LayerPlayback(this, layer))];

    public float GetFloat(AnimatorParameter parameter) => parameter.Slot < _values.Length ? _values[parameter.Slot] : 0f;

    public void SetFloat(AnimatorParameter parameter, float value)
    {
        if (parameter.Slot >= _values.Length)
            Array.Resize(ref _values, parameter.Slot + 8);
        _values[parameter.Slot] = value;
    }

    /// <summary>Moves a parameter one frame's worth towards a value, with the damping time as its time constant.</summary>
    public void SetFloat(AnimatorParameter parameter, float value, float dampTime, float delta)
    {
        float gap = value - GetFloat(parameter);
        SetFloat(parameter, MathF.Abs(gap) < 1e-4f ? value : value - gap * (1f - Scalar.Damping(dampTime, delta)));
    }

    public bool GetBool(AnimatorParameter parameter) => GetFloat(parameter) != 0f;

    public void SetBool(AnimatorParameter parameter, bool value) => SetFloat(parameter, value ? 1f : 0f);

    public float GetLayerWeight(int layer) => Playbacks[layer].Weight;

    public void SetLayerWeight(int layer, float weight) => Playbacks[layer].Weight = Scalar.Clamp01(weight);

    /// <summary>Jumps to a state without a fade.</summary>
    public void Play(string state, int layer = 0, float normalisedTime = 0f) =>
        Playbacks[layer].Play(Layers[layer].Find(state), normalisedTime);

    /// <exception cref="InvalidOperationException">The animator has no such limb.</exception>
    public Limb LimbOf(IKGoal goal)
    {
        foreach (var limb in Limbs)
        {
            if (limb.Goal == goal)
                return limb;
        }

        throw new InvalidOperationException($"{this} has no limb for {goal}.");
    }

    /// <summary>Clears every parameter and returns each layer to its first state and weight.</summary>
    public void Restart()
    {
        Array.Clear(_values);
        foreach (var playback in Playbacks)
            playback.Restart();
        _poseIsStale = true;
    }

    public void EnsurePosed()
    {
        if (!_poseIsStale)
            return;

        _poseIsStale = false;
        _pose ??= Bind();
        foreach (var playback in Playbacks)
        {
            if (playback.Weight <= 0f)
                continue;

            playback.Sample(_pose);
            _pose.CloseLayer(playback.Weight, playback.Layer.Mask);
        }

        _pose.Apply();
        if (_inertia is { IsActiveAndEnabled: true })
            _inertia.Solve(Time.Delta);
        ReachForGoals();
    }

    void IAnimated.Advance()
    {
        var playbacks = Playbacks;
        float delta = InRealTime ? Time.RealDelta : Time.Delta;
        for (int i = 0; i < playbacks.Length; i++)
        {
            var travel = playbacks[i].Advance(delta);
            if (i == 0 && AppliesRootMotion)
                Transform.Position += Transform.Rotation.Rotate(travel * Transform.WorldScale);
        }

        _poseIsStale = true;
        if (!PosesOnDemand)
            EnsurePosed();
    }

    protected override void OnEnable() => AnimationStage.Current.Animators.Add(this);

    protected override void OnDisable()
    {
        AnimationStage.Current.Animators.Remove(this);
        Restart();
    }

    private Pose Bind()
    {
        var pose = new Pose();
        foreach (var track in Layers.SelectMany(layer => layer.States).SelectMany(state => state.Motion.Clips).SelectMany(clip => clip.Tracks))
        {
            var target = SceneObject.Find(track.Target) ?? throw new InvalidOperationException($"{this} finds no \"{track.Target}\".");
            pose.Claim(target.Transform, track.Channel);
        }

        // Whatever a solver turns must be put back each frame, also when no clip animates it.
        (_inertia, _ikDriver) = (SceneObject.Get<InertiaSolver>(), SceneObject.Get<IIKDriver>());
        var limbBones = Limbs.SelectMany(limb => new[] { limb.Upper, limb.Lower, limb.End });
        foreach (var bone in limbBones.Concat(_inertia?.Bodies.Select(body => body.Bone) ?? []))
            pose.Claim(bone, TrackChannel.Turn);
        return pose;
    }

    private void ReachForGoals()
    {
        if (_ikDriver is null or Component { IsActiveAndEnabled: false })
            return;

        foreach (var limb in Limbs)
            limb.ForgetGoal();
        _ikDriver.OnIKPass();
        foreach (var limb in Limbs)
            limb.Solve(Transform.Rotation);
    }
}
