namespace Kavrel.DeveloperUtilities;

/// <summary>Frames per second as a label, read from the smoothed frame time.</summary>
internal sealed class FPSCounter : Component
{
    private const string DisplayFormat = "{0} FPS";
    private const float RoundingSlack = 0.001f;

    internal Label? fpsText;
    internal float timer;

    /// <summary>Seconds between readings; at 0 every frame gives one.</summary>
    internal float refresh;

    public float AverageFramerate { get; private set; }

    protected override void OnValidate() => fpsText = SceneObject.Get<Label>();

    protected override void OnUpdate()
    {
        float frame = Time.SmoothDelta;
        if (timer > 0f)
            timer -= frame;
        else
            timer = refresh;

        // A frame of no length has no rate; it reads as none rather than as infinity. A sixtieth of a second, which a
        // float holds a hair too long, still reads as 60.
        if (timer <= 0f)
            AverageFramerate = frame > 0f ? MathF.Truncate(1f / frame + RoundingSlack) : 0f;
        fpsText!.SetFormatted(DisplayFormat, AverageFramerate);
    }
}
