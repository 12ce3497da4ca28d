using Kavrel.UI;
using Varnhold.Content.Interface.EndScreens;

namespace Varnhold.Harness.Gallery.Pieces.Screens;

/// <summary>A row of stars with none, some and all of them filled.</summary>
internal sealed class StarsPiece : GalleryPiece
{
    public override string Name => "stars";

    public override IEnumerable<GalleryStep> Play(GalleryStage stage)
    {
        var stars = stage.AddToOverlay(ScoreCards.Stars);
        foreach (var (count, name) in new[] { (0, "none"), (2, "partial"), (3, "all") })
        {
            stars.SetCount(count);
            yield return Wait(0.1f);
            yield return Shot(name);
        }
    }
}

/// <summary>A score with a bonus factor: the score counting up, then the bonus and the total after it.</summary>
internal sealed class ScoreBonusPiece : GalleryPiece
{
    public override string Name => "score-bonus";

    public override IEnumerable<GalleryStep> Play(GalleryStage stage)
    {
        var card = stage.AddToOverlay(ScoreCards.Bonus);
        yield return Wait(0.05f);
        card.SetScore(100f);
        card.SetBonus(3f);
        card.AnimateScore(0.3f);
        yield return Wait(0.8f);
        yield return Shot("counting");
        yield return Wait(2.6f);
        yield return Shot("total");
    }
}
