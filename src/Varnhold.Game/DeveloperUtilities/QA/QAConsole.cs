using System.Globalization;
using Kavrel.StateMachine;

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

    /// <summary>Held for tools that drive the application's states; the console's own buttons go through the level's.</summary>
    [Inject]
    internal ApplicationStateMachine _applicationStateMachine = null!;

    [Inject]
    private GameResourcesController _resourcesController = null!;

    [Inject]
    private GameProgressController _progressController = null!;

    private SceneCheatsHelper? _sceneCheatsHelper;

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

    /// <summary>Any whole number goes on to the progress store as it is; other text is ignored and the console stays open.</summary>
    public void LoadLevel()
    {
        if (!int.TryParse(levelInputField.Text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int level))
            return;

        isOpened = false;
        content?.SceneObject.SetActive(false);
        _progressController.ToLevel(level);
    }

    public void AddCoins() => _resourcesController.DNAs += coinAmount;

    public void ClearCoins() => _resourcesController.DNAs = 0;

    public void AddExperience() => _progressController.AddPlayerExperience(xpAmount);

    public void ToggleFPSCounter() => FPSCounter.SetActive(!FPSCounter.ActiveSelf);

    /// <summary>Reaches only a level that is still loaded: the hooks of one unloaded since are gone with it.</summary>
    public void WinLevel()
    {
        if (_sceneCheatsHelper.Exists())
            _sceneCheatsHelper.WinUI();
    }

    /// <inheritdoc cref="WinLevel"/>
    public void LoseLevel()
    {
        if (_sceneCheatsHelper.Exists())
            _sceneCheatsHelper.LoseUI();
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
