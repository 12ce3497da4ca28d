using Kavrel.DeveloperUtilities;
using Kavrel.SceneFader;
using KavrelTemplates.Ostrelin.PlayerController;
using Varnhold.Harness.Driving;
using Varnhold.UI;

namespace Varnhold.Harness.Soak.Play;

/// <summary>
/// Looks at the running game as often as the player acts and notes each of the faults a soak must never see: a
/// negative total, a hero out of the world, stuck in it, or left without control while nothing on screen asks for a press.
/// </summary>
internal sealed class Watch
{
    /// <summary>The longest the hero may be out of control while no screen waits for the player.</summary>
    public const double LongestWithoutControl = 10;

    /// <summary>How far outside the level's walkable area, or above or below the ground, the hero may stand.</summary>
    private const float Margin = 2f;

    private double _controlLostAt = double.NaN;

    public Fault NegativeTotals { get; } = new();

    public Fault OutOfTheWorld { get; } = new();

    public Fault Stuck { get; } = new();

    public Fault WithoutControl { get; } = new();

    /// <summary>The longest the hero was out of control while nothing on screen asked for a press.</summary>
    public double LongestUncontrolled { get; private set; }

    public void Look(GameResourcesController totals)
    {
        if (totals.DNAs < 0 || totals.Ores < 0 || totals.Artifacts < 0 || totals.EnergyCells < 0)
            NegativeTotals.Note($"at {Time.Now:0} s: DNA {totals.DNAs}, ore {totals.Ores}, artifacts {totals.Artifacts}, cells {totals.EnergyCells}");

        // Only a level has a hero; the boot scene shows the curtain.
        if (!World.ActiveScene.Name.StartsWith("Level", StringComparison.Ordinal))
        {
            _controlLostAt = double.NaN;
            return;
        }

        var hero = World.Find<Player>() is { IsDestroyed: false } found && found.SceneObject.ActiveInHierarchy ? found : null;
        var at = hero?.Transform.Position ?? default;
        if (hero is not null && World.Find<NavSurface>() is { } ground && !Within(ground.Area, at))
            OutOfTheWorld.Note($"at {Time.Now:0} s in {World.ActiveScene.Name}: {StatePrinter.Format(at)}");

        bool controlled = hero is not null && hero.Enabled && hero.CurrentMoveController.IsEnabled;
        if (controlled || AsksForPress())
        {
            _controlLostAt = double.NaN;
            return;
        }

        if (double.IsNaN(_controlLostAt))
            _controlLostAt = Time.Now;
        double span = Time.Now - _controlLostAt;
        LongestUncontrolled = Math.Max(LongestUncontrolled, span);
        if (span > LongestWithoutControl)
        {
            string state = hero is null ? "gone" : hero.IsDead ? $"dead at {StatePrinter.Format(at)}" : $"alive at {StatePrinter.Format(at)}";
            WithoutControl.Note($"from {_controlLostAt:0} s in {World.ActiveScene.Name}, the hero {state}");
            _controlLostAt = Time.Now;
        }
    }

    /// <summary>A new scene, a relaunch: whatever was running is over.</summary>
    public void Reset() => _controlLostAt = double.NaN;

    /// <summary>Whether something on screen holds the game until the player answers it, or the curtain covers it.</summary>
    public static bool AsksForPress()
    {
        if (World.Find<SceneFaderController>() is { Shown: true })
            return true;
        if (World.Find<MenuUI>() is not { } menu)
            return true;
        return menu.loseUI.IsShown || menu.winUI.IsShown || menu.UnlockUI.IsShown || menu.UpgradesUI.IsShown || menu.LabUI.IsShown
            || menu.QuestDetailsUI.IsShown || menu.settingsUI.IsOpened || World.Find<DebugConsole>() is { IsOpen: true }
            || World.FindAll<BaseDeveloperTool>().Exists(tool => tool.isOpened);
    }

    /// <summary>What holds the game, in words.</summary>
    public static string Describe()
    {
        if (World.Find<MenuUI>() is not { } menu)
            return "no interface";
        (string Name, bool Shown)[] screens =
        [
            ("the curtain", World.Find<SceneFaderController>() is { Shown: true }), ("the lose screen", menu.loseUI.IsShown),
            ("the win screen", menu.winUI.IsShown), ("the unlock popup", menu.UnlockUI.IsShown), ("the upgrades", menu.UpgradesUI.IsShown),
            ("the lab", menu.LabUI.IsShown), ("the quest details", menu.QuestDetailsUI.IsShown), ("the settings", menu.settingsUI.IsOpened),
            ("the log", World.Find<DebugConsole>() is { IsOpen: true }),
            .. World.FindAll<BaseDeveloperTool>().Where(tool => tool.isOpened).Select(tool => ($"the {tool.GetType().Name}", true)),
        ];
        return string.Join(", ", screens.Where(screen => screen.Shown).Select(screen => screen.Name)) + " shown";
    }

    private static bool Within(Rect area, Vector3 at) =>
        float.IsFinite(at.X) && float.IsFinite(at.Y) && float.IsFinite(at.Z)
        && at.Y > -Margin && at.Y < Margin
        && at.X > area.X - Margin && at.X < area.Max.X + Margin && at.Z > area.Y - Margin && at.Z < area.Max.Y + Margin;
}
