
namespace Varnhold.Harness.Replay;

/// <param name="Window">The real window's size; none to run headless.</param>
/// <param name="DataFolder">Where the game keeps its files; none for a temporary folder that ends with the run.</param>
/// <param name="ShotFolder">Where screenshots go.</param>
internal sealed record ReplayOptions(
    (int Width, int Height)? Window = null,
    int Seed = 1,
    string? DataFolder = null,
    string ShotFolder = ".");
