using Kavrel.SceneFader;
using KavrelTemplates.Ostrelin.PlayerController;
using SaveLoadSystem;

namespace Varnhold.Harness.Soak.Files;

/// <summary>
/// Starts the game on thousands of damaged copies of its own files, one damaged file a start, and plays a little each
/// time. None may crash or hang the start or the play, and an unreadable game save must be in the backup, byte for byte.
/// </summary>
internal sealed class FileSoak(Func<GameDefinition> game, int mutations, int seed, TextWriter output)
{
    /// <summary>The longest a start and its short play may take, in real seconds, before it counts as hung.</summary>
    private const int Patience = 60;

    private static readonly string[] s_files =
        [SaveLoadSystemBinaryFIle.GameSaveFileName, SaveLoadSystemBinaryFIle.SettingsSaveFileName, PreferenceStore.FileName];

    private readonly Fault _crashes = new();
    private readonly Fault _hangs = new();
    private readonly Fault _lostBackups = new();
    private readonly Lock _lock = new();
    private int _done;
    private int _unreadableSaves;

    public IReadOnlyList<Figure> Run()
    {
        using var template = new TemporaryFolder();
        Prepare(template.Path);

        // Each start runs on a thread of its own, with a host of its own, so several run at once. Each worker notes
        // which start it is on and since when, so that one start that never ends is seen while the others go on.
        int workers = Math.Clamp(Environment.ProcessorCount / 2, 1, 8);
        var current = new (int Index, long Since)[workers];
        int next = -1;
        var threads = Enumerable.Range(0, workers).Select(worker => new Thread(
            () =>
            {
                for (int i = Interlocked.Increment(ref next); i < mutations && _hangs.Count == 0; i = Interlocked.Increment(ref next))
                {
                    lock (_lock)
                        current[worker] = (i, Environment.TickCount64);
                    Try(template.Path, i);
                }

                lock (_lock)
                    current[worker] = (-1, 0);
            },
            16 << 20)
        { IsBackground = true }).ToList();
        threads.ForEach(thread => thread.Start());

        int reported = 0;
        while (threads.Exists(thread => thread.IsAlive))
        {
            Thread.Sleep(250);
            int done = Volatile.Read(ref _done);
            lock (_lock)
            {
                foreach (var (index, since) in current)
                {
                    if (index >= 0 && Environment.TickCount64 - since > Patience * 1000L)
                        _hangs.Note($"{Describe(index)} has not finished its start and play in {Patience} s");
                }
            }

            if (_hangs.Count > 0)
                break;

            if (done / 2000 > reported)
                output.WriteLine($"  {(reported = done / 2000) * 2000} damaged files");
        }

        return
        [
            Figure.AtLeast("starts on a damaged file, each with a short play", _done, mutations),
            _crashes.AsFigure("starts or plays that crashed"),
            _hangs.AsFigure("starts or plays that hung"),
            Figure.AtLeast("unreadable game saves among them", _unreadableSaves, 1),
            _lostBackups.AsFigure("unreadable game saves not in the backup byte for byte"),
        ];
    }

    /// <summary>The files of a second launch, written by the game itself after a little play.</summary>
    private void Prepare(string folder)
    {
        for (int launch = 0; launch < 2; launch++)
        {
            using var host = new HeadlessHost(game(), folder, seed);
            WaitForLevel(host);
            World.PersistentScene.Container.Resolve<GameResourcesController>().DNAs += 123;
            var saves = World.PersistentScene.Container.Resolve<ISaveLoadSystem>();
            saves.SettingsData.VibrationEnabled = launch == 0;
            saves.SaveSettings();
            host.Run(2);
        }
    }

    private void Try(string template, int index)
    {
        var random = new Random(HashCode.Combine(seed, index));
        string name = s_files[index % s_files.Length];
        string what = Describe(index);
        using var folder = new TemporaryFolder();
        FaultyDisk.CopyFolder(template, folder.Path);
        string path = Path.Combine(folder.Path, name);
        byte[] damaged = Mutator.Mutate(File.ReadAllBytes(path), random);
        File.WriteAllBytes(path, damaged);

        bool unreadableSave = name == SaveLoadSystemBinaryFIle.GameSaveFileName && !Readable(damaged);
        try
        {
            using var host = new HeadlessHost(game(), folder.Path, seed + index);
            WaitForLevel(host);
            Play(host, random);
            var unexpected = host.TakeErrors().Where(error => !error.StartsWith("Cannot deserialize", StringComparison.Ordinal)
                && !error.StartsWith("Cannot read", StringComparison.Ordinal)).ToList();
            if (unexpected.Count > 0)
                Note(_crashes, $"{what}: {unexpected[0]}");
        }
        catch (Exception crash) when (crash is not OutOfMemoryException)
        {
            Note(_crashes, $"{what}: {crash.GetType().Name}: {crash.Message.Split('\n')[0]}");
        }

        if (unreadableSave)
        {
            Interlocked.Increment(ref _unreadableSaves);
            string backup = Path.Combine(folder.Path, SaveLoadSystemBinaryFIle.BackupSaveFileName);
            if (!File.Exists(backup) || !File.ReadAllBytes(backup).AsSpan().SequenceEqual(damaged))
                Note(_lostBackups, $"{what}: {(File.Exists(backup) ? "the backup differs" : "no backup")}");
        }

        Interlocked.Increment(ref _done);
    }

    private string Describe(int index) => $"{s_files[index % s_files.Length]} damaged by seed {seed}, number {index}";

    private static bool Readable(byte[] save)
    {
        try
        {
            SaveReader.ReadGame(save);
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }

    /// <summary>A few seconds of walking about, as a player who just came in.</summary>
    private static void Play(HeadlessHost host, Random random)
    {
        var centre = new Vector2(Screen.Width * 0.5f, Screen.Height * 0.35f);
        for (int turn = 0; turn < 3; turn++)
        {
            float angle = (float)(random.NextDouble() * Math.Tau);
            host.Input.PostPointer(centre, held: true);
            host.Step();
            host.Input.PostPointer(centre + (new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 120f), held: true);
            host.Run(0.7f);
            host.Input.PostPointer(host.Input.PointerPosition, held: false);
            host.Step(6);
        }
    }

    private void Note(Fault fault, string what)
    {
        lock (_lock)
            fault.Note(what);
    }

    private static void WaitForLevel(HeadlessHost host) =>
        host.RunUntil(() => World.ActiveScene.Name.StartsWith("Level", StringComparison.Ordinal) && World.Find<Player>() is not null
            && World.Find<SceneFaderController>() is { Shown: false }, timeoutSeconds: 30);
}
