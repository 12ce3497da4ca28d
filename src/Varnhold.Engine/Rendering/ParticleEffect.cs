using System.Diagnostics.CodeAnalysis;

namespace Varnhold.Engine.Rendering;

/// <summary>
/// A burst or a stream of particles, which stay where they were born when the object moves on.
/// Playing and stopping also reach the effects on its direct children. Disabling it clears it.
/// </summary>
public sealed class ParticleEffect : Renderer, IAnimated
{
    private const float TeleportDistance = 4f;

    private static readonly Material s_light = new("Light particles", Shading.Additive);
    private static readonly Material s_matter = new("Solid particles", Shading.Unlit);

    private readonly ParticleSeed[] _seeds;
    private readonly Particle[] _particles;
    private int _count;
    private double _now;
    private double? _burstDue;
    private double _soundDue;
    private float _owed;
    private Vector3 _lastPosition;
    private bool _isStaged;

    [SetsRequiredMembers]
    public ParticleEffect(ParticleStyle style)
    {
        Style = style;
        Material = style.IsAdditive ? s_light : s_matter;
        CastsShadows = false;
        PlaysWhenEnabled = style.Loops;
        _seeds = new ParticleSeed[style.Capacity];
        _particles = new Particle[style.Capacity];
    }

    public ParticleStyle Style { get; }

    /// <summary>By default a stream does and a burst does not.</summary>
    public bool PlaysWhenEnabled { get; set; }

    /// <summary>Heard when the effect is played.</summary>
    public SoundClip? Sound { get; set; }

    /// <summary>Above 0, a stream repeats its sound after this many seconds.</summary>
    public float SoundInterval { get; set; }

    /// <summary>Keeps playing while game time stands still.</summary>
    public bool InRealTime { get; set; }

    public bool IsEmitting { get; private set; }

    /// <summary>Whether it is emitting or still has particles.</summary>
    public bool IsPlaying => IsEmitting || _count > 0 || _burstDue is not null;

    public int ParticleCount => _count;

    /// <summary>The live particles, oldest first. They are worked out on each reading, so read once per draw.</summary>
    public ReadOnlySpan<Particle> Particles
    {
        get
        {
            for (int i = 0; i < _count; i++)
                _particles[i] = _seeds[i].At(_now, Style);
            return _particles.AsSpan(0, _count);
        }
    }

    /// <summary>Does nothing while the effect is disabled or its object is inactive.</summary>
    public void Play()
    {
        if (IsActiveAndEnabled)
            Begin();
        for (int i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).SceneObject.Get<ParticleEffect>()?.Play();
    }

    /// <summary>Ends the emission; the live particles run their course.</summary>
    public void Stop()
    {
        (IsEmitting, _burstDue) = (false, null);
        for (int i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).SceneObject.Get<ParticleEffect>()?.Stop();
    }

    void IAnimated.Advance()
    {
        float delta = InRealTime ? Time.RealDelta : Time.Delta;
        _now += delta;
        DropSpent();

        // Bursts wait for this step, by which the frame has put the object in its place.
        if (_now >= _burstDue)
        {
            _burstDue = null;
            for (int i = 0; i < Style.Burst; i++)
                Emit(Transform.Position);
        }

        if (IsEmitting)
            Stream(delta);
        if (!IsPlaying)
            LeaveStage();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysWhenEnabled)
            Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        (IsEmitting, _burstDue, _count) = (false, null, 0);
        LeaveStage();
    }

    private void Begin()
    {
        if (IsEmitting)
            return;

        (IsEmitting, _burstDue, _owed, _lastPosition) = (Style.Loops, _now + Style.Delay, 0f, Transform.Position);
        PlaySound();
        if (!_isStaged)
            AnimationStage.Current.Effects.Add(this);
        _isStaged = true;
    }

    private void LeaveStage()
    {
        if (_isStaged)
            AnimationStage.Current.Effects.Remove(this);
        _isStaged = false;
    }

    private void Stream(float delta)
    {
        var position = Transform.Position;
        if (Vector3.Distance(_lastPosition, position) > TeleportDistance * Transform.WorldScale.X)
            _lastPosition = position;

        _owed += Style.PerSecond * delta + Style.PerDistance * Vector3.Distance(_lastPosition, position);
        int due = (int)_owed;
        _owed -= due;
        for (int i = 1; i <= due; i++)
            Emit(Vector3.Lerp(_lastPosition, position, (float)i / due));

        _lastPosition = position;
        if (SoundInterval > 0f && _now >= _soundDue)
            PlaySound();
    }

    private void Emit(Vector3 origin)
    {
        if (_count < _seeds.Length)
            _seeds[_count++] = ParticleSeed.Sow(Style, _now, origin, Transform.Rotation, Transform.WorldScale.X);
    }

    private void DropSpent()
    {
        int kept = 0;
        for (int i = 0; i < _count; i++)
        {
            if (!_seeds[i].IsSpent(_now))
                _seeds[kept++] = _seeds[i];
        }

        _count = kept;
    }

    private void PlaySound()
    {
        _soundDue = _now + SoundInterval;
        Audio.Sound.Play(Sound);
    }
}
