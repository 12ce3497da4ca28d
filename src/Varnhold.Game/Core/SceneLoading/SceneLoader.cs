using Kavrel.SceneFader;

/// <summary>Loads a level behind the curtain. It outlives every scene, so a subscriber that does not must unsubscribe.</summary>
internal sealed class SceneLoader
{
    [Inject]
    private SceneFaderController _sceneFaderController = null!;

    /// <summary>The curtain covers the screen and the load is about to start.</summary>
    public event Action? OnLevelStartLoading;

    /// <summary>The new scene's objects are created, injected and enabled; none has started yet.</summary>
    public event Action? OnLevelLoaded;

    /// <summary>The build index of the last completed load; 0 before the first.</summary>
    public int CurrentScene { get; private set; }

    /// <summary>Fails, before the curtain closes, for an index that names no level scene.</summary>
    public async FrameTask LoadScene(int sceneId)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(sceneId, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(sceneId, World.SceneCountInBuild);

        // The first test comes at once: an opening curtain ignores Show, and a frame later it may be gone for good.
        _sceneFaderController.Show();
        if (!_sceneFaderController.Shown)
            await Wait.Until(() => _sceneFaderController.Shown);

        Log.GuardEach(OnLevelStartLoading);
        await World.LoadScene(sceneId);

        CurrentScene = sceneId;
        Log.GuardEach(OnLevelLoaded);
        _sceneFaderController.Hide();
    }
}
