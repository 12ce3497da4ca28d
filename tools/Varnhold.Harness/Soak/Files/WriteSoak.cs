using System.Runtime.Serialization;
using System.Text.Json;
using Kavrel.SceneFader;
using KavrelTemplates.Ostrelin.PlayerController;
using Microsoft.Extensions.Logging;
using SaveLoadSystem;

namespace Varnhold.Harness.Soak.Files;

/// <summary>
/// Makes each step of a write of each of the game's three files fail, or the process end there, and opens the folder
/// that this leaves with a next launch: it must find the state from before the write or the one after it, whole.
/// </summary>
internal sealed class WriteSoak(Func<GameDefinition> game, TextWriter output)
{
    /// <summary>The game save's DNA before the write that goes wrong, and after it.</summary>
    private const int DnaBefore = 500, DnaAfter = 501;

    private const string Preferences = PreferenceStore.FileName;

    private static readonly string[] s_targets =
        [SaveLoadSystemBinaryFIle.GameSaveFileName, SaveLoadSystemBinaryFIle.SettingsSaveFileName, Preferences];

    private readonly Fault _mixed = new();
    private readonly Fault _unexpected = new();
    private int _tried;
    private int _struck;

    public IReadOnlyList<Figure> Run()
    {
        using var before = new TemporaryFolder();
        Prepare(before.Path);
        foreach (string target in s_targets)
        {
            foreach (var step in Enum.GetValues<WriteStep>())
            {
                foreach (var mishap in Enum.GetValues<Mishap>())
                    Try(before.Path, target, step, mishap);
            }
        }

        output.WriteLine($"  {_tried} writes went wrong on purpose");
        return
        [
            Figure.AtLeast("mishaps that struck: every step of a write of every file, failing, or ending before or halfway", _struck, s_targets.Length * 4 * 3),
            _mixed.AsFigure("next launches without the state from before the write or after it"),
            _unexpected.AsFigure("errors besides the injected failure's"),
        ];
    }

    /// <summary>The state before: a second launch's folder, with DNA in the save and the sound switched off.</summary>
    private void Prepare(string folder)
    {
        using (var first = Boot(folder))
        {
            var totals = World.PersistentScene.Container.Resolve<GameResourcesController>();
            totals.DNAs = DnaBefore;
            var saves = World.PersistentScene.Container.Resolve<ISaveLoadSystem>();
            saves.SettingsData.SoundEnabled = false;
            saves.SaveSettings();
            Unexpected(first, "preparing");
        }
    }

    private void Try(string before, string target, WriteStep step, Mishap mishap)
    {
        _tried++;
        string what = $"{mishap} at {step} of {target}";
        using var folder = new TemporaryFolder();
        using var left = new TemporaryFolder();
        FaultyDisk.CopyFolder(before, folder.Path);
        var disk = new FaultyDisk(folder.Path, target, step, mishap, left.Path) { Armed = target == Preferences };

        using (var second = Boot(folder.Path, disk))
        {
            disk.Armed = target != Preferences || disk.Armed;
            var saves = World.PersistentScene.Container.Resolve<ISaveLoadSystem>();
            if (target == SaveLoadSystemBinaryFIle.GameSaveFileName)
                World.PersistentScene.Container.Resolve<GameResourcesController>().DNAs = DnaAfter;
            else if (target == SaveLoadSystemBinaryFIle.SettingsSaveFileName)
            {
                saves.SettingsData.SoundEnabled = true;
                saves.SaveSettings();
            }

            second.Step(30);
            var errors = second.TakeErrors();
            if (!disk.Struck)
                _unexpected.Note($"{what}: the mishap never struck");
            else
                _struck++;
            foreach (string error in errors.Where(error => !(mishap == Mishap.Failure && error.StartsWith("Cannot write", StringComparison.Ordinal))))
                _unexpected.Note($"{what}: {error}");
        }

        // A failure leaves the game running and its folder as the game left it; an end leaves what the copy caught.
        string found = mishap == Mishap.Failure ? folder.Path : left.Path;
        if (Mixed(found, target) is { } problem)
            _mixed.Note($"{what}: {problem}");
    }

    /// <summary>What is wrong with the folder a launch finds, read as the next launch reads it; none if it has the old or the new state.</summary>
    private string? Mixed(string folder, string target)
    {
        // The second launch counts itself in the preferences whatever file goes wrong, so both counts are whole states there.
        string? Problem(string name, Func<byte[], int> read, int old, int fresh)
        {
            string path = Path.Combine(folder, name);
            if (!File.Exists(path))
                return $"{name} is gone";
            try
            {
                int value = read(File.ReadAllBytes(path));
                return value == old || ((name == target || name == Preferences) && value == fresh) ? null : $"{name} holds {value}, neither {old} nor {fresh}";
            }
            catch (Exception error) when (error is JsonException or InvalidDataException or SerializationException or InvalidOperationException or FormatException or KeyNotFoundException or NotSupportedException)
            {
                return $"{name} cannot be read: {error.Message}";
            }
        }

        string? problem = Problem(SaveLoadSystemBinaryFIle.GameSaveFileName, bytes => SaveReader.ReadGame(bytes).Resources.DNAs, DnaBefore, DnaAfter)
            ?? Problem(SaveLoadSystemBinaryFIle.SettingsSaveFileName, bytes => SaveReader.ReadSettings(bytes).SoundEnabled ? 1 : 0, 0, 1)
            ?? Problem(Preferences, bytes => JsonDocument.Parse(bytes).RootElement.GetProperty(SaveLoadSystemBinaryFIle.SessionNumberKey).GetInt32(), 1, 2);
        if (problem is not null)
            return problem;

        // And the next launch itself takes it without a word of complaint, and keeps no backup.
        using (var next = Boot(folder))
        {
            var errors = next.TakeErrors();
            if (errors.Count > 0)
                return $"the next launch logged: {errors[0]}";
            int dna = World.PersistentScene.Container.Resolve<GameResourcesController>().DNAs;
            if (dna is not (DnaBefore or DnaAfter))
                return $"the next launch has {dna} DNA";
        }

        return File.Exists(Path.Combine(folder, SaveLoadSystemBinaryFIle.BackupSaveFileName)) ? "a backup was made" : null;
    }

    private HeadlessHost Boot(string folder, IFileStore? files = null)
    {
        var host = new HeadlessHost(game(), folder, adjustPorts: files is null ? null : ports => ports with { Files = files });
        host.RunUntil(() => World.ActiveScene.Name.StartsWith("Level", StringComparison.Ordinal) && World.Find<Player>() is not null
            && World.Find<SceneFaderController>() is { Shown: false }, timeoutSeconds: 30);
        return host;
    }

    private void Unexpected(HeadlessHost host, string when)
    {
        foreach (string error in host.TakeErrors())
            _unexpected.Note($"{when}: {error}");
    }
}
