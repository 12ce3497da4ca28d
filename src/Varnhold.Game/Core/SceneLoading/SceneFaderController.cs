using System.Diagnostics.CodeAnalysis;

namespace Kavrel.SceneFader;

/// <summary>The loading curtain. It blocks touches from the start of a show to the end of the following hide.</summary>
internal sealed class SceneFaderController : Component
{
    internal required BaseSceneFaderAnimation? androidFader;

    /// <summary>An authored alternative that the controller does not use.</summary>
    internal BaseSceneFaderAnimation? iosFader = null;

    private ISceneFaderAnimation? fader;
    private CanvasGroup? canvasGroup;

    /// <summary>True from the end of a show to the end of the following hide.</summary>
    public bool Shown { get; private set; }

    [MemberNotNullWhen(true, nameof(fader), nameof(canvasGroup))]
    private bool IsAssembled => fader is not null && canvasGroup is not null;

    /// <summary>Does nothing, and never calls back, while the curtain is <see cref="Shown"/>.</summary>
    public void Show(Action? callback = null)
    {
        if (Shown || !IsAssembled)
            return;

        fader.Show(() =>
        {
            callback?.Invoke();
            Shown = true;
        });
        canvasGroup.BlocksInput = true;
    }

    /// <summary>Does nothing, and never calls back, unless the curtain is <see cref="Shown"/>.</summary>
    public void Hide(Action? callback = null)
    {
        if (!Shown || !IsAssembled)
            return;

        fader.Hide(() =>
        {
            canvasGroup.BlocksInput = false;
            callback?.Invoke();
            Shown = false;
        });
    }

    public void ShowImmediately()
    {
        if (Shown || !IsAssembled)
            return;

        fader.ShowImmediately();
        canvasGroup.BlocksInput = Shown = true;
    }

    public void HideImmediately()
    {
        if (!Shown || !IsAssembled)
            return;

        fader.HideImmediately();
        canvasGroup.BlocksInput = Shown = false;
    }

    protected override void OnCreate()
    {
        canvasGroup = SceneObject.Get<CanvasGroup>();
        fader = androidFader?.SceneObject.Get<ISceneFaderAnimation>();
    }

    protected override void OnStart() => ShowImmediately();
}
