/// <summary>
/// How the coins of a volley move. Distances and speeds are authored for a screen 1080 pixels wide and scaled with
/// the screen's width, so a volley covers the same share of any screen in the same time.
/// </summary>
/// <param name="Target">What the coins fly to.</param>
/// <param name="PopUpRadius">How far the coins scatter around their spawn point.</param>
/// <param name="PopUpTime">Seconds of the scatter; the scale tween that follows it lasts twice as long.</param>
/// <param name="ScaleFromTo">The uniform scale at the start and at the end of the scale tween.</param>
internal readonly record struct VolleyTuning(
    Transform Target,
    float PopUpRadius,
    float PopUpTime,
    Ease PopUpEase,
    float MoveSpeed,
    float MoveDelay,
    Ease MoveEase,
    Vector2 ScaleFromTo,
    Ease ScaleEase);
