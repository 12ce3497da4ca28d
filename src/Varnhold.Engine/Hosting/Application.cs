namespace Varnhold.Engine.Hosting;

/// <summary>The running game as a whole: who it is, where it stores things and when it pauses or ends.</summary>
public static class Application
{
    /// <summary>Raised at the start of the first frame after the loop stood still.</summary>
    public static event Action? Resumed
    {
        add => GameHost.Current.Resumed += value;
        remove => GameHost.Current.Resumed -= value;
    }

    /// <summary>Raised once when the game closes, while every object still exists.</summary>
    public static event Action? Quitting
    {
        add => GameHost.Current.Quitting += value;
        remove => GameHost.Current.Quitting -= value;
    }

    public static string Version => GameHost.Current.Game.Version;

    public static string BundleId => GameHost.Current.Game.BundleId;

    public static Ports Ports => GameHost.Current.Ports;

    public static IFileStore Files => Ports.Files;

    public static PreferenceStore Preferences => GameHost.Current.Preferences;

    /// <summary>Frames per second that the window aims for.</summary>
    public static int TargetFrameRate
    {
        get => GameHost.Current.TargetFrameRate;
        set => GameHost.Current.TargetFrameRate = value;
    }

    /// <summary>The asset that the game lists under a path, or none.</summary>
    public static T? LoadAsset<T>(string path)
        where T : class =>
        GameHost.Current.Game.Assets.TryGetValue(path, out var load) ? load() as T : null;

    /// <summary>
    /// The run's one instance of a type, created on first use. Static entry points keep their state here,
    /// so a second boot in the same process starts clean.
    /// </summary>
    public static T State<T>()
        where T : class, new() => GameHost.Current.State<T>();
}
