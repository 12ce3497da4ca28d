/*
 * Shows four drop animators in a two by two grid on one card, started together and photographed as
 * they run. Place builds a captioned cell for each and moves the animator into it; Play then
 * starts them and takes shots about 0.12, 0.52 and 2.52 seconds later, with a last one after the
 * rays are told to hide.
 */
using Kavrel.UI;
using Varnhold.Content.Interface;
using Varnhold.Content.World.Drops;
using static Varnhold.Content.Interface.Persistent.Widgets;

namespace Varnhold.Harness.Gallery.Pieces.Library;

/// <summary>The four small animators on a card, each on its prize: a bounce, a shake, a flash and turning rays.</summary>
internal sealed class DropAnimatorsPiece : GalleryPiece
{
    public override string Name => "drop-animators";

    public override IEnumerable<GalleryStep> Play(GalleryStage stage)
    {
        World.Find<TutorialController>()?.HideTutorial();
        var card = Box(stage.Overlay, "Card", new Vector2(0f, 100f), new Vector2(900f, 900f));
        card.Add(new Image { Sprite = Theme.Panel });
        var bounce = Place(stage.AddToOverlay(DropFlourishes.Bounce), card, "Bounce", new Vector2(-210f, 180f));
        var shake = Place(stage.AddToOverlay(DropFlourishes.Shake), card, "Shake", new Vector2(210f, 180f));
        var flicker = Place(stage.AddToOverlay(DropFlourishes.Flicker), card, "Flicker", new Vector2(-210f, -210f));
        var spin = Place(stage.AddToOverlay(DropFlourishes.Rays), card, "Spin", new Vector2(210f, -210f));
        // Place has already moved the rays under their cell, so the parent here is that cell; the
        // picture uses the same (0, 30) offset as the rays and shares their centre.
        Picture(spin.Transform.Parent!.SceneObject, "Prize", Icons.EnergyCell, new Vector2(0f, 30f), new Vector2(180f));
        yield return Wait(0.1f);

        bounce.Initialize();
        bounce.Play(null);
        shake.Play(null);
        flicker.Flick(false);
        spin.Show();
        yield return Wait(0.12f);
        yield return Shot("playing");
        yield return Wait(0.4f);
        yield return Shot("settling");
        yield return Wait(2f);
        yield return Shot("turning");
        spin.Hide();
        yield return Wait(0.6f);
        yield return Shot("rays-hidden");
    }

    /// <summary>
    /// Reparents without keeping the world placement, so the anchored position counts from the cell
    /// and not from where the overlay had put the animator. It hands the same component back,
    /// letting the caller keep its concrete type.
    /// </summary>
    private static T Place<T>(T animated, SceneObject card, string caption, Vector2 position)
        where T : Component
    {
        var cell = Box(card, caption, position, new Vector2(320f, 340f));
        var root = (RectTransform)animated.Transform;
        root.SetParent(cell.Transform, keepWorldPlacement: false);
        root.AnchoredPosition = new Vector2(0f, 30f);
        Text(cell, "Caption", caption, 52f, new Vector2(0f, -140f), new Vector2(300f, 70f));
        return animated;
    }
}
