namespace Kavrel.DeveloperUtilities;

/// <summary>The tool whose button opens the debug console, the scrolling view of the log.</summary>
internal sealed class DebugConsoleEnabler : BaseDeveloperTool
{
    protected override void InitInternal()
    {
    }

    /// <summary>Every press opens the console; the console closes itself.</summary>
    public override void TogglePanel()
    {
        isOpened = !isOpened;
        DebugConsole.InstanceOrNone?.Open();
    }
}
