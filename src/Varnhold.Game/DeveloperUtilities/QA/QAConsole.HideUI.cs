namespace Kavrel.DeveloperUtilities;

// The hide-UI switch and the targets that it flips.
internal sealed partial class QAConsole
{
    internal bool showUI = true;

    /// <summary>Every hide-UI target that has started and not been destroyed, in the order they registered.</summary>
    private static List<IQAHideableContent> hideableContents => Application.State<HideableContents>().targets;

    public static void RegisterContent(IQAHideableContent hideableContent) => hideableContents.Add(hideableContent);

    public static void UnregisterContent(IQAHideableContent hideableContent) => hideableContents.Remove(hideableContent);

    /// <summary>Each target flips its own state: one that registered while the interface was hidden starts out shown.</summary>
    public void ToggleMenuUI()
    {
        bool wasShown = showUI;
        showUI = !showUI;
        toggleMenuUIText.Text = wasShown ? "Show UI" : "Hide UI";
        foreach (var target in hideableContents)
            target.ToggleContent();
    }

    private sealed class HideableContents
    {
        public readonly List<IQAHideableContent> targets = [];
    }
}
