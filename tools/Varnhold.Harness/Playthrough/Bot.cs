using Kavrel.Features.RatePopup;
using KavrelTemplates.Ostrelin.PlayerController;
using Varnhold.Characters;
using Varnhold.Harness.Driving;
using Varnhold.Interactable;
using Varnhold.UI;

namespace Varnhold.Harness.Playthrough;

/// <summary>
/// A player who only looks and touches: it reads what is on the screen and in the world around the hero, and acts by
/// the stick and by clicks on shown buttons alone. It fights, carries the load home, buys what it can afford and goes
/// as far out as it dares, backing off a zone after a fall. It decides what to do next; the <see cref="Walker"/> steers,
/// <see cref="PanelChoices"/> picks the button on an open panel and the <see cref="MilestoneWatch"/> notes the run.
/// </summary>
internal sealed class Bot
{
    /// <summary>How often the bot looks again, in frames.</summary>
    private const int Glance = 6;

    private readonly SteppedGame _game;
    private readonly ScriptedFinger _finger;
    private readonly Walker _walker;
    private readonly Milestones _milestones;
    private readonly MilestoneWatch _watch;
    private readonly GameResourcesController _totals;

    private int _dareZone = 1;
    private double _backedOffUntil;
    private bool _goingHome;
    private QuestNPC? _giver;
    private QuestNPC? _visited;
    private bool _labVisit;
    private bool _labDue;
    private double _homeSince = double.MaxValue;

    public Bot(SteppedGame game, Milestones milestones)
    {
        _game = game;
        _finger = new ScriptedFinger(game);
        _walker = new Walker(_finger);
        _milestones = milestones;
        _watch = new MilestoneWatch(milestones);
        _totals = World.PersistentScene.Container.Resolve<GameResourcesController>();
    }

    /// <summary>How often the hero fell.</summary>
    public int Falls { get; private set; }

    private static double Now => Time.Now;

    private static MenuUI Menu => World.Find<MenuUI>()!;

    /// <summary>While the loading curtain covers the screen or fades, nothing can be touched.</summary>
    private static bool Curtained => World.Find<Kavrel.SceneFader.SceneFaderController>() is { } curtain
        && (curtain.Shown || curtain.SceneObject.GetInChildren<CanvasGroup>() is { BlocksInput: true });

    /// <summary>Plays until the time is up or the run has nothing left to reach.</summary>
    public void Play(double seconds, Func<bool> finished)
    {
        while (Now < seconds && !finished())
        {
            Look();
            _game.Step(Glance);
        }

        _finger.Stick(Vector2.Zero);
    }

    private void Look()
    {
        _watch.Look(Now);
        if (World.Find<Player>() is not { } hero || World.Find<BackPackController>() is not { } pack || Curtained)
        {
            Release();
            return;
        }

        if (PressWhatWaits())
            return;

        var at = hero.Transform.Position;
        bool home = new Vector2(at.X, at.Z).Length() < 2.5f;
        if (!home)
            _homeSince = double.MaxValue;
        else if (_homeSince == double.MaxValue)
        {
            _homeSince = Now;
            _labDue = true;
        }
        var panel = Menu.UpgradesUI;
        if (panel.IsShown)
        {
            _finger.Click(PanelChoices.Purchase(panel));
            return;
        }

        var lab = Menu.LabUI;
        if (lab.IsShown)
        {
            Release();
            var choice = PanelChoices.InLab(lab, _labVisit, _totals.Ores);
            _finger.Click(choice);
            if (choice == lab.collectButton)
                (_labVisit, _labDue) = (false, false);
            if (PanelChoices.IsPurchase(lab, choice))
                _milestones.Progress(Now);
            return;
        }

        var details = Menu.QuestDetailsUI;
        if (details.IsShown)
        {
            Release();
            _finger.Click(PanelChoices.InQuestDetails(details));
            _visited = _giver;
            return;
        }

        if (home && panel.HaveAvailableUpgrades && Menu.levelUI.upgradesButton is { } open && ScriptedFinger.CanPress(open))
        {
            Release();
            _finger.Click(open);
            return;
        }

        // The coins of a delivery take a moment to land; what they pay for is bought before going out again.
        if (home && (Now - _homeSince < 1 || World.Find<CoinsAnimator>() is { PendingVolleys: > 0 }))
        {
            Release();
            return;
        }

        bool hurt = hero.CurrentHP < hero.StatsController.PlayerStats.Vitality.Health * 0.3f;
        _goingHome = (_goingHome && !home) || pack.IsFull || hurt;
        if (_goingHome && !home)
        {
            WalkTo(hero, Vector3.Zero);
            return;
        }

        if (Giver(at) is { } giver)
        {
            Visit(hero, giver);
            return;
        }

        // The lab brews while the hero is out; its stock is worth fetching once on the way out of the base.
        _labDue &= Route.PlaceOf(at) == 0;
        if (_labDue && World.Find<Lab>() is { } brewery && brewery.CurrentResources >= Math.Min(20f, brewery.MaxResources))
        {
            _labVisit = true;
            PressInWorld(hero, brewery.button, brewery.buttonCanvas, brewery.Transform.Position);
            return;
        }

        if (Cell(at) is { } cell)
        {
            WalkTo(hero, cell);
            return;
        }

        Hunt(hero);
    }

    /// <summary>The nearest giver, within the open doors, who has a quest to give or a reward to hand over.</summary>
    private QuestNPC? Giver(Vector3 at)
    {
        int reachable = Route.Reachable();
        return World.FindAll<QuestNPC>()
            .Where(giver => giver.SceneObject.ActiveInHierarchy && Route.PlaceOf(giver.Transform.Position) <= reachable)
            .Where(giver => giver.MarkShown == QuestNPC.MarkComplete || (giver.MarkShown == QuestNPC.MarkAvailable && giver != _visited))
            .OrderBy(giver => Vector3.Distance(giver.Transform.Position, at))
            .FirstOrDefault();
    }

    private void Visit(Player hero, QuestNPC giver)
    {
        _giver = giver;
        PressInWorld(hero, giver.button, giver.buttonCanvas, giver.Transform.Position);
    }

    private void PressInWorld(Player hero, Button button, CanvasGroup canvas, Vector3 near) => _walker.PressInWorld(hero, button, canvas, near);

    /// <summary>The energy cell on show, if it stands where the open doors let the hero go.</summary>
    private static Vector3? Cell(Vector3 at)
    {
        int reachable = Route.Reachable();
        return World.FindAll<EnergyCellsController>()
            .Where(cell => cell.SceneObject.ActiveInHierarchy && cell.trigger.Enabled && Route.PlaceOf(cell.Transform.Position) <= reachable)
            .Select(cell => (Vector3?)cell.Transform.Position)
            .FirstOrDefault();
    }

    /// <summary>The screens that stop play until they are answered: a fall, a newly opened place, a won level, the rating.</summary>
    private bool PressWhatWaits()
    {
        if (World.Find<CustomRatePopupUI>() is { } rating)
        {
            // A newcomer puts the rating off; while the dialog fades it covers the screen and takes no press.
            Release();
            if (rating.cancelButton.IsOperable && ScriptedFinger.CanPress(rating.cancelButton))
                _finger.Click(rating.cancelButton);
            return true;
        }

        var menu = Menu;
        if (PanelChoices.Waiting(menu) is { } button)
        {
            Release();
            if (button == menu.loseUI.restartButton)
                Fell();
            _finger.Click(button);
            return true;
        }

        bool coming = PanelChoices.Coming(menu);
        if (coming)
            Release();
        return coming;
    }

    /// <summary>Out to the farthest zone it dares, then to the nearest creature there.</summary>
    private void Hunt(Player hero)
    {
        if (Now > _backedOffUntil)
            _dareZone = Math.Clamp(1 + (_watch.Upgrades / 4), 1, Route.Zones);

        var at = hero.Transform.Position;
        int place = Route.PlaceOf(at);
        int goal = Math.Min(_dareZone, Route.Reachable());
        if (place != goal)
        {
            WalkTo(hero, Route.Middle(goal));
            return;
        }

        float range = PlayerRangeDetector.Instance.Transform.WorldScale.X;
        var prey = World.FindAll<EnemyController>()
            .Where(enemy => enemy.SceneObject.ActiveInHierarchy && !enemy.IsDead && Route.PlaceOf(enemy.Transform.Position) == place)
            .OrderBy(enemy => Vector3.Distance(enemy.Transform.Position, at))
            .FirstOrDefault();
        if (prey is null)
        {
            WalkTo(hero, Route.Middle(place));
            return;
        }

        if (Vector3.Distance(prey.Transform.Position, at) < range * 0.6f)
            Release();
        else
            WalkTo(hero, prey.Transform.Position);
    }

    private void WalkTo(Player hero, Vector3 goal) => _walker.WalkTo(hero, goal);

    private void Release() => _walker.Stop();

    private void Fell()
    {
        Falls++;
        _dareZone = Math.Max(1, _dareZone - 1);
        _backedOffUntil = Now + 180;
        _milestones.Reach("first fall", Now);
    }
}
