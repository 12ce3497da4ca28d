using Kavrel.UI;
using Varnhold.Content.Interface;
using static Varnhold.Content.Interface.Persistent.Widgets;

namespace Varnhold.Harness.Gallery.Pieces.Library;

/// <summary>
/// The level caption's dots as a later level would set them: two done, the third pulsing, the rest waiting. The
/// caption's own row is small, so a row made from its templates shows the same three times larger on a card.
/// </summary>
internal sealed class LevelDotsPiece : GalleryPiece
{
    public override string Name => "level-dots";

    public override IEnumerable<GalleryStep> Play(GalleryStage stage)
    {
        World.Find<TutorialController>()?.HideTutorial();
        var caption = World.Find<LevelsProgressUI>() ?? throw new InvalidOperationException("The level caption has no dots.");
        var card = Box(stage.Overlay, "Card", new Vector2(0f, 40f), new Vector2(980f, 300f));
        card.Add(new Image { Sprite = Theme.Panel });
        var rowBox = Box(card, "Dots", default, new Vector2(300f, 34f));
        rowBox.Transform.LocalScale = new Vector3(3f);
        var closeUp = rowBox.Add(new LevelsProgressUI { commonLevelTemplate = caption.commonLevelTemplate, lastLevelTemplate = caption.lastLevelTemplate });
        yield return Wait(0.05f);

        LevelsProgressUI[] rows = [caption, closeUp];
        foreach (var row in rows)
        {
            row.levels[0].SetCompleted();
            row.levels[1].SetCompleted();
            row.levels[2].SetActive();
        }

        yield return Wait(0.05f);
        yield return Shot("pulse-low");
        yield return Wait(0.6f);
        yield return Shot("pulse-high");

        foreach (var row in rows)
            row.levels[^1].SetActive();
        yield return Wait(0.3f);
        yield return Shot("last-level");
        caption.Refresh();
    }
}
