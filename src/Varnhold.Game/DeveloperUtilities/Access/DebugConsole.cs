using Microsoft.Extensions.Logging;

namespace Kavrel.DeveloperUtilities;

/// <summary>
/// The run's log as a scrolling view: the lines the host keeps, oldest first, each coloured by its level. While it is
/// open it follows the log and keeps to the newest line until it is scrolled back.
/// </summary>
internal sealed class DebugConsole : SceneSingleton<DebugConsole>
{
    internal required Transform content;
    internal required ScrollView scrollView;
    internal required Template<Label> lineTemplate;
    internal required Button closeButton;
    internal Color infoColor = Color.White;
    internal Color warningColor = Color.Hex(0xFFD83D);
    internal Color errorColor = Color.Hex(0xFF4D66);

    private readonly List<Label> _lines = [];
    private bool _stale;

    public bool IsOpen => content.SceneObject.ActiveSelf;

    private static LogHistory History => GameHost.Current.LogHistory;

    public void Open()
    {
        content.SceneObject.SetActive(true);
        scrollView.ScrollToEnd();
        _stale = true;
    }

    /// <summary>Hides the log and lets go of its lines, which it makes again when it next opens: a closed log costs nothing however long it grew.</summary>
    public void Close()
    {
        content.SceneObject.SetActive(false);
        foreach (var line in _lines)
            line.SceneObject.Destroy();
        _lines.Clear();
    }

    protected override void OnStart()
    {
        closeButton.Clicked += Close;
        History.Added += MarkStale;
    }

    protected override void OnDestroy() => History.Added -= MarkStale;

    protected override void OnLateUpdate()
    {
        if (!_stale || !IsOpen)
            return;

        _stale = false;
        ShowHistory();
    }

    private void MarkStale(LogEntry entry) => _stale = true;

    /// <summary>One label a line, made as the log grows to it while open and reused after.</summary>
    private void ShowHistory()
    {
        int shown = 0;
        foreach (var entry in History.Entries)
        {
            if (shown == _lines.Count)
                _lines.Add(lineTemplate.Instantiate(scrollView.Content));

            var line = _lines[shown++];
            line.SetFormatted("{0}  {1}", Tag(entry.Level), entry.Message);
            line.Color = entry.Level >= LogLevel.Error ? errorColor : entry.Level == LogLevel.Warning ? warningColor : infoColor;
            line.SceneObject.SetActive(true);
        }

        for (int i = shown; i < _lines.Count; i++)
            _lines[i].SceneObject.SetActive(false);
    }

    private static string Tag(LogLevel level) => level switch
    {
        >= LogLevel.Error => "ERROR",
        LogLevel.Warning => "WARN",
        _ => "INFO",
    };
}
