/*
 * Lays out the library's resource pictures as a table, one row for each model and one column for
 * each kind of picture, and takes a single shot. The card's height and the row positions both
 * follow from the number of models, so a new resource needs no change here.
 */
using Kavrel.UI;
using Varnhold.Content.Interface;
using Varnhold.Content.Library;
using static Varnhold.Content.Interface.Persistent.Widgets;

namespace Varnhold.Harness.Gallery.Pieces.Library;

/// <summary>The resource library's pictures on one card: a row for each resource, its white, gold and source pictures side by side.</summary>
internal sealed class ResourceLibraryPiece : GalleryPiece
{
    private const float RowHeight = 190f;

    public override string Name => "resource-library";

    public override IEnumerable<GalleryStep> Play(GalleryStage stage)
    {
        World.Find<TutorialController>()?.HideTutorial();
        var models = ResourceLibrary.Assets.Assets;
        var card = Box(stage.Overlay, "Card", new Vector2(0f, -60f), new Vector2(900f, 180f + models.Count * RowHeight));
        card.Add(new Image { Sprite = Theme.Panel });
        // Centres the rows on the card: three models give a top of 190 and rows at 190, 0 and
        // -190, on a card 750 high. The headings sit 130 above the first row.
        float top = (models.Count - 1) * RowHeight / 2f;
        string[] columns = ["White", "Gold", "Source"];
        for (int column = 0; column < columns.Length; column++)
            Text(card, columns[column], columns[column], 44f, new Vector2(-160f + column * 220f, top + 130f), new Vector2(220f, 60f));

        for (int row = 0; row < models.Count; row++)
        {
            var model = models[row];
            float y = top - row * RowHeight;
            Text(card, $"{model.GameResourceType}", $"{model.GameResourceType}", 40f, new Vector2(-340f, y), new Vector2(180f, 60f));
            // Must keep the order of the column names, as one index serves both.
            Sprite?[] pictures = [model.WhiteIconSprite, model.GoldIconSprite, model.SourceIconSprite];
            for (int column = 0; column < pictures.Length; column++)
            {
                // A missing picture leaves its place blank rather than failing the piece.
                if (pictures[column] is { } picture)
                    Picture(card, $"{model.GameResourceType} {columns[column]}", picture, new Vector2(-160f + column * 220f, y), new Vector2(150f));
            }
        }

        yield return Wait(0.2f);
        yield return Shot("pictures");
    }
}
