namespace Kavrel.StateMachine;

/// <summary>Loads a level scene behind the curtain, then hands over to play.</summary>
internal sealed class LoadingSceneApplicationState(ApplicationStateMachine applicationStateMachine, SceneLoader sceneLoader)
    : IPayloadState<int>
{
    private readonly ApplicationStateMachine _applicationStateMachine = applicationStateMachine;
    private readonly SceneLoader _sceneLoader = sceneLoader;

    /// <summary>Returns at once; play begins when the load completes. A failed load leaves the machine here, and is logged.</summary>
    public void Enter(int payload) => LoadScene(payload).Forget();

    public void Exit()
    {
    }

    public async FrameTask LoadScene(int sceneId)
    {
        await _sceneLoader.LoadScene(sceneId);
        _applicationStateMachine.Enter<GameApplicationState>();
    }
}
