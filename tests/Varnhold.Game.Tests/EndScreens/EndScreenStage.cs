using Kavrel.UI;
using Varnhold.Game.Tests.Levels;

namespace Varnhold.Game.Tests.EndScreens;

/// <summary>The booted game with an authored end screen put where the game's own stand, in the persistent interface.</summary>
internal sealed class EndScreenStage : IDisposable
{
    public GameStage Game { get; } = new();

    public HeadlessHost Host => Game.Host;

    public static GameResourcesController Totals => World.PersistentScene.Container.Resolve<GameResourcesController>();

    public static GameProgressController Progress => World.PersistentScene.Container.Resolve<GameProgressController>();

    public static SceneLoader Loader => World.PersistentScene.Container.Resolve<SceneLoader>();

    public static CoinsAnimator Coins => CoinsAnimator.Instance;

    /// <summary>Brings a screen in and lets it start, which hides it.</summary>
    public T Bring<T>(Template<T> template)
        where T : Component
    {
        var screen = template.Instantiate(Game.Menu.Transform);
        Host.Step();
        return screen;
    }

    public void Click(Component widget) => Game.Click(widget);

    /// <summary>Runs until every coin volley has landed and been booked.</summary>
    public void UntilCoinsLand() => Host.RunUntil(() => Coins.PendingVolleys == 0, timeoutSeconds: 5f);

    public void Dispose() => Game.Dispose();
}
