/// <summary>How one element of a screen pops in: a scale from a start to an end value, after a wait in real time.</summary>
internal sealed class UIElementAppearData
{
    public required Transform elementTransform;
    public float startValue = 0f;
    public float endValue = 1f;
    public float appearElementTime = 0.3f;

    /// <summary>Counted from the start of the previous element.</summary>
    public float appearElementDelay = 0.2f;

    public Ease appearElementEase = Ease.OutBounce;
}
