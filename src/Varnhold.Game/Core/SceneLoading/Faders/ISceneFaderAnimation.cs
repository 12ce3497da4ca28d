namespace Kavrel.SceneFader;

/// <summary>How the loading curtain looks and moves. An animated operation calls back once, when it has run its course.</summary>
internal interface ISceneFaderAnimation
{
    void Show(Action? callback);

    void Hide(Action? callback);

    void ShowImmediately();

    void HideImmediately();
}
