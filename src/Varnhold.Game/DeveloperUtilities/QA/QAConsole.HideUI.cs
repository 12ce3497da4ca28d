namespace Kavrel.DeveloperUtilities;

// The hide-UI switch and the targets that it flips.
internal sealed partial class QAConsole
{
    /// <summary>
    /// Whether the interface is shown. It is kept with the targets, so that one which joins while the interface is
    /// hidden can hide itself.
    /// </summary>
    internal bool showUI
    {
        get => Contents.shown;
        private set => Contents.shown = value;
    }

    private static HideableContents Contents => Application.State<HideableContents>();

    /// <summary>Every hide-UI target that has started and not been destroyed, in the order they registered.</summary>
    private static List<IQAHideableContent> hideableContents => Contents.targets;

    /// <summary>A target that joins while the interface is hidden is flipped at once, so that it hides with the rest.</summary>
    public static void RegisterContent(IQAHideableContent hideableContent)
    {
        hideableContents.Add(hideableContent);
        if (!Contents.shown)
            hideableContent.ToggleContent();
    }

    public static void UnregisterContent(IQAHideableContent hideableContent) => hideableContents.Remove(hideableContent);

    /// <summary>Each target flips its own state, and all of them stand on the same side of the switch.</summary>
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
        public bool shown = true;
    }
}
