/*
 * Runs a star-rating dialog from its opening tween to its own destruction. OnStart wires the
 * buttons and then calls Show; submit and cancel both end in Hide, which destroys the scene object
 * once the closing tween completes. The rating field is what a star click passes on to the submit.
 */
namespace Kavrel.Features.RatePopup;

/// <summary>The rating dialog. Four or five stars lead to the store page; the rating itself is kept nowhere.</summary>
internal sealed class CustomRatePopupUI : Component
{
    public const string ActiveParameter = "Active";
    public const string ShineState = "Shine";

    private const string StoreDetailsPage = "https://store.kavrel.example/apps/details";
    private const float TransitionSeconds = 0.25f;

    internal required CanvasGroup canvasGroup;
    internal required Transform mainContent;
    internal required Button submitButton;
    internal required Button cancelButton;
    internal required Button[] starButtons;
    internal required Sprite fullStar;
    internal required Sprite emptyStar;
    internal required Star[] stars;

    private int rating;

    public void Show()
    {
        foreach (var star in stars)
            Light(star, false);
        // Nothing here clears the two input flags beforehand, so until the fade completes they
        // keep the values the template gave them.
        Animate(0f, 1f, Ease.OutBack).OnComplete(() => canvasGroup.Interactable = canvasGroup.BlocksInput = true);
    }

    public void Hide()
    {
        // Input goes off before the tween starts, so that a second press during the closing
        // quarter second does not run a handler again.
        canvasGroup.Interactable = canvasGroup.BlocksInput = false;
        Animate(1f, 0f, Ease.InBack).OnComplete(() => SceneObject.Destroy());
    }

    public void StarClick(int id)
    {
        // Star ids start at 0, so the fourth star (id 3) gives a rating of 4, the lowest that
        // opens the store.
        rating = id + 1;
        for (int i = 0; i < stars.Length; i++)
        {
            Light(stars[i], i <= id);
            // The last argument falls along the row, which staggers the shine: a click on id 2
            // gives 1, 0.8 and 0.6.
            if (i <= id)
                stars[i].animator.Play(ShineState, 0, 1f - i / 5f);
        }
    }

    public void OnSumbitButtonClicked()
    {
        // With no star clicked the rating is still 0, so submitting only closes the dialog.
        if (rating > 3)
            OpenStore();
        Hide();
    }

    public void OnCancelButtonClicked() => Hide();

    public void OpenStore() => Application.Ports.OpenUrl($"{StoreDetailsPage}?id={Application.BundleId}");

    protected override void OnStart()
    {
        submitButton.Clicked += OnSumbitButtonClicked;
        cancelButton.Clicked += OnCancelButtonClicked;
        foreach (var (id, button) in starButtons.Index())
            button.Clicked += () => StarClick(id);
        Show();
    }

    private void Light(Star star, bool lit)
    {
        star.icon.Sprite = lit ? fullStar : emptyStar;
        star.animator.SetBool(ActiveParameter, lit);
    }

    /// <summary>Fades the dialog while its body scales, and gives the fade.</summary>
    private Tween Animate(float from, float to, Ease ease)
    {
        mainContent.TweenScale(to, TransitionSeconds).From(from).Eased(ease);
        return Tweens.Value(canvasGroup, () => canvasGroup.Alpha, alpha => canvasGroup.Alpha = alpha, to, TransitionSeconds)
            .From(from).Eased(ease);
    }

    /// <summary>One star's picture and the animator that makes it shine.</summary>
    internal sealed class Star
    {
        public required Image icon;
        public required Animator animator;
    }
}
