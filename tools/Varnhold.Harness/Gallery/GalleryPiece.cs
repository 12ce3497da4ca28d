namespace Varnhold.Harness.Gallery;

/// <summary>
/// One visual piece that the game never shows by itself: built from its authored content on the running game,
/// played on the game's clock and photographed. Every concrete piece in the harness is found and played.
/// </summary>
internal abstract class GalleryPiece
{
    /// <summary>The stem of its pictures' file names, such as "curtain-wave"; also what --only matches.</summary>
    public abstract string Name { get; }

    /// <summary>Builds the piece on the stage and plays it: each wait lets the game run, each shot takes a picture.</summary>
    public abstract IEnumerable<GalleryStep> Play(GalleryStage stage);

    /// <summary>Lets the game run for a while.</summary>
    protected static GalleryStep Wait(float seconds) => new GalleryStep.Wait(seconds);

    /// <summary>Writes the frame last shown as the picture "{piece}-{name}.png".</summary>
    protected static GalleryStep Shot(string name) => new GalleryStep.Shot(name);
}

/// <summary>What a piece asks of the gallery between two parts of its play.</summary>
internal abstract record GalleryStep
{
    private GalleryStep()
    {
    }

    public sealed record Wait(float Seconds) : GalleryStep;

    public sealed record Shot(string Name) : GalleryStep;
}
