namespace Kavrel.UI;

/// <summary>A row of level dots, spaced evenly and centred on the row's origin, refreshed on every level load.</summary>
internal sealed class LevelsProgressUI : Component
{
    internal required Template<LevelInProgressBarUI> commonLevelTemplate;
    internal required Template<LevelInProgressBarUI> lastLevelTemplate;
    internal int levelsCount = 7;
    internal List<LevelInProgressBarUI> levels = [];

    [Inject]
    private SceneLoader _sceneLoader = null!;

    /// <summary>The common dots, then the last one, each centred in an equal share of the row's whole width.</summary>
    public void CreateLevels()
    {
        float total = Width(commonLevelTemplate) * (levelsCount - 1) + Width(lastLevelTemplate);
        float slot = total / levelsCount;
        for (int i = 0; i < levelsCount - 1; i++)
            Add(commonLevelTemplate, slot * i + slot / 2f - total / 2f);
        Add(lastLevelTemplate, total / 2f - slot / 2f);
        Refresh();
    }

    public void Refresh()
    {
        foreach (var level in levels)
            level.SetInactive();
        SceneObject.SetActive(true);
    }

    public void Refresh(int sceneId) => Refresh();

    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);

    protected override void OnStart()
    {
        CreateLevels();
        _sceneLoader.OnLevelLoaded += Refresh;
    }

    /// <summary>A row inside a level goes with it, and must not be called on afterwards.</summary>
    protected override void OnDestroy() => _sceneLoader.OnLevelLoaded -= Refresh;

    private static float Width(Template<LevelInProgressBarUI> template) => ((RectTransform)template.Prototype.Transform).Rect.Width;

    private void Add(Template<LevelInProgressBarUI> template, float x)
    {
        var dot = template.Instantiate(Transform);
        ((RectTransform)dot.Transform).AnchoredPosition = new Vector2(x, 0f);
        levels.Add(dot);
    }
}
