using Kavrel.UI;
using Varnhold.Content.Interface.Tutorials;

namespace Varnhold.Harness.Gallery.Pieces.Library;

/// <summary>
/// The five hints over the stick's area, one after another: the first level's drag hint as the interface holds it,
/// then the hold, swipe, tap and typing hints, each caught twice as it plays.
/// </summary>
internal sealed class HintsPiece : GalleryPiece
{
    public override string Name => "hints";

    public override IEnumerable<GalleryStep> Play(GalleryStage stage)
    {
        var tutorials = World.Find<TutorialController>() ?? throw new InvalidOperationException("The interface has no tutorials.");
        tutorials.ShowTutorial(1);
        yield return Wait(0.9f);
        yield return Shot("drag-1");
        yield return Wait(0.9f);
        yield return Shot("drag-2");
        tutorials.HideTutorial();

        foreach (var (name, template) in new (string, Template)[] { ("hold", Hints.Hold), ("swipe", Hints.Swipe), ("tap", Hints.Tap), ("typing", Hints.Typed) })
        {
            var hint = (TutorialItem)World.Add(template.BuildObject(), stage.Overlay.Transform).Components.First(component => component is TutorialItem);
            hint.Play();
            yield return Wait(name == "tap" ? 0.3f : 0.45f);
            yield return Shot($"{name}-1");
            yield return Wait(name == "typing" ? 1.6f : 0.5f);
            yield return Shot($"{name}-2");
            hint.Stop();
            hint.SceneObject.Destroy();
        }
    }
}
