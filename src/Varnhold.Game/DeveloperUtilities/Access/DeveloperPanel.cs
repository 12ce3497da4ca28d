namespace Kavrel.DeveloperUtilities;

/// <summary>The hidden way to the developer tools: the access panel, and the tools it lets through once the code is right.</summary>
internal sealed class DeveloperPanel : Component
{
    internal required AccessPanel accessPanel;
    internal List<BaseDeveloperTool> developerTools = [];

    /// <summary>Shows the access panel, which asks for the code each time. It never hides it.</summary>
    public void TogglePanel() => accessPanel.content.SceneObject.SetActive(true);

    public void ShowTools()
    {
        foreach (var tool in developerTools)
            tool.Show();
    }

    public void HideTools()
    {
        foreach (var tool in developerTools)
            tool.Hide();
    }

    protected override void OnStart()
    {
        accessPanel.OnAccessGranted += ShowTools;
        accessPanel.OnExit += HideTools;
    }

    protected override void OnDestroy()
    {
        accessPanel.OnAccessGranted -= ShowTools;
        accessPanel.OnExit -= HideTools;
    }
}
