using System.Diagnostics;
using System.Runtime.Serialization;
using System.Text.Json;
using Kavrel.SceneFader;
using KavrelTemplates.Ostrelin.PlayerController;
using SaveLoadSystem;

namespace Varnhold.Harness.Soak.Files;

/// <summary>
/// Starts the real game again and again on one data folder and kills it outright, half the time the moment a file of
/// its is being written and half the time at a random moment of its start or its play. Every launch must find what the
/// last one left whole: the old state or the new, never a mix or a loss. Then it kills the game while the coins of a
/// lab collection and a quest reward fly.
/// </summary>
internal sealed class KillSoak(string desktop, int kills, int seed, Func<GameDefinition> game, TextWriter output)
{
    private const int Dna = 500;

    private readonly Random _random = new(seed);
    private readonly Fault _broken = new();
    private readonly Fault _complaints = new();
    private int _killed;
    private int _midWrite;

    public IReadOnlyList<Figure> Run()
    {
        if (!File.Exists(desktop))
            return [new Figure("kills of the real game", $"no game at {desktop}", "a built game", false)];
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return [new Figure("kills of the real game", "no display", "a display: run it under .ci/with-display", false)];

        using var folder = new TemporaryFolder();
        Prepare(folder.Path);
        for (int kill = 0; kill < kills; kill++)
        {
            KillOnce(folder.Path, onWrite: kill % 2 == 0);
            if ((kill + 1) % 20 == 0)
                output.WriteLine($"  {kill + 1} kills, {_midWrite} in the middle of a write");
        }

        // A last, quiet launch headless reads what the kills left, as the game reads it.
        using (var last = new HeadlessHost(game(), folder.Path))
        {
            WaitForLevel(last);
            foreach (string error in last.TakeErrors())
                _complaints.Note($"the launch after the last kill: {error}");
            int dna = World.PersistentScene.Container.Resolve<GameResourcesController>().DNAs;
            if (dna != Dna)
                _broken.Note($"the launch after the last kill has {dna} DNA, not {Dna}");
        }

        output.WriteLine("  and while coins fly:");
        return
        [
            Figure.AtLeast("kills of the real game", _killed, kills),
            Figure.AtLeast("kills while a file was half written", _midWrite, 1),
            _broken.AsFigure("launches that found neither the old state nor the new"),
            _complaints.AsFigure("errors logged by a launch"),
            .. new VolleyKills(Math.Max(2, kills / 2), seed, output).Run(),
        ];
    }

    private void Prepare(string folder)
    {
        using var first = new HeadlessHost(game(), folder);
        WaitForLevel(first);
        World.PersistentScene.Container.Resolve<GameResourcesController>().DNAs = Dna;
        first.Step(10);
    }

    private void KillOnce(string folder, bool onWrite)
    {
        int session = SessionOf(folder);
        var scratchBefore = Scratch(folder);
        using var watcher = new FileSystemWatcher(folder, "*.tmp") { NotifyFilter = NotifyFilters.FileName | NotifyFilters.LastWrite | NotifyFilters.Size };
        using var writing = new ManualResetEventSlim();
        int writesToLet = _random.Next(4);
        watcher.Created += (_, _) =>
        {
            if (Interlocked.Decrement(ref writesToLet) < 0)
                writing.Set();
        };
        watcher.EnableRaisingEvents = onWrite;

        var start = new ProcessStartInfo(desktop, ["--data-dir", folder, "--window", "405x720"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        _ = process.StandardOutput.ReadToEndAsync();

        // The window takes a few seconds to show its first frame; a kill may fall before, during or after.
        var wait = onWrite ? TimeSpan.FromSeconds(20) : TimeSpan.FromSeconds(0.3 + (_random.NextDouble() * 8));
        writing.Wait(wait);
        bool exitedEarly = process.HasExited;
        process.Kill();
        process.WaitForExit();
        _killed++;

        // A temporary file that is new or newer than before the launch is a write that the kill cut short.
        if (Scratch(folder).Except(scratchBefore).Any())
            _midWrite++;
        if (exitedEarly)
            _complaints.Note($"kill {_killed}: the game ended by itself with code {process.ExitCode}");
        foreach (string line in errors.Result.Split('\n').Where(line => line.StartsWith("error", StringComparison.Ordinal)))
            _complaints.Note($"kill {_killed}: {line.Trim()}");

        if (Broken(folder, session) is { } problem)
            _broken.Note($"kill {_killed}: {problem}");
    }

    /// <summary>What is wrong with what a kill left; none when every file holds a whole state, old or new.</summary>
    private static string? Broken(string folder, int sessionBefore)
    {
        try
        {
            var save = SaveReader.ReadGame(File.ReadAllBytes(Path.Combine(folder, SaveLoadSystemBinaryFIle.GameSaveFileName)));
            if (save.Resources.DNAs != Dna)
                return $"the game save holds {save.Resources.DNAs} DNA, not {Dna}";
            string settings = Path.Combine(folder, SaveLoadSystemBinaryFIle.SettingsSaveFileName);
            if (File.Exists(settings))
                SaveReader.ReadSettings(File.ReadAllBytes(settings));
            int session = SessionOf(folder);
            if (session != sessionBefore && session != sessionBefore + 1)
                return $"the launch count went from {sessionBefore} to {session}";
            return File.Exists(Path.Combine(folder, SaveLoadSystemBinaryFIle.BackupSaveFileName)) ? "a backup was made" : null;
        }
        catch (Exception error) when (error is IOException or JsonException or InvalidDataException or SerializationException or InvalidOperationException or KeyNotFoundException or NotSupportedException or FormatException)
        {
            return $"a file cannot be read: {error.Message}";
        }
    }

    private static HashSet<(string, DateTime)> Scratch(string folder) =>
        [.. Directory.GetFiles(folder, "*.tmp").Select(file => (file, File.GetLastWriteTimeUtc(file)))];

    private static int SessionOf(string folder) =>
        JsonDocument.Parse(File.ReadAllBytes(Path.Combine(folder, PreferenceStore.FileName))).RootElement
            .GetProperty(SaveLoadSystemBinaryFIle.SessionNumberKey).GetInt32();

    private static void WaitForLevel(HeadlessHost host) =>
        host.RunUntil(() => World.ActiveScene.Name.StartsWith("Level", StringComparison.Ordinal) && World.Find<Player>() is not null
            && World.Find<SceneFaderController>() is { Shown: false }, timeoutSeconds: 30);
}
