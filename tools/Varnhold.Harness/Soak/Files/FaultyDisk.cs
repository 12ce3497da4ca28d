using Microsoft.Win32.SafeHandles;

namespace Varnhold.Harness.Soak.Files;

/// <summary>The steps of one write, each of which can go wrong on a real disk.</summary>
internal enum WriteStep
{
    Create,
    Fill,
    FlushToDisk,
    Rename,
}

/// <summary>What happens at the chosen step: an error, or the process's end, seen as the files it leaves.</summary>
internal enum Mishap
{
    /// <summary>The step fails with an input-output error, and the game goes on.</summary>
    Failure,

    /// <summary>The process ends just before the step.</summary>
    EndBefore,

    /// <summary>The process ends halfway through the step: half the bytes are in, for the fill.</summary>
    EndHalfway,
}

/// <summary>
/// The disk, with a mishap at one step of the next write of one file. An end of the process is recorded as a copy of
/// the folder at that moment, which a next launch then opens as it would open what a killed game left.
/// </summary>
internal sealed class FaultyDisk(string folder, string target, WriteStep step, Mishap mishap, string leftFolder) : DiskFileStore(folder)
{
    private bool _writingTarget;

    /// <summary>Whether the next write of the target is the one that goes wrong.</summary>
    public bool Armed { get; set; }

    /// <summary>Whether the mishap has happened.</summary>
    public bool Struck { get; private set; }

    protected override SafeFileHandle Create(string path)
    {
        _writingTarget = Path.GetFileName(path) == target + ".tmp";
        Strike(WriteStep.Create, before: true);
        var file = base.Create(path);
        Strike(WriteStep.Create, before: false);
        return file;
    }

    protected override void Fill(SafeFileHandle file, ReadOnlySpan<byte> content)
    {
        Strike(WriteStep.Fill, before: true);
        if (Due(WriteStep.Fill) && mishap == Mishap.EndHalfway)
        {
            base.Fill(file, content[..(content.Length / 2)]);
            Strike(WriteStep.Fill, before: false);
        }

        base.Fill(file, content);
    }

    protected override void FlushToDisk(SafeFileHandle file)
    {
        Strike(WriteStep.FlushToDisk, before: true);
        base.FlushToDisk(file);
        Strike(WriteStep.FlushToDisk, before: false);
    }

    protected override void Rename(string path, string newPath)
    {
        Strike(WriteStep.Rename, before: true);
        base.Rename(path, newPath);
        Strike(WriteStep.Rename, before: false);
        _writingTarget = false;
    }

    private bool Due(WriteStep now) => Armed && !Struck && _writingTarget && now == step;

    /// <param name="before">Whether the step is about to happen, or has just happened (halfway, for the fill).</param>
    private void Strike(WriteStep now, bool before)
    {
        if (!Due(now) || before != (mishap != Mishap.EndHalfway))
            return;

        Struck = true;
        Armed = false;
        if (mishap == Mishap.Failure)
            throw new IOException($"a failure injected at the {now} step of {target}");
        CopyFolder(Folder, leftFolder);
    }

    public static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (string file in Directory.GetFiles(from))
        {
            // The lock belongs to the running game; the copy is opened by another.
            if (!file.EndsWith(".lock", StringComparison.Ordinal))
                File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true);
        }
    }
}
