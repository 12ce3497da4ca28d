using Kavrel.SceneFader;
using Varnhold.Content.Interface.Curtains;

namespace Varnhold.Harness.Gallery.Pieces.Screens;

/// <summary>
/// A loading curtain over the running level: up at once as it starts, then lifted until gone, then lowered again,
/// photographed half-way down and covering. Each animated step must call back exactly once.
/// </summary>
internal abstract class CurtainPiece : GalleryPiece
{
    private const float Patience = 5f;
    private const float Settle = 0.2f;

    /// <summary>Seconds into the lowering at which the half-way picture is taken.</summary>
    protected virtual float MidWay => 0.3f;

    public override IEnumerable<GalleryStep> Play(GalleryStage stage)
    {
        var curtain = Bring(stage);
        try
        {
            yield return Wait(Settle);
            if (!curtain.Shown)
                throw new GalleryException("the curtain was not up as it started");

            var lifted = new Calls();
            curtain.Hide(lifted.Count);
            foreach (var step in Until(lifted))
                yield return step;
            yield return Shot("gone");

            var lowered = new Calls();
            curtain.Show(lowered.Count);
            yield return Wait(MidWay);
            yield return Shot("mid-way");
            foreach (var step in Until(lowered))
                yield return step;
            yield return Shot("covering");
        }
        finally
        {
            Leave(curtain);
        }
    }

    /// <summary>Puts the curtain in place and started.</summary>
    protected abstract SceneFaderController Bring(GalleryStage stage);

    protected virtual void Leave(SceneFaderController curtain)
    {
    }

    /// <summary>Waits for the one callback, and a moment more to see that no second one comes.</summary>
    private static IEnumerable<GalleryStep> Until(Calls calls)
    {
        for (float waited = 0f; calls.Made == 0; waited += 0.1f)
        {
            if (waited > Patience)
                throw new GalleryException($"the curtain did not call back within {Patience} s");
            yield return Wait(0.1f);
        }

        yield return Wait(Settle);
        if (calls.Made != 1)
            throw new GalleryException($"the curtain called back {calls.Made} times");
    }

    private sealed class Calls
    {
        public int Made { get; private set; }

        public void Count() => Made++;
    }
}

/// <summary>A curtain built from its authored template on the gallery's overlay, which takes it away after.</summary>
internal abstract class AuthoredCurtainPiece(string name, Template<SceneFaderController> template) : CurtainPiece
{
    public override string Name => name;

    protected override SceneFaderController Bring(GalleryStage stage) => stage.AddToOverlay(template);
}

internal sealed class ScrollingCurtainPiece() : AuthoredCurtainPiece("curtain-scrolling", ScrollingCurtain.Template);

internal sealed class CircleCurtainPiece() : AuthoredCurtainPiece("curtain-circle", CircleCurtain.Template)
{
    protected override float MidWay => 0.15f;
}

internal sealed class TilesCurtainPiece() : AuthoredCurtainPiece("curtain-tiles", TilesCurtain.Template)
{
    protected override float MidWay => 0.6f;
}

internal sealed class CloudCurtainPiece() : AuthoredCurtainPiece("curtain-clouds", CloudCurtain.Template)
{
    protected override float MidWay => 0.5f;
}

internal sealed class DropCurtainPiece() : AuthoredCurtainPiece("curtain-drop", DropCurtain.Template)
{
    protected override float MidWay => 0.35f;
}

internal sealed class RandomSquaresCurtainPiece() : AuthoredCurtainPiece("curtain-squares-random", SquareCurtains.Random)
{
    protected override float MidWay => 0.15f;
}

internal sealed class WaveSquaresCurtainPiece() : AuthoredCurtainPiece("curtain-squares-wave", SquareCurtains.Wave)
{
    protected override float MidWay => 0.15f;
}

internal sealed class BandCurtainPiece() : AuthoredCurtainPiece("curtain-bands", BandCurtain.Template)
{
    protected override float MidWay => 0.4f;
}

/// <summary>The game's own curtain, the black screen, played where it stands; it is left lifted, as it was found.</summary>
internal sealed class BlackScreenCurtainPiece : CurtainPiece
{
    public override string Name => "curtain-black-screen";

    protected override SceneFaderController Bring(GalleryStage stage)
    {
        var curtain = World.Find<SceneFaderController>()!;
        curtain.ShowImmediately();
        return curtain;
    }

    protected override void Leave(SceneFaderController curtain) => curtain.HideImmediately();
}
