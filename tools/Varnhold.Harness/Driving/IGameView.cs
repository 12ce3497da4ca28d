namespace Varnhold.Harness.Driving;

/// <summary>Where a stepped game is seen, if anywhere: the screen it lays out on and what shows its frames.</summary>
internal interface IGameView : IDisposable
{
    ScreenState Screen { get; }

    /// <summary>Whether the user has closed the view, which ends the run.</summary>
    bool IsClosed { get; }

    /// <summary>Called before every frame. It must post no input: the script is the only player.</summary>
    void BeginFrame();

    void Show(GameHost host);

    /// <summary>Writes the frame last shown as a PNG file and says so in one line.</summary>
    string SaveScreenshot(string path);
}
