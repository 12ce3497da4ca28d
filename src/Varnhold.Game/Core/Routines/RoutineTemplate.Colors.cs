// Interpolations of a widget's colour, from the one it has at the call.
internal static partial class RoutineTemplate
{
    /// <summary>
    /// Tint runs while the arguments are evaluated, before the routine exists, so a delay in the
    /// settings does not change the moment at which the start colour is read.
    /// </summary>
    public static RoutineItem ChangeColor(
        this Component owner, float time, Graphic graphic, Color to, Action? onEnd = null, Settings? settings = null) =>
        new(owner, Interpolate(time, Tint(graphic, to), onEnd, settings));

    public static RoutineChainItem ChangeColor(
        this Component owner, bool chainHead, float time, Graphic graphic, Color to, Action? onEnd = null,
        Settings? settings = null) =>
        new(owner, Interpolate(time, Tint(graphic, to), onEnd, settings), chainHead);

    /// <summary>
    /// The target takes its red, green and blue from the graphic at the call, and each pass writes
    /// the whole colour, so a colour set elsewhere meanwhile is overwritten.
    /// </summary>
    public static RoutineItem ChangeAlpha(
        this Component owner, float time, Graphic graphic, float to, Action? onEnd = null, Settings? settings = null) =>
        new(owner, Interpolate(time, Tint(graphic, graphic.Color.WithAlpha(to)), onEnd, settings));

    public static RoutineChainItem ChangeAlpha(
        this Component owner, bool chainHead, float time, Graphic graphic, float to, Action? onEnd = null,
        Settings? settings = null) =>
        new(owner, Interpolate(time, Tint(graphic, graphic.Color.WithAlpha(to)), onEnd, settings), chainHead);

    private static Action<float> Tint(Graphic graphic, Color to)
    {
        // Captured once, so a repeating run starts each round from this same colour.
        var from = graphic.Color;
        return k => graphic.Color = Color.Lerp(from, to, k);
    }
}
