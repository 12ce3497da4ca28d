namespace Kavrel.SceneFader;

/// <summary>A curtain animation that is a component, so that the curtain can be authored with it.</summary>
internal abstract class BaseSceneFaderAnimation : Component, ISceneFaderAnimation
{
    public abstract void Hide(Action? callback);

    public abstract void HideImmediately();

    public abstract void Show(Action? callback);

    public abstract void ShowImmediately();
}
