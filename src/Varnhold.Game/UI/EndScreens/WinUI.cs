namespace Kavrel.UI;

/// <summary>The screen of a won level: it celebrates, and its button moves on to the next level.</summary>
internal class WinUI : BaseEndScreenUI
{
    internal required Button continueButton;
    internal List<ParticleEffect> effects = [];

    [Inject]
    private GameProgressController _progressController = null!;

    public override void Init()
    {
        base.Init();
        continueButton.Clicked += OnContinueButtonClicked;
    }

    public override void Show()
    {
        base.Show();
        continueButton.Interactable = true;
        PlayEffects();
    }

    /// <summary>The button locks at once, so a second click during the fade does nothing.</summary>
    public override void Hide()
    {
        base.Hide();
        continueButton.Interactable = false;
    }

    public virtual void OnContinueButtonClicked()
    {
        Taptic.Selection();
        Hide();
        _progressController.NextLevel();
    }

    public void PlayEffects()
    {
        foreach (var effect in effects)
            effect.Play();
    }
}
