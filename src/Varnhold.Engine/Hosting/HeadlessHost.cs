using Microsoft.Extensions.Logging;

namespace Varnhold.Engine.Hosting;

/// <summary>
/// Boots a game without a window, on a manual clock. Disposing it fails if the run logged an error
/// that nobody claimed through <see cref="TakeErrors"/>.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public const float FrameSeconds = 1f / 60f;

    private readonly List<LogEntry> _errors = [];
    private readonly TemporaryFolder? _ownFolder;

    /// <param name="game">The game; by default one with a single empty scene.</param>
    /// <param name="dataFolder">Where it stores its files; by default a temporary folder that ends with the host.</param>
    /// <param name="seed">The seed of the game's randomness.</param>
    /// <param name="clock">The wall clock, which a relaunch may carry over.</param>
    /// <param name="adjustPorts">Swaps ports before the boot.</param>
    public HeadlessHost(
        GameDefinition? game = null,
        string? dataFolder = null,
        int seed = 1,
        ManualClock? clock = null,
        Func<Ports, Ports>? adjustPorts = null)
    {
        _ownFolder = dataFolder is null ? new TemporaryFolder() : null;
        DataFolder = dataFolder ?? _ownFolder!.Path;
        Clock = clock ?? new ManualClock();

        var ports = new Ports { Clock = Clock, Files = new DiskFileStore(DataFolder), Screen = new ScreenState(540, 960) };
        Host = new GameHost(game ?? new GameDefinition(), adjustPorts?.Invoke(ports) ?? ports, seed);
        Host.LogHistory.Added += KeepIfError;
        Host.Boot();
    }

    public GameHost Host { get; }

    public ManualClock Clock { get; }

    public string DataFolder { get; }

    public InputState Input => Host.Input;

    public void Step(int frames = 1, float frameSeconds = FrameSeconds)
    {
        for (int i = 0; i < frames; i++)
        {
            Clock.Advance(frameSeconds);
            Host.Step(frameSeconds);
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Presses and releases at the centre of a widget, a frame each, as a finger would.</summary>
    public void Click(Component widget)
    {
        var centre = Ui.ScreenRectOf((RectTransform)widget.Transform).Center;
        Input.PostPointer(centre, held: true);
        Step();
        Input.PostPointer(centre, held: false);
        Step();
    }

    /// <summary>Steps until a condition holds and gives the seconds that took.</summary>
    /// <exception cref="TimeoutException">It did not hold in time.</exception>
    public float RunUntil(Func<bool> condition, float timeoutSeconds = 10f)
    {
        int frames = 0;
        for (; !condition(); frames++)
        {
            if (frames * FrameSeconds > timeoutSeconds)
                throw new TimeoutException($"The condition did not hold within {timeoutSeconds} s.{Describe(_errors)}");
            Step();
        }

        return frames * FrameSeconds;
    }

    /// <summary>The errors logged since the last call, which thereby count as expected.</summary>
    public IReadOnlyList<string> TakeErrors()
    {
        string[] messages = [.. _errors.Select(entry => entry.Message)];
        _errors.Clear();
        return messages;
    }

    public void Dispose()
    {
        Host.Dispose();
        _ownFolder?.Dispose();

        string unexpected = Describe(_errors);
        _errors.Clear();
        if (unexpected.Length > 0)
            throw new InvalidOperationException($"The game logged errors:{unexpected}");
    }

    private static string Describe(IEnumerable<LogEntry> errors) =>
        string.Concat(errors.Take(5).Select(entry => $"\n{entry.Error?.ToString() ?? entry.Message}"));

    private void KeepIfError(LogEntry entry)
    {
        if (entry.Level >= LogLevel.Error)
            _errors.Add(entry);
    }
}
