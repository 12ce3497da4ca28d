using Kavrel.StateMachine;

namespace Installers;

/// <summary>Gives every level scene its own gameplay state machine, which starts in play.</summary>
internal sealed class GameplayInstaller : Installer
{
    public override void InstallBindings()
    {
        SetupGameplayStateMachine();
        Bindings.Single<GameplayLoader>().Eager().WithInterfaces();
    }

    private void SetupGameplayStateMachine()
    {
        Bindings.Single<GameplayStatesFactory>();
        Bindings.Single<GameplayStateMachine>();
    }
}
