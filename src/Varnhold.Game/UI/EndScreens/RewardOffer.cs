namespace Kavrel.UI;

/// <summary>
/// The offer that the reward win and lose screens share: the reward button at once, the no-thanks button after a
/// delay, and the screen's own button only once the reward is granted.
/// </summary>
internal static class RewardOffer
{
    /// <summary>Lays the buttons out for a new show and gives the pending appearance of no-thanks; an earlier one is dropped.</summary>
    public static RoutineItem Show(Component screen, Button reward, Button noThanks, Button plain, RoutineItem? pending, float delay)
    {
        reward.Interactable = true;
        reward.SetActive();
        noThanks.SetInactive();
        noThanks.Interactable = true;
        plain.SetInactive();
        pending?.Stop();
        return screen.WaitAndDo(delay, noThanks.SetActive);
    }

    /// <summary>The buttons lock at once, so a second click during the fade does nothing.</summary>
    public static void Hide(Button reward, Button noThanks)
    {
        reward.Interactable = false;
        noThanks.Interactable = false;
    }

    /// <summary>The reward is granted: the offer goes, for good, and the screen's own button comes.</summary>
    public static void Granted(Button reward, Button noThanks, Button plain, RoutineItem? pending)
    {
        plain.SetActive();
        reward.SetInactive();
        pending?.Stop();
        noThanks.SetInactive();
    }
}
