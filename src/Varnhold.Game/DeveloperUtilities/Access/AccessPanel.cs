namespace Kavrel.DeveloperUtilities;

/// <summary>Asks for the access code. The right code lets the tools through; the close button sends them away again.</summary>
internal sealed class AccessPanel : Component
{
    internal required Transform content;
    internal required Button loginButton;
    internal required Button closeButton;
    internal required TextField passwordInputField;

    /// <summary>The four digits that open the panel; none while the configuration holds none.</summary>
    internal string? PASSWORD;

    public event Action? OnAccessGranted;

    public event Action? OnExit;

    /// <summary>Only the exact code counts: the same characters, no trimming. A wrong one leaves everything as it was.</summary>
    public void OnLoginButtonClicked()
    {
        if (PASSWORD is null || !string.Equals(passwordInputField.Text, PASSWORD, StringComparison.Ordinal))
            return;

        Hide();
        OnAccessGranted?.Invoke();
    }

    public void OnCloseButtonClicked()
    {
        Hide();
        OnExit?.Invoke();
    }

    public void Show() => content.SceneObject.SetActive(true);

    /// <summary>The typed code goes with the panel, so that the next tester finds the field empty.</summary>
    public void Hide()
    {
        content.SceneObject.SetActive(false);
        passwordInputField.Text = "";
    }

    protected override void OnCreate() => PASSWORD = AccessCode.Read();

    protected override void OnStart()
    {
        loginButton.Clicked += OnLoginButtonClicked;
        closeButton.Clicked += OnCloseButtonClicked;
    }
}
