namespace Kavrel.UI;

/// <summary>A hint that shows the player what to do; it shows exactly while its object is active.</summary>
internal abstract class TutorialItem : Component
{
    /// <summary>Shows the hint from its start. One already showing is stopped first, or its animation would run twice.</summary>
    public virtual void Play()
    {
        if (SceneObject.ActiveSelf)
            Stop();
        SceneObject.SetActive(true);
    }

    /// <summary>Deactivating the hint also ends the routines that animate it.</summary>
    public virtual void Stop() => SceneObject.SetActive(false);
}
