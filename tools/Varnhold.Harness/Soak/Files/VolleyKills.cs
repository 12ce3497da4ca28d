using System.Diagnostics;
using System.Globalization;
using System.Runtime.Serialization;
using Kavrel.Features.RatePopup;
using SaveLoadSystem;

namespace Varnhold.Harness.Soak.Files;

/// <summary>
/// Kills the game while the coins of a lab collection and of a quest reward fly, at a random moment from the first
/// press to a little after the last coin. Each kill must leave each credit either still to collect or in the totals:
/// never lost, never paid twice.
/// </summary>
internal sealed class VolleyKills(int kills, int seed, TextWriter output)
{
    private const int Dna = 500;

    /// <summary>A quest that pays DNA, as the lab does, so that one total tells both credits apart.</summary>
    private const int Quest = 5;

    private const int QuestGoal = 40;

    private readonly Random _random = new(seed);
    private readonly Fault _broken = new();
    private readonly Fault _complaints = new();
    private int _killed;
    private int _inFlight;

    /// <summary>The longest time yet from the lab's press to the last coin, in seconds; a guess until one is seen.</summary>
    private double _flight = 3;

    public IReadOnlyList<Figure> Run()
    {
        for (int kill = 0; kill < kills; kill++)
        {
            using var folder = new TemporaryFolder();
            double labStart = Prepare(folder.Path);
            KillOnce(folder.Path, labStart);
            if ((kill + 1) % 20 == 0)
                output.WriteLine($"  {kill + 1} kills while coins flew or had just landed, {_inFlight} in the flight");
        }

        return
        [
            Figure.AtLeast("kills while lab and reward coins flew", _inFlight, Math.Max(1, kills / 2)),
            _broken.AsFigure("launches that lost a credit in flight or had it twice"),
            _complaints.AsFigure("errors logged by a collecting game"),
        ];
    }

    /// <summary>A save whose lab has stood full for a day and whose quest waits for its reward; the lab's start time.</summary>
    private static double Prepare(string folder)
    {
        double labStart = (DateTime.Now.AddDays(-1) - DateTime.MinValue).TotalSeconds;
        var data = new SaveData
        {
            Resources = new ResourcesData { DNAs = Dna },
            Progress = new ProgressData { LabStartTime = labStart },
            Quests = new QuestsData { Collection = [new Quest { ID = Quest, Progress = QuestGoal, Goal = QuestGoal }] },
        };
        var files = new DiskFileStore(folder);
        files.Write(SaveLoadSystemBinaryFIle.GameSaveFileName, new SaveWriter().Write(data));
        var preferences = new PreferenceStore(files);
        preferences.SetInt(SaveLoadSystemBinaryFIle.SessionNumberKey, 1);
        preferences.SetInt(RatePopupController.RatePopupShownKey, 1);
        preferences.Flush();
        return labStart;
    }

    private void KillOnce(string folder, double labStart)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };

        // Run through the host, this program is its first argument.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
            start.ArgumentList.Add(Environment.GetCommandLineArgs()[0]);
        string[] arguments = ["soak", "--collect", folder, "--collect-quest", $"{Quest}", "--collect-gap", $"{_random.Next(30)}"];
        foreach (string argument in arguments)
            start.ArgumentList.Add(argument);

        using var process = Process.Start(start) ?? throw new InvalidOperationException("the collecting game could not start");
        var errors = process.StandardError.ReadToEndAsync();
        var lines = new BlockingLines(process.StandardOutput);

        _killed++;
        if (lines.Next(TimeSpan.FromSeconds(60)) is not { } labLine || !labLine.StartsWith(VolleyCollector.LabLine, StringComparison.Ordinal))
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            _complaints.Note($"kill {_killed}: the game never collected its lab ({Trim(errors.Result)})");
            return;
        }

        int labPay = int.Parse(labLine[(VolleyCollector.LabLine.Length + 1)..], CultureInfo.InvariantCulture);
        var pressed = Stopwatch.StartNew();
        var killAt = TimeSpan.FromSeconds(_random.NextDouble() * _flight * 1.2);
        bool landed = false;
        int questPay = 0;
        while (pressed.Elapsed < killAt && lines.Next(killAt - pressed.Elapsed) is { } line)
        {
            if (line.StartsWith(VolleyCollector.QuestLine, StringComparison.Ordinal))
                questPay = int.Parse(line[(VolleyCollector.QuestLine.Length + 1)..], CultureInfo.InvariantCulture);
            if (line == VolleyCollector.LandedLine)
            {
                landed = true;
                _flight = Math.Max(_flight * 0.9, pressed.Elapsed.TotalSeconds);
            }
        }

        bool exitedEarly = process.HasExited;
        process.Kill(entireProcessTree: true);
        process.WaitForExit();

        // What the game said just before the kill and was not read yet.
        while (lines.Next(TimeSpan.FromSeconds(2)) is { } said)
        {
            if (said.StartsWith(VolleyCollector.QuestLine, StringComparison.Ordinal))
                questPay = int.Parse(said[(VolleyCollector.QuestLine.Length + 1)..], CultureInfo.InvariantCulture);
            landed |= said == VolleyCollector.LandedLine;
        }

        if (!landed)
            _inFlight++;
        if (exitedEarly)
            _complaints.Note($"kill {_killed}: the game ended by itself with code {process.ExitCode}");
        foreach (string line in errors.Result.Split('\n').Where(line => line.StartsWith("error", StringComparison.Ordinal)))
            _complaints.Note($"kill {_killed}: {line.Trim()}");

        if (Broken(folder, labStart, labPay, questPay) is { } problem)
            _broken.Note($"kill {_killed} ({pressed.Elapsed.TotalSeconds:0.00} s after the lab's press): {problem}");
    }

    /// <summary>What is wrong with the credits that a kill left; none when each is either still to collect or booked once.</summary>
    /// <param name="questPay">The quest's reward if the game said it collected it; 0 if the kill came first.</param>
    private static string? Broken(string folder, double labStart, int labPay, int questPay)
    {
        try
        {
            var save = SaveReader.ReadGame(File.ReadAllBytes(Path.Combine(folder, SaveLoadSystemBinaryFIle.GameSaveFileName)));
            if (File.Exists(Path.Combine(folder, SaveLoadSystemBinaryFIle.BackupSaveFileName)))
                return "a backup was made";

            bool labCollected = save.Progress.LabStartTime != labStart;
            bool questRewarded = save.Quests.Collection.Find(record => record.ID == Quest) is { IsRewardReceived: true };
            if (questRewarded && questPay == 0)
                return "the quest is rewarded before the game took its reward";
            int wanted = Dna + (labCollected ? labPay : 0) + (questRewarded ? questPay : 0);
            return save.Resources.DNAs == wanted
                ? null
                : $"{save.Resources.DNAs} DNA with the lab {(labCollected ? "collected" : "full")} and the reward {(questRewarded ? "taken" : "waiting")}, not {wanted}";
        }
        catch (Exception error) when (error is IOException or InvalidDataException or SerializationException or InvalidOperationException or KeyNotFoundException or NotSupportedException or FormatException)
        {
            return $"the game save cannot be read: {error.Message}";
        }
    }

    private static string Trim(string text) => text.Length > 300 ? text[..300] : text.Trim();

    // The game logs on the same output; only the collector's own lines count.
    private static bool IsSaid(string line) =>
        line.StartsWith($"{VolleyCollector.LabLine} ", StringComparison.Ordinal)
        || line.StartsWith($"{VolleyCollector.QuestLine} ", StringComparison.Ordinal)
        || line == VolleyCollector.LandedLine;

    /// <summary>The collector's lines of a child's output as they come, each waited for no longer than asked.</summary>
    private sealed class BlockingLines
    {
        private readonly System.Collections.Concurrent.BlockingCollection<string> _lines = [];

        public BlockingLines(StreamReader reader) =>
            _ = Task.Run(async () =>
            {
                for (string? line; (line = await reader.ReadLineAsync()) is not null;)
                {
                    if (IsSaid(line))
                        _lines.Add(line);
                }

                _lines.CompleteAdding();
            });

        public string? Next(TimeSpan wait)
        {
            try
            {
                return _lines.TryTake(out string? line, wait < TimeSpan.Zero ? TimeSpan.Zero : wait) ? line : null;
            }
            catch (InvalidOperationException)
            {
                return null;
            }
        }
    }
}
