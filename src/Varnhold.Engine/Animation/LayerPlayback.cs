/*
 * Runs the states of one layer as a small cross-fading state machine. Advance first takes a
 * transition whose flag matches, then moves the playheads on and returns the travel; Sample reads
 * the same playheads into a pose without moving them. The leaving playhead counts only while fade
 * time is left, and the two states' shares add up to 1.
 */
namespace Varnhold.Engine.Animation;

/// <summary>Where one animator stands in one layer: the state that plays and the one that is fading out.</summary>
internal sealed class LayerPlayback
{
    private readonly Animator _animator;
    private Playhead _current;
    private Playhead _leaving;
    private float _fadeSeconds;
    private float _fadeLeft;

    public LayerPlayback(Animator animator, AnimationLayer layer)
    {
        (_animator, Layer) = (animator, layer);
        Restart();
    }

    public AnimationLayer Layer { get; }

    public float Weight { get; set; }

    public string StateName => _current.State.Name;

    private float LeavingShare => _fadeLeft > 0f ? Scalar.SmoothStep(0f, _fadeSeconds, _fadeLeft) : 0f;

    public void Restart()
    {
        Weight = Layer.Weight;
        Play(Layer.States[0], _animator.StartPhase);
    }

    public void Play(AnimationState state, float cycles) => (_current, _fadeLeft) = (new Playhead(state, cycles), 0f);

    /// <summary>Moves time on and gives the way that the clips travelled meanwhile.</summary>
    public Vector3 Advance(float delta)
    {
        // Taken before time moves on, so that a new state already advances in this call.
        TakeTransition();
        var travel = Advance(ref _current, delta);
        if (_fadeLeft <= 0f)
            return travel;

        _fadeLeft -= delta;
        return Vector3.Lerp(travel, Advance(ref _leaving, delta), LeavingShare);
    }

    public void Sample(Pose pose)
    {
        float leaving = LeavingShare;
        Sample(_current, 1f - leaving, pose);
        if (leaving > 0f)
            Sample(_leaving, leaving, pose);
    }

    private void TakeTransition()
    {
        foreach (var transition in Layer.Transitions)
        {
            // The first match in list order wins, and one call takes one transition at most.
            if (_animator.GetBool(transition.Flag) != transition.When || transition.From != StateName)
                continue;

            // Turning back in mid-fade retraces the fade, so that a flickering flag makes no jump.
            var next = Layer.Find(transition.To);
            bool turnsBack = _fadeLeft > 0f && ReferenceEquals(_leaving.State, next);
            // With 0.1 s left of a 0.4 s fade, the share is 0.75: a 0.2 s fade back starts with
            // 0.15 s left, so both states keep their weights.
            float share = turnsBack ? 1f - _fadeLeft / _fadeSeconds : 1f;
            (_leaving, _current) = (_current, turnsBack ? _leaving : new Playhead(next, 0f));
            (_fadeSeconds, _fadeLeft) = (transition.FadeSeconds, transition.FadeSeconds * share);
            return;
        }
    }

    private Vector3 Advance(ref Playhead playhead, float delta)
    {
        var clips = playhead.State.Motion.Clips;
        Span<float> shares = stackalloc float[clips.Length];
        playhead.State.Motion.Weigh(_animator, shares);

        float rate = 0f;
        Vector3 travel = default;
        for (int i = 0; i < clips.Length; i++)
        {
            // Cycles per second, averaged by share: equal parts of a 1 s and a 0.5 s clip give
            // 1.5, and all clips share that one phase.
            rate += shares[i] / clips[i].Seconds;
            travel += shares[i] * clips[i].Travel;
        }

        // The first clip decides for the whole blend. Without looping, the step ends at phase 1:
        // from 0.9, a step of 0.3 becomes 0.1, and travel shrinks with it.
        float step = clips[0].Loops ? rate * delta : Math.Clamp(1f - playhead.Cycles, 0f, rate * delta);
        playhead.Cycles = clips[0].Loops ? Scalar.Wrap(playhead.Cycles + step, 1f) : playhead.Cycles + step;
        return travel * step;
    }

    private void Sample(Playhead playhead, float weight, Pose pose)
    {
        var clips = playhead.State.Motion.Clips;
        Span<float> shares = stackalloc float[clips.Length];
        playhead.State.Motion.Weigh(_animator, shares);
        for (int i = 0; i < clips.Length; i++)
        {
            if (shares[i] > 0f)
                pose.Add(clips[i], Scalar.Clamp01(playhead.Cycles), shares[i] * weight);
        }
    }

    private record struct Playhead(AnimationState State, float Cycles);
}
