using Kavrel.DeveloperUtilities;
using KavrelTemplates.Ostrelin.PlayerController;
using Varnhold.Characters;
using Varnhold.Harness.Driving;
using Varnhold.Harness.Playthrough;
using Varnhold.UI;

namespace Varnhold.Harness.Soak.Play;

/// <summary>
/// A restless player with one finger: it swings the stick about, presses whatever button it sees, plays properly for
/// a while, restarts, walks to its death, jumps between levels through the testers' console or the win screen.
/// Everything it does goes through the screen, as a person's touches would.
/// </summary>
internal sealed class Roamer(SteppedGame game, Random random, Watch watch)
{
    /// <summary>The code that the soak gives the game as its installation's access code.</summary>
    public const string AccessCode = "2468";

    private const int Glance = 6;

    private readonly ScriptedFinger _finger = new(game);
    private readonly GameResourcesController _totals = World.PersistentScene.Container.Resolve<GameResourcesController>();
    private bool _consoleOpen;

    public int Clicks { get; private set; }

    public int Deaths { get; private set; }

    /// <summary>The hero was walked to the creatures and left there, but lived.</summary>
    public int Survivals { get; private set; }

    private static MenuUI? Menu => World.Find<MenuUI>();

    private static Player? Hero => World.Find<Player>() is { IsDestroyed: false } hero && hero.SceneObject.ActiveInHierarchy ? hero : null;

    /// <summary>Steps the game for some seconds, looking at it as often as a player acts.</summary>
    public void Wait(double seconds)
    {
        for (double end = Time.Now + seconds; Time.Now < end;)
            Step(Glance);
    }

    /// <summary>Swings the stick in a few random directions, letting go now and then, and notes a hero who never got anywhere.</summary>
    public void Wander(double seconds)
    {
        if (Hero is not { } hero || Watch.AsksForPress())
        {
            Wait(seconds);
            return;
        }

        var start = hero.Transform.Position;
        float farthest = 0f;
        int headings = 0;
        bool controlledThroughout = true;
        for (double end = Time.Now + seconds; Time.Now < end && Hero == hero && !Watch.AsksForPress();)
        {
            if (random.NextDouble() < 0.15)
                _finger.Stick(Vector2.Zero);
            else
            {
                float angle = (float)(random.NextDouble() * Math.Tau);
                _finger.Stick(new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (0.4f + (0.6f * (float)random.NextDouble())));
                headings++;
            }

            for (double turn = Time.Now + 0.3 + (random.NextDouble() * 1.5); Time.Now < turn;)
            {
                Step(Glance);
                controlledThroughout &= hero.Enabled && hero.CurrentMoveController.IsEnabled;
                farthest = Math.Max(farthest, Vector3.Distance(start, hero.Transform.Position));
            }
        }

        _finger.Stick(Vector2.Zero);
        if (controlledThroughout && headings >= 4 && farthest < 0.3f && Hero == hero)
            watch.Stuck.Note($"at {Time.Now:0} s in {World.ActiveScene.Name}: {headings} headings held and no further than {farthest:0.00} m from {StatePrinter.Format(start)}");
    }

    /// <summary>Presses one of the buttons on show that a press would reach, picked at random.</summary>
    public void ClickAnything()
    {
        var shown = World.FindAll<Button>()
            .Where(button => !button.IsDestroyed && button.IsOperable && button.Interactable && ScriptedFinger.CanPress(button))
            .ToList();
        if (shown.Count == 0)
        {
            Wait(0.5);
            return;
        }

        var button = shown[random.Next(shown.Count)];
        _finger.Click(button);
        Clicks++;
        Wait(0.2 + random.NextDouble());
    }

    /// <summary>Lets the competent player play for a while: fights, deliveries, purchases, quests.</summary>
    /// <remarks>A bot of its own each time: one kept would hold on to the givers of levels long unloaded, and be measured as their leak.</remarks>
    public void PlayWell(double seconds) => new Bot(game, new Milestones(TextWriter.Null)).Play(Time.Now + seconds, () => false);

    /// <summary>
    /// Answers whatever screen holds the game, as a player would: restart after a fall, go on after a win or an
    /// unlock, close a panel, the log or a tool; failing those, presses anything on show.
    /// </summary>
    public void Answer()
    {
        if (Menu is not { } menu)
            return;

        Button[] answers =
        [
            menu.loseUI.restartButton, menu.UnlockUI.Button, menu.winUI.continueButton,
            menu.UpgradesUI.closeButton, menu.LabUI.closeButton, menu.QuestDetailsUI.closeButton,
            .. menu.settingsUI.IsOpened ? [menu.settingsUI.settingsButton] : Array.Empty<Button>(),
            .. World.Find<DebugConsole>() is { IsOpen: true } log ? [log.closeButton] : Array.Empty<Button>(),
            .. World.FindAll<BaseDeveloperTool>().Where(tool => tool.isOpened).Select(tool => tool.toggleConsole),
        ];
        if (answers.FirstOrDefault(button => button.IsOperable && button.Interactable && ScriptedFinger.CanPress(button)) is { } answer)
        {
            _finger.Click(answer);
            return;
        }

        ClickAnything();
    }

    /// <summary>The level caption's restart, which loads the level again.</summary>
    public bool Restart()
    {
        if (Menu?.levelUI.restartButton is not { } restart || !restart.Interactable || !ScriptedFinger.CanPress(restart))
            return false;
        _finger.Click(restart);
        return true;
    }

    /// <summary>
    /// Raises the player level through the console until the farthest door stands open, walks there and stands among
    /// the creatures. While the console can't be reached, as when a curtain still covers the screen, it waits a
    /// moment instead: no door would open, and the hero would stand at the base, where nothing can kill him.
    /// </summary>
    public void Die()
    {
        if (Hero is null || World.ActiveScene.Name != "Level 1" || !OpenConsole())
        {
            Wait(1);
            return;
        }

        for (int i = 0; i < 8 && OpenConsole(); i++)
            TryClick("Add Experience");
        CloseConsole();

        int deathsBefore = Deaths;
        for (double end = Time.Now + 150; Time.Now < end;)
        {
            if (Hero is not { } hero)
                return;
            if (hero.IsDead)
            {
                Deaths++;
                break;
            }

            var at = hero.Transform.Position;
            int goal = Reachable();
            if (Route.PlaceOf(at) != goal || Vector3.Distance(at, Route.Middle(goal)) > 6f)
                WalkTowards(at, Route.NextStep(at, Route.Middle(goal)));
            else
                _finger.Stick(Vector2.Zero);
            Step(Glance);
            if (Watch.AsksForPress() && !hero.IsDead)
                Answer();
        }

        _finger.Stick(Vector2.Zero);
        if (Deaths == deathsBefore)
            Survivals++;
        Wait(1.5);
        Answer();
    }

    /// <summary>Types a level into the testers' console and loads it.</summary>
    public bool JumpTo(int level)
    {
        if (!OpenConsole() || !TryClick("Level Field"))
            return false;
        game.Input.PostText(new string(InputState.Backspace, 8) + level.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Step(1);
        bool loaded = TryClick("Load Level");
        _consoleOpen = false;
        return loaded;
    }

    /// <summary>Wins the running level through the console and takes the win screen's way on.</summary>
    public bool WinAndGoOn()
    {
        if (!OpenConsole() || !TryClick("Win Level"))
            return false;
        CloseConsole();
        for (double end = Time.Now + 10; Time.Now < end; Step(Glance))
        {
            if (Menu?.winUI.continueButton is { } onwards && onwards.IsOperable && onwards.Interactable && ScriptedFinger.CanPress(onwards))
            {
                _finger.Click(onwards);
                return true;
            }
        }

        return false;
    }

    /// <summary>Lets go of the stick, as at the end of a turn.</summary>
    public void LetGo() => _finger.Stick(Vector2.Zero);

    private void Step(int frames) => game.Step(frames);

    /// <summary>Opens the testers' console, through the settings card's hold and the access code the first time in a launch.</summary>
    private bool OpenConsole()
    {
        if (World.ActiveScene.Name == "Boot")
            return false;
        if (_consoleOpen && NamedButton("Level Field") is { } field && ScriptedFinger.CanPress(field))
            return true;
        LetGo();
        Answer();
        if (World.FindAll<Widget>().Find(widget => widget.Name == "QA Toggle" && ScriptedFinger.CanPress(widget)) is null)
        {
            if (!TryClick("Gear"))
                return false;
            Wait(0.5);
            if (!TryHold("Background", 5.2) || !TryClick("Access Code"))
                return false;
            game.Input.PostText(AccessCode);
            Step(1);
            if (!TryClick("Log In") || !TryClick("Gear"))
                return false;
            Wait(0.5);
        }

        _consoleOpen = TryClick("QA Toggle");
        Wait(0.3);
        return _consoleOpen;
    }

    private void CloseConsole()
    {
        if (_consoleOpen)
            TryClick("QA Toggle");
        _consoleOpen = false;
        Wait(0.3);
    }

    private static Widget? NamedButton(string name) => World.FindAll<Widget>().Find(widget => widget.Name == name && !widget.IsDestroyed);

    private bool TryClick(string name)
    {
        try
        {
            _finger.Click(name);
            return true;
        }
        catch (GameFailedException) when (!game.HasFailed)
        {
            return false;
        }
    }

    private bool TryHold(string name, double seconds)
    {
        try
        {
            _finger.Hold(name, SteppedGame.FramesIn(seconds));
            return true;
        }
        catch (GameFailedException) when (!game.HasFailed)
        {
            return false;
        }
    }

    private void WalkTowards(Vector3 at, Vector3 point)
    {
        var heading = new Vector2(point.X - at.X, point.Z - at.Z);
        if (heading.Length() > 0.05f)
            _finger.Stick(Vector2.Normalize(heading));
    }

    private static int Reachable()
    {
        var open = World.FindAll<Varnhold.Interactable.Doors>().Where(door => door.IsOpen).Select(door => Route.PlaceOf(door.Transform.Position)).ToHashSet();
        int zone = 0;
        while (zone < Route.Zones && open.Contains(zone + 1))
            zone++;
        return zone;
    }
}
