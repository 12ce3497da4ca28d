using System.Globalization;
using Kavrel.StateMachine;
using Varnhold.Data;

namespace Kavrel.DeveloperUtilities;

/// <summary>
/// The testers' console: a jump to any level, DNA and experience at a press, a forced win or loss of the running level,
/// the frame rate, and the interface hidden for clean screenshots.
/// </summary>
internal sealed partial class QAConsole : BaseDeveloperTool
{
    internal required TextField levelInputField;
    internal required Button loadLevelButton;
    internal required Label levelNameText;
    internal required Label levelNumberText;
    internal required Label buildVersionText;
    internal required Button addCoinsButton;
    internal required Button removeCoinsButton;
    internal int coinAmount = 1000;
    internal required Button addExpButton;
    internal int xpAmount = 50;
    internal required Button showFPSButton;
    internal required SceneObject FPSCounter;
    internal required Button winLevelButton;
    internal required Button loseLevelButton;
    internal required Button toggleMenuUIButton;
    internal required Label toggleMenuUIText;

    /// <summary>Tells whether a level is in play; the console's win and lose go through the level's own machine.</summary>
    [Inject]
    private ApplicationStateMachine _applicationStateMachine = null!;

    [Inject]
    private GameResourcesController _resourcesController = null!;

    [Inject]
    private GameProgressController _progressController = null!;

    private SceneCheatsHelper? _sceneCheatsHelper;

    private SceneCheatsHelper? LevelInPlay =>
        _applicationStateMachine.CurrentState is GameApplicationState && _sceneCheatsHelper.Exists() ? _sceneCheatsHelper : null;

    public void SetSceneCheatHelper(SceneCheatsHelper sceneCheatsHelper) => _sceneCheatsHelper = sceneCheatsHelper;

    public override void TogglePanel()
    {
        base.TogglePanel();
        if (isOpened)
            ShowInformation();
    }

    public void ShowInformation()
    {
        var scenes = World.LoadedScenes;
        if (scenes.Count > 1)
        {
            levelNameText.Text = string.Format(CultureInfo.InvariantCulture, "SCENE NAME: {0}", scenes[1].Name);
            levelNumberText.Text = string.Format(CultureInfo.InvariantCulture, "SCENE NUMBER IN BUILD: {0}", scenes[1].BuildIndex);
        }

        buildVersionText.Text = string.Format(CultureInfo.InvariantCulture, "BUILD VERSION: {0}", Application.Version);
    }

    /// <summary>
    /// A whole number from 1 up goes on to the progress store; other text, and a number that names no level, is ignored
    /// and the console stays open.
    /// </summary>
    public void LoadLevel()
    {
        if (!int.TryParse(levelInputField.Text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int level)
            || level < 1)
            return;

        isOpened = false;
        content?.SceneObject.SetActive(false);
        _progressController.ToLevel(level);
    }

    public void AddCoins() => _resourcesController.AddResources(ResourceType.DNA, coinAmount);

    public void ClearCoins() => _resourcesController.DNAs = 0;

    public void AddExperience() => _progressController.AddPlayerExperience(xpAmount);

    public void ToggleFPSCounter() => FPSCounter.SetActive(!FPSCounter.ActiveSelf);

    /// <summary>
    /// Reaches only the level in play: the hooks of one unloaded since are gone with it, and a press while a load is
    /// under way does nothing, so it can't carry the old level's end screen into the next.
    /// </summary>
    public void WinLevel()
    {
        if (LevelInPlay is { } level)
            level.WinUI();
    }

    /// <inheritdoc cref="WinLevel"/>
    public void LoseLevel()
    {
        if (LevelInPlay is { } level)
            level.LoseUI();
    }

    protected override void InitInternal()
    {
        loadLevelButton.Clicked += LoadLevel;
        addCoinsButton.Clicked += AddCoins;
        addExpButton.Clicked += AddExperience;
        removeCoinsButton.Clicked += ClearCoins;
        showFPSButton.Clicked += ToggleFPSCounter;
        winLevelButton.Clicked += WinLevel;
        loseLevelButton.Clicked += LoseLevel;
        toggleMenuUIButton.Clicked += ToggleMenuUI;
    }
}
