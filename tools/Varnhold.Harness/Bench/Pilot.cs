using Kavrel.Features.RatePopup;
using Kavrel.Perfomance;
using Kavrel.SceneFader;
using KavrelTemplates.Ostrelin.PlayerController;
using SaveLoadSystem;
using Varnhold.Characters;
using Varnhold.Harness.Driving;
using Varnhold.Harness.Playthrough;
using Varnhold.UI;

namespace Varnhold.Harness.Bench;

/// <summary>
/// Steers the hero of a stepped game by the stick alone, along level 1's way between its places, and answers the
/// screens that stop play (a fall, a newly opened place, the rating) by their buttons, as a player would.
/// </summary>
/// <param name="drawsWalks">
/// Whether the frames that it steps on its own are drawn. A walk that nobody times goes many times faster undrawn
/// on a slow renderer; its last frame is drawn all the same, so that the picture has caught up when timing starts.
/// </param>
internal sealed class Pilot(SteppedGame game, bool drawsWalks)
{
    private const float LevelTimeoutSeconds = 20f;
    private const float WalkTimeoutSeconds = 90f;

    private static readonly Dictionary<Type, ((Scene, Scene) Scenes, Component Component)> s_kept = [];

    private readonly ScriptedFinger _finger = new(game);
    private Vector3 _lastPlace;
    private double _lastMove;
    private double _sidestepUntil;
    private Vector2 _sidestep;

    public static Player Hero => Kept<Player>() ?? throw new GameFailedException("there is no hero");

    public static BackPackController Pack => BackPackController.Instance;

    public static PlayerRangeDetector Range => PlayerRangeDetector.Instance;

    /// <summary>How often the hero fell.</summary>
    public int Falls { get; private set; }

    /// <summary>Steps until level 1 is open, its hero in it and the curtain raised.</summary>
    /// <exception cref="GameFailedException">It did not open in time, or the game logged an error.</exception>
    public static void WaitForLevel(SteppedGame game)
    {
        for (int frame = 0; frame < SteppedGame.FramesIn(LevelTimeoutSeconds); frame++)
        {
            if (IsPlayable())
                return;
            game.Step();
        }

        throw new GameFailedException($"the first level did not open within {LevelTimeoutSeconds} s");
    }

    /// <summary>Whether level 1 is on screen with its hero and nothing keeps the finger from him.</summary>
    public static bool IsPlayable() =>
        World.ActiveScene.Name == "Level 1" && Kept<Player>() is not null
        && Kept<SceneFaderController>() is { Shown: false } curtain
        && curtain.SceneObject.GetInChildren<CanvasGroup>() is not { BlocksInput: true };

    /// <summary>Puts the graphics at a quality level as the settings do, with the automatic step down off.</summary>
    public static void SetQuality(int level)
    {
        var saves = World.PersistentScene.Container.Resolve<ISaveLoadSystem>();
        var quality = World.Find<AdaptivePerformanceController>()!;
        saves.SettingsData.AutoQualitySettings = false;
        quality.OnAutoQualitySettingsChanged(false);
        saves.SettingsData.QualitySettings = level;
        saves.SaveSettings();
        quality.OnQualityLevelSettingsChanged(level);
        if (RenderSettings.Current.QualityLevel != level)
            throw new GameFailedException($"the quality stays at {RenderSettings.Current.QualityLevel} when {level} is chosen");
    }

    /// <summary>Walks, a frame at a time, until the hero stands within a distance of a point.</summary>
    /// <exception cref="GameFailedException">He did not get there in time.</exception>
    public void WalkTo(Vector3 goal, float within, Func<bool>? orUntil = null)
    {
        double deadline = Time.Now + WalkTimeoutSeconds;
        while (!HeadFor(goal, within) && orUntil?.Invoke() != true)
        {
            if (Time.Now > deadline)
                throw new GameFailedException($"the hero did not reach {StatePrinter.Format(goal)} within {WalkTimeoutSeconds} s");
            Step();
        }

        Release();
        if (!drawsWalks)
            game.Step();
    }

    /// <summary>Tilts the stick for this frame on the way to a point, and says whether he is there already.</summary>
    public bool HeadFor(Vector3 goal, float within)
    {
        if (AnswerWhatWaits())
            return false;

        var at = Hero.Transform.Position;
        var step = Route.NextStep(at, goal);
        var heading = new Vector2(step.X - at.X, step.Z - at.Z);
        if (step == goal && heading.Length() < within)
            return true;
        if (heading.Length() < 0.05f)
            heading = new Vector2(goal.X - at.X, goal.Z - at.Z);

        // A hero who stands still while the stick is held is caught on something: step aside for a moment.
        if (Vector3.Distance(at, _lastPlace) > 0.3f)
            (_lastPlace, _lastMove) = (at, Time.Now);
        else if (Time.Now - _lastMove > 1.5 && Time.Now > _sidestepUntil)
        {
            _sidestep = new Vector2(-heading.Y, heading.X);
            _sidestepUntil = Time.Now + 0.8;
            _lastMove = Time.Now;
        }

        Tilt(Time.Now < _sidestepUntil ? _sidestep + (heading * 0.3f) : heading);
        return false;
    }

    /// <summary>Holds the stick towards a heading on the ground.</summary>
    public void Tilt(Vector2 heading) => _finger.Stick(Vector2.Normalize(heading));

    public void Release() => _finger.Stick(Vector2.Zero);

    /// <summary>Walks home to the cargo point, which empties the pack, and waits there until it is empty.</summary>
    public void Deliver()
    {
        WalkTo(Vector3.Zero, 1.2f);
        double deadline = Time.Now + 10;
        while (Pack.CurrentResroucesCount > 0 && Time.Now < deadline)
            Step();
    }

    /// <summary>One frame, untimed.</summary>
    public void Step()
    {
        if (drawsWalks)
            game.Step();
        else
            game.StepUnseen();
    }

    /// <summary>
    /// The active component of a type, looked up again only once the one found last is gone. A search of the whole
    /// world takes longer than a frame of play, and the pilot asks several times a frame.
    /// </summary>
    private static T? Kept<T>()
        where T : Component
    {
        var scenes = (World.PersistentScene, World.ActiveScene);
        if (s_kept.TryGetValue(typeof(T), out var kept) && kept.Scenes == scenes && kept.Component is T component
            && component.Exists() && component.SceneObject.ActiveInHierarchy)
            return component;

        var found = World.Find<T>();
        if (found is not null)
            s_kept[typeof(T)] = (scenes, found);
        return found;
    }

    /// <summary>The rating dialog, which opens as a root of the application's tree.</summary>
    private static CustomRatePopupUI? Rating()
    {
        foreach (var root in World.PersistentScene.Roots)
        {
            if (root.ActiveInHierarchy && root.Get<CustomRatePopupUI>() is { } rating)
                return rating;
        }

        return null;
    }

    /// <summary>Presses what a screen that stops play waits for, and says whether there was one.</summary>
    public bool AnswerWhatWaits()
    {
        if (Rating() is { } rating)
        {
            Release();
            if (rating.cancelButton.IsOperable && ScriptedFinger.CanPress(rating.cancelButton))
                _finger.Click(rating.cancelButton);
            return true;
        }

        var menu = Kept<MenuUI>()!;
        foreach (var button in new[] { menu.loseUI.restartButton, menu.UnlockUI.Button })
        {
            if (button.IsOperable && ScriptedFinger.CanPress(button))
            {
                Release();
                Falls += button == menu.loseUI.restartButton ? 1 : 0;
                _finger.Click(button);
                return true;
            }
        }

        bool waiting = menu.loseUI.IsShown || menu.UnlockUI.IsShown;
        if (waiting)
            Release();
        return waiting;
    }
}
