using Kavrel.Features.Notifications;
using Kavrel.Features.RatePopup;
using Varnhold;
using Varnhold.Characters;
using Varnhold.Harness.Driving;
using Varnhold.Harness.Playthrough;
using Varnhold.Interactable;
using Varnhold.UI;

namespace Varnhold.Harness.Shots;

/// <summary>What the photographer does to bring a picture about, as a player would: walk, fight, press.</summary>
internal static class Moves
{
    /// <summary>How much health the creature in the laser has lost when its fight is photographed.</summary>
    private const float FightFill = 0.7f;

    private const double LongWalk = 240;

    /// <summary>Where the quest list's button lies, as shares of the screen from its bottom left, with a margin.</summary>
    private static readonly Rect s_questButton = Rect.Between(new Vector2(0f, 0.48f), new Vector2(0.45f, 0.64f));

    /// <summary>Opens a panel by its button, photographs it and closes it by its other button.</summary>
    public static void Panel(this Photographer photographer, string name, Button open, Func<bool> shown, Button close)
    {
        photographer.Press(open, $"the button of the {name}");
        photographer.Until($"the {name}", 5, shown);
        photographer.Wait(0.8);
        photographer.Shot(name);
        photographer.Press(close, $"the closing button of the {name}");
        photographer.Wait(0.5);
    }

    /// <summary>Hunts in a place (0 the base, or a zone of level 1) until the laser has worn a creature of it down, and photographs that.</summary>
    public static void Fight(this Photographer photographer, int place, string name)
    {
        try
        {
            photographer.Until($"a fight in {Where(place)}", LongWalk, () => Lasering(place), () => Hunt(photographer, place));
        }
        catch (ShotException missed)
        {
            throw new ShotException($"{missed.Message}; {FightState()}");
        }

        photographer.Walker.Stop();
        photographer.Shot(name);
    }

    /// <summary>Hunts on in the place until the camera presents what a level-up has opened, and photographs the popup.</summary>
    public static void Unlock(this Photographer photographer, int place, string name)
    {
        var popup = Photographer.Menu.UnlockUI;
        photographer.Until("the unlock popup", 90, () => popup.IsShown, () => Hunt(photographer, place));
        photographer.Walker.Stop();
        photographer.Wait(1.5);
        photographer.Shot(name);
        photographer.Press(popup.Button, "the unlock popup's button");
        photographer.Wait(0.5);
    }

    /// <summary>Walks up to the giver of a quest, presses its button and photographs the details it opens.</summary>
    public static void QuestDetails(this Photographer photographer, int quest, string name)
    {
        var giver = World.FindAll<QuestNPC>().Find(npc => npc.ID == quest && npc.SceneObject.ActiveInHierarchy)
            ?? throw new ShotException($"no giver of quest {quest} stands in the level");
        var details = Photographer.Menu.QuestDetailsUI;
        photographer.Until($"the details of quest {quest}", LongWalk, () => details.IsShown,
            () => photographer.Walker.PressInWorld(Photographer.Hero!, giver.button, giver.buttonCanvas, giver.Transform.Position));
        photographer.Wait(0.8);
        photographer.Shot(name);
        photographer.Press(details.closeButton, "the details' closing button");
        photographer.Wait(0.5);
    }

    /// <summary>Walks up to the lab, presses its button and photographs its panel.</summary>
    public static void Lab(this Photographer photographer, string name)
    {
        var lab = World.Find<Lab>() ?? throw new ShotException("the level has no lab");
        var panel = Photographer.Menu.LabUI;
        photographer.Until("the lab panel", LongWalk, () => panel.IsShown,
            () => photographer.Walker.PressInWorld(Photographer.Hero!, lab.button, lab.buttonCanvas, lab.Transform.Position));
        photographer.Wait(0.8);
        photographer.Shot(name);
        photographer.Press(panel.closeButton, "the lab panel's closing button");
        photographer.Wait(0.5);
    }

    /// <summary>Walks back to the cargo point.</summary>
    public static void Home(this Photographer photographer)
    {
        var cargo = World.Find<BaseCargo>() ?? throw new ShotException("the level has no cargo point");
        bool arrived = false;
        photographer.Until("the hero at the cargo point", LongWalk, () => arrived,
            () => arrived = !AnswerWaitingScreens(photographer) && photographer.Walker.WalkTo(Photographer.Hero!, cargo.Transform.Position));
    }

    /// <summary>Waits, undrawn, for the rating dialog, which comes a while into a launch, and photographs it.</summary>
    public static void Rating(this Photographer photographer, string name)
    {
        photographer.Until("the rating dialog", 240, () => World.Find<CustomRatePopupUI>() is { canvasGroup.Alpha: >= 1f });
        photographer.Wait(0.5);
        photographer.Shot(name);
    }

    /// <summary>
    /// Moves the wall clock on to the first notification that the launch scheduled, which falls due hours later, and
    /// photographs its card once it has slid into place.
    /// </summary>
    public static void Notification(this Photographer photographer, string name)
    {
        var due = NotificationFile.Read(Application.Files).Entries
            .Where(entry => entry.Status == NotificationStatus.Scheduled)
            .Select(entry => entry.Notification)
            .MinBy(notification => notification.FireTime) ?? throw new ShotException("the launch scheduled no notification");
        var banner = World.Find<NotificationBanner>() ?? throw new ShotException("there is no notification card");

        photographer.Walker.Stop();
        photographer.Clock.LocalNow = due.FireTime;
        photographer.Until("the notification card", 5, () => banner.IsShowing && banner.Current == due);
        photographer.Wait(0.8);
        photographer.Shot(name);
    }

    /// <summary>Clicks the named widgets in turn, as a script's clicks do.</summary>
    public static void Click(this Photographer photographer, params string[] names)
    {
        foreach (string name in names)
        {
            try
            {
                photographer.Finger.Click(name);
            }
            catch (GameFailedException missing) when (!missing.Message.StartsWith("the game", StringComparison.Ordinal))
            {
                throw new ShotException(missing.Message);
            }
        }
    }

    /// <summary>Where the hero stands and what his laser does, for a fight that did not come.</summary>
    private static string FightState()
    {
        if (Photographer.Hero is not { } hero)
            return "there is no hero";

        var at = hero.Transform.Position;
        string state = $"the hero stands at ({at.X:0}, {at.Z:0}) in {Where(Route.PlaceOf(at))}";
        if (PlayerRangeDetector.InstanceOrNone is not { MainFocus: { } focus })
            return $"{state} with nothing in his sights";

        var seen = focus.Transform.Position;
        return $"{state}, his laser on {focus.SceneObject.Name} at ({seen.X:0}, {seen.Z:0}), down to {focus.HPBar.FillAmount:P0}";
    }

    private static string Where(int place) => place == 0 ? "the base" : $"zone {place}";

    /// <summary>Whether the laser is on a creature of the place that has lost some health, which stands with its bar clear of the interface.</summary>
    private static bool Lasering(int place) =>
        PlayerRangeDetector.InstanceOrNone is { MainFocus: { IsDead: false } focus }
        && Route.PlaceOf(focus.Transform.Position) == place
        && World.Find<Laser>() is { } laser && laser.Target == focus.HitPosition
        && focus.HPBar.FillAmount <= FightFill
        && InTheClear(focus.Transform.Position) && InTheClear(focus.HPBar.Transform.Position);

    /// <summary>Whether a point of the world shows in the open middle of the screen, away from the bars at the top and the buttons at the sides.</summary>
    private static bool InTheClear(Vector3 point)
    {
        if (Camera.Main is not { } camera)
            return false;

        var seen = camera.WorldToScreenPoint(point);
        var share = new Vector2(seen.X / Screen.Width, seen.Y / Screen.Height);
        return share.X is > 0.12f and < 0.88f && share.Y is > 0.22f and < 0.66f && !s_questButton.Contains(share);
    }

    /// <summary>Out to the place, then up to its nearest creature, and still within range of it.</summary>
    private static void Hunt(Photographer photographer, int place)
    {
        if (AnswerWaitingScreens(photographer) || Photographer.Hero is not { } hero)
            return;

        // A full pack lets every target go: it is emptied at the cargo point first.
        if (World.Find<BackPackController>() is { IsFull: true } && World.Find<BaseCargo>() is { } cargo)
        {
            photographer.Walker.WalkTo(hero, cargo.Transform.Position);
            return;
        }

        var at = hero.Transform.Position;
        if (Route.PlaceOf(at) != place)
        {
            photographer.Walker.WalkTo(hero, Route.Middle(place));
            return;
        }

        var prey = World.FindAll<EnemyController>()
            .Where(enemy => enemy.SceneObject.ActiveInHierarchy && !enemy.IsDead && Route.PlaceOf(enemy.Transform.Position) == place)
            .OrderBy(enemy => Vector3.Distance(enemy.Transform.Position, at))
            .FirstOrDefault();
        float range = PlayerRangeDetector.Instance.Transform.WorldScale.X;
        // The base is wherever the level's creatures are not in a zone of level 1, such as all of level 2: there they come to the hero.
        if (prey is null && place == 0)
            photographer.Walker.Stop();
        else if (prey is null)
            photographer.Walker.WalkTo(hero, Route.Middle(place));
        else if (Vector3.Distance(prey.Transform.Position, at) < range * 0.6f)
            photographer.Walker.Stop();
        else
            photographer.Walker.WalkTo(hero, prey.Transform.Position);
    }

    /// <summary>
    /// The screens that stop play on the way are answered as a player would: the rating dialog by later, a fall by the
    /// restart, which starts the hero over at the cargo point, and a newly opened zone by its button.
    /// </summary>
    private static bool AnswerWaitingScreens(Photographer photographer)
    {
        var menu = Photographer.Menu;
        var waiting = World.Find<CustomRatePopupUI>() is { } rating ? rating.cancelButton
            : menu.loseUI.IsShown ? menu.loseUI.restartButton
            : menu.UnlockUI.IsShown ? menu.UnlockUI.Button
            : null;
        if (waiting is null)
            return false;

        photographer.Walker.Stop();
        if (waiting.IsOperable && ScriptedFinger.CanPress(waiting))
            photographer.Finger.Click(waiting);
        return true;
    }
}
