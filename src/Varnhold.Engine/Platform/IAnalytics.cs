namespace Varnhold.Engine.Platform;

public enum ProgressionStatus
{
    Start,
    Complete,
    Fail,
}

/// <summary>Where the game reports how it is being played.</summary>
public interface IAnalytics
{
    void Initialize();

    void SendProgression(ProgressionStatus status, string name);

    void SendDesign(string name);
}
