using KavrelTemplates.Ostrelin.PlayerController;
using Varnhold.Harness.Driving;

namespace Varnhold.Harness.Gallery;

/// <summary>
/// Where a piece plays: the first level of the real game, with an overlay canvas above its interface and a spot
/// in the world beside the hero. Whatever the piece puts there leaves with it.
/// </summary>
internal sealed class GalleryStage
{
    /// <summary>Above the game's own interface and its curtain.</summary>
    private const int OverlayOrder = 1000;

    private readonly SteppedGame _game;

    public GalleryStage(SteppedGame game)
    {
        _game = game;
        Overlay = World.Add(new SceneObject("Gallery Overlay", RectTransform.Stretched()));
        Overlay.Add(new WidgetCanvas { SortOrder = OverlayOrder });
        Ground = World.Add(new SceneObject("Gallery Ground"));
        Ground.Transform.Position = Hero.Transform.Position;
    }

    /// <summary>A full-screen canvas drawn over everything, authored at the interface's size.</summary>
    public SceneObject Overlay { get; }

    /// <summary>A world object at the hero's feet; the camera looks at it.</summary>
    public SceneObject Ground { get; }

    public Player Hero => World.Find<Player>()!;

    public GameHost Host => _game.Host;

    /// <summary>A service of the level's container, or of the application's.</summary>
    public T Resolve<T>()
        where T : class => World.ActiveScene.Container.Resolve<T>();

    /// <summary>Brings an authored template into the world at the spot beside the hero.</summary>
    public T Add<T>(Template<T> template)
        where T : Component => template.Instantiate(Ground.Transform);

    /// <summary>Brings an authored template onto the overlay canvas.</summary>
    public T AddToOverlay<T>(Template<T> template)
        where T : Component => template.Instantiate(Overlay.Transform);

    /// <summary>Takes the piece's objects away and lets the game settle.</summary>
    public void Clear()
    {
        Overlay.Destroy();
        Ground.Destroy();
        _game.Step(2);
    }
}
