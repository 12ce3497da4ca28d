namespace Kavrel.SceneFader;

/// <summary>
/// A curtain of squares in a grid over the screen, which fade one after another, a batch a frame. The grid is built
/// once, for the screen's size when the curtain is created; the order of the squares is the subclass's.
/// </summary>
internal abstract class FaderSquareAnimation : BaseSceneFaderAnimation
{
    private const float TextFadeTime = 0.3f;
    private const float PartFadeTime = 0.1f;

    /// <summary>Taken in turn along a row, each row starting one further than the last: two make a checkerboard.</summary>
    internal required List<Template<Image>> horizontalPartTemplates;

    /// <summary>A row, which lays its squares out from left to right.</summary>
    internal required Template<StackLayout> verticalPartTemplate;

    /// <summary>Lays the rows out from top to bottom.</summary>
    internal required Transform partParrent;

    /// <summary>Squares a frame, as a share of the rows.</summary>
    internal float partsPerIterationCoef;

    /// <summary>The side of a square, in screen pixels, from which the counts of columns and rows follow.</summary>
    internal float partCountCoef;

    internal required CanvasGroup loadingText;

    internal List<Image> parts = [];
    internal int partsPerIteration;

    public override void Show(Action? callback) => Run(1f, callback);

    public override void Hide(Action? callback) => Run(0f, callback);

    public override void ShowImmediately()
    {
        this.SetActive();
        StopAllRoutines();
        Put(1f);
    }

    public override void HideImmediately()
    {
        StopAllRoutines();
        Put(0f);
    }

    /// <summary>Puts the squares in the order in which they fade.</summary>
    protected abstract void Order(List<Image> squares);

    protected override void OnCreate() => GenerateGrid();

    /// <summary>
    /// At least one square a frame, however few the rows, so that the squares always come; every count is the
    /// nearest whole number, a half going to the even one.
    /// </summary>
    private void GenerateGrid()
    {
        parts.Clear();
        int columns = (int)MathF.Round(Screen.Width / partCountCoef);
        int rows = (int)MathF.Round(Screen.Height / partCountCoef);
        partsPerIteration = Math.Max((int)MathF.Round(partsPerIterationCoef * rows), 1);

        for (int row = 0; row < rows; row++)
        {
            var line = verticalPartTemplate.Instantiate(partParrent);
            int template = (row % 2 == 0 ? 1 : 0) % horizontalPartTemplates.Count;
            for (int column = 0; column < columns; column++)
            {
                parts.Add(horizontalPartTemplates[template].Instantiate(line.Transform));
                template = (template + 1) % horizontalPartTemplates.Count;
            }
        }
    }

    private void Run(float alpha, Action? callback)
    {
        StopAllRoutines();
        StartRoutine(FadeParts(alpha, callback));
    }

    /// <summary>Calls back once the last square has begun to fade; its own fade still runs.</summary>
    private IEnumerator<Wait> FadeParts(float alpha, Action? callback)
    {
        Order(parts);
        loadingText.Fade(alpha, TextFadeTime);
        for (int i = 0; i < parts.Count; i++)
        {
            parts[i].Fade(alpha, PartFadeTime);
            if (i % partsPerIteration == 0)
                yield return Wait.NextFrame;
        }

        callback?.Invoke();
    }

    private void Put(float alpha)
    {
        loadingText.KillTweens();
        loadingText.Alpha = alpha;
        foreach (var part in parts)
        {
            part.KillTweens();
            part.Alpha = alpha;
        }
    }
}
