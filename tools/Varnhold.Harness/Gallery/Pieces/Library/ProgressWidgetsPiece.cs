/*
 * Drives three progress widgets through empty, part-way and full on a single card, with one shot
 * for each state. Play moves the widgets onto the card through At, sets all three, then waits half
 * a second before each shot so that the change has time to show.
 */
using Kavrel.UI;
using Varnhold.Content.Interface;
using Varnhold.Content.Interface.Persistent;
using static Varnhold.Content.Interface.Persistent.Widgets;

namespace Varnhold.Harness.Gallery.Pieces.Library;

/// <summary>A percentage bar, a counting bar and a row of stages on a card, filling up step by step.</summary>
internal sealed class ProgressWidgetsPiece : GalleryPiece
{
    public override string Name => "progress-widgets";

    public override IEnumerable<GalleryStep> Play(GalleryStage stage)
    {
        World.Find<TutorialController>()?.HideTutorial();
        var card = Box(stage.Overlay, "Card", new Vector2(0f, 60f), new Vector2(820f, 720f));
        card.Add(new Image { Sprite = Theme.Panel });
        var percent = At(stage.AddToOverlay(ProgressWidgets.Percent), card, new Vector2(0f, 220f));
        var count = At(stage.AddToOverlay(ProgressWidgets.Count), card, new Vector2(0f, 40f));
        var stages = At(stage.AddToOverlay(ProgressWidgets.Stages), card, new Vector2(0f, -170f));

        percent.ResetProgress();
        count.SetProgress(0, 12);
        stages.ResetStages();
        yield return Wait(0.5f);
        yield return Shot("empty");

        // The widgets take different measures: a fraction from 0 to 1, a count out of a total (5
        // of 12 is about 0.42), and the number of the stage that ended.
        percent.SetProgress(0.375f);
        count.SetProgress(5, 12);
        stages.EndStage(1);
        yield return Wait(0.5f);
        yield return Shot("under-way");

        percent.SetProgress(1f);
        count.SetProgress(12, 12);
        stages.EndStage(2);
        stages.EndStage(3);
        yield return Wait(0.5f);
        yield return Shot("full");
    }

    /// <summary>
    /// Dropping the world placement makes the position relative to the card, so the rows at 220, 40
    /// and -170 stay put if the card moves.
    /// </summary>
    private static T At<T>(T widget, SceneObject card, Vector2 position)
        where T : Component
    {
        var rect = (RectTransform)widget.Transform;
        rect.SetParent(card.Transform, keepWorldPlacement: false);
        rect.AnchoredPosition = position;
        return widget;
    }
}
