namespace Varnhold.Engine.Platform;

/// <summary>The social platform that is told when the game is opened. It calls back on the game's thread.</summary>
public interface ISocialPlatform
{
    bool IsInitialized { get; }

    /// <param name="completed">Called when the start has succeeded or failed.</param>
    /// <param name="gameShownChanged">Called when the platform's own interface covers the game, or uncovers it.</param>
    void Initialize(Action completed, Action<bool> gameShownChanged);

    void ReportActivation();
}
