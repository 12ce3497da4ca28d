using Kavrel.UI;
using Varnhold.Content.Interface.EndScreens;

namespace Varnhold.Harness.Gallery.Pieces.Screens;

/// <summary>
/// An end screen built from its authored template and put where the game's own end screens stand, in the persistent
/// interface under the curtain, so that the coins of a score fly over it to the counter as they would in play.
/// </summary>
internal abstract class EndScreenPiece<T> : GalleryPiece
    where T : BaseEndScreenUI
{
    /// <summary>What the screen's score credits when its coins land.</summary>
    private const int ScoreCredit = 100;

    protected abstract Template<T> Template { get; }

    public override IEnumerable<GalleryStep> Play(GalleryStage stage)
    {
        var screen = Template.Instantiate(World.Find<MenuUI>()!.Transform);
        try
        {
            // The screen hides itself as it starts, so it is shown only after that.
            yield return Wait(0.05f);
            foreach (var step in Show(screen, stage))
                yield return step;
        }
        finally
        {
            screen.SceneObject.Destroy();
        }
    }

    protected abstract IEnumerable<GalleryStep> Show(T screen, GalleryStage stage);

    /// <summary>Fails the piece unless the DNA total has risen by the score since it was read.</summary>
    protected static void ExpectCredit(GalleryStage stage, int before, int credit = ScoreCredit)
    {
        int now = stage.Resolve<GameResourcesController>().DNAs;
        if (now != before + credit)
            throw new GalleryException($"the score credited {now - before} DNA, not {credit}");
    }

    protected static int Dna(GalleryStage stage) => stage.Resolve<GameResourcesController>().DNAs;
}

/// <summary>The plain score screen of a won level: popping in, counting up, its coins in flight and landed.</summary>
internal sealed class ScoreWinPiece : EndScreenPiece<GetRewardWinUI>
{
    public override string Name => "screen-score-win";

    protected override Template<GetRewardWinUI> Template => ScoreScreen.Template;

    protected override IEnumerable<GalleryStep> Show(GetRewardWinUI screen, GalleryStage stage)
    {
        int before = Dna(stage);
        screen.Show();
        yield return Wait(1.5f);
        yield return Shot("counting");
        yield return Wait(0.85f);
        yield return Shot("coins");
        yield return Wait(2f);
        ExpectCredit(stage, before);
        yield return Shot("landed");
    }
}

/// <summary>The offer to triple a win's score: the offer alone, then declining offered, then the reward granted.</summary>
internal sealed class RewardWinPiece : EndScreenPiece<GetX3RewardWinUI>
{
    public override string Name => "screen-reward-win";

    protected override Template<GetX3RewardWinUI> Template => RewardScreens.Win;

    protected override IEnumerable<GalleryStep> Show(GetX3RewardWinUI screen, GalleryStage stage)
    {
        int before = Dna(stage);
        screen.Show();
        yield return Wait(1.2f);
        yield return Shot("offer");
        yield return Wait(3.2f);
        ExpectCredit(stage, before);
        yield return Shot("no-thanks");

        screen.OnRewardedAdShown();
        yield return Wait(2.35f);
        yield return Shot("granted");
        yield return Wait(2f);
        ExpectCredit(stage, before, 300);
    }
}

/// <summary>The offer to triple a lost level's score, up to the reward granted and the way back shown.</summary>
internal sealed class RewardLosePiece : EndScreenPiece<GetX3RewardLoseUI>
{
    public override string Name => "screen-reward-lose";

    protected override Template<GetX3RewardLoseUI> Template => RewardScreens.Lose;

    protected override IEnumerable<GalleryStep> Show(GetX3RewardLoseUI screen, GalleryStage stage)
    {
        screen.Show(stage.Hero);
        yield return Wait(2.3f);
        yield return Shot("coins");
        yield return Wait(2.1f);
        yield return Shot("no-thanks");

        screen.OnRewardedAdShown();
        yield return Wait(1.6f);
        yield return Shot("granted");
        yield return Wait(2.5f);
    }
}

/// <summary>The revive offer: its countdown at the start and later, with declining offered, then the revive granted.</summary>
internal sealed class RevivePiece : EndScreenPiece<ReviveLoseUI>
{
    public override string Name => "screen-revive";

    protected override Template<ReviveLoseUI> Template => ReviveScreen.Template;

    protected override IEnumerable<GalleryStep> Show(ReviveLoseUI screen, GalleryStage stage)
    {
        screen.Show(stage.Hero);
        yield return Wait(1.2f);
        yield return Shot("countdown");
        yield return Wait(3.6f);
        yield return Shot("no-thanks");
        screen.OnRewardedAdShown();
        yield return Wait(0.5f);
        yield return Shot("granted");
    }
}
