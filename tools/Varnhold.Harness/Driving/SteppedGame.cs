using Microsoft.Extensions.Logging;

namespace Varnhold.Harness.Driving;

/// <summary>
/// A game booted on a manual clock with seeded randomness, stepped in fixed frames and shown on a view.
/// The first error that the game logs stops it: whatever comes after would be measured on a broken run.
/// </summary>
internal sealed class SteppedGame : IDisposable
{
    public const float FrameSeconds = 1f / 60f;

    private readonly IGameView _view;
    private readonly List<LogEntry> _errors = [];

    /// <param name="readSetting">The installation's settings by name; by default the environment's, as the game reads them.</param>
    /// <param name="files">The data folder's files; by default the plain disk.</param>
    public SteppedGame(
        GameDefinition game, IGameView view, string dataFolder, int seed, ILogger logger,
        Func<string, string?>? readSetting = null, IFileStore? files = null)
    {
        _view = view;
        var ports = new Ports
        {
            Clock = Clock,
            Files = files ?? new DiskFileStore(dataFolder),
            Screen = view.Screen,
            Logger = logger,
            ReadSetting = readSetting ?? Environment.GetEnvironmentVariable,
        };
        Host = new GameHost(game, ports, seed);
        Host.LogHistory.Added += KeepIfError;
        try
        {
            Host.Boot();
            ThrowIfFailed();
        }
        catch
        {
            Host.Dispose();
            throw;
        }
    }

    public GameHost Host { get; }

    public static int FramesIn(double seconds) => (int)Math.Round(seconds / FrameSeconds);

    public ManualClock Clock { get; } = new();

    public InputState Input => Host.Input;

    /// <summary>Whether the game has logged an error, after which every step fails.</summary>
    public bool HasFailed => _errors.Count > 0;

    /// <summary>Raised after every frame that went well.</summary>
    public event Action? Stepped;

    /// <exception cref="GameFailedException">The game logged an error, or the window was closed.</exception>
    public void Step(int frames = 1) => Step(frames, shown: true);

    /// <summary>Steps the game as <see cref="Step(int)"/> does without drawing the frames, which a slow renderer makes worth it on a long way.</summary>
    /// <exception cref="GameFailedException">The game logged an error, or the window was closed.</exception>
    public void StepUnseen(int frames = 1) => Step(frames, shown: false);

    private void Step(int frames, bool shown)
    {
        for (int i = 0; i < frames; i++)
        {
            if (_view.IsClosed)
                throw new GameFailedException("the window was closed");

            _view.BeginFrame();
            Clock.Advance(FrameSeconds);
            Host.Step(FrameSeconds);
            ThrowIfFailed();
            if (shown)
                _view.Show(Host);
            Stepped?.Invoke();
        }
    }

    public string SaveScreenshot(string path) => _view.SaveScreenshot(path);

    /// <summary>Ends the run in order; its quit handlers may still log an error.</summary>
    /// <exception cref="GameFailedException">The game logged an error while closing.</exception>
    public void Close()
    {
        Host.Dispose();
        ThrowIfFailed();
    }

    public void Dispose() => Host.Dispose();

    private void ThrowIfFailed()
    {
        if (_errors.Count > 0)
            throw new GameFailedException($"the game logged an error: {_errors[0].Message}", _errors[0].Error);
    }

    private void KeepIfError(LogEntry entry)
    {
        if (entry.Level >= LogLevel.Error)
            _errors.Add(entry);
    }
}
