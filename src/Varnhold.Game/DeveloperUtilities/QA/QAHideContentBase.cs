using Kavrel.DeveloperUtilities;

/// <summary>A hide-UI target: listed with the QA console from its start until it is destroyed.</summary>
internal abstract class QAHideContentBase : Component, IQAHideableContent
{
    public abstract void ToggleContent();

    protected override void OnStart() => QAConsole.RegisterContent(this);

    protected override void OnDestroy() => QAConsole.UnregisterContent(this);
}
