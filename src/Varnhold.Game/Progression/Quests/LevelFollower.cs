/// <summary>
/// A quest's hold on the level's instance of the thing it counts: one subscription at a time, moved to the next
/// level's instance after a load and dropped when the quest is complete.
/// </summary>
internal sealed class LevelFollower<T>(Action<T> subscribe, Action<T> unsubscribe)
    where T : class
{
    private T? followed;

    public void Follow(T? next)
    {
        if (followed is not null)
            unsubscribe(followed);
        followed = next;
        if (followed is not null)
            subscribe(followed);
    }
}
