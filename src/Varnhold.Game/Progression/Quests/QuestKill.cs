using Varnhold.Characters;

/// <summary>Counts the kills of the level's range detector, one by one.</summary>
internal sealed class QuestKill : QuestBase
{
    private PlayerRangeDetector? detector;

    public QuestKill(QuestDataKill data, int progress, GameResourcesController resourcesController, GameProgressController progressController)
        : base(data, progress, resourcesController, progressController)
    {
    }

    public override void Init()
    {
        Follow(PlayerRangeDetector.Instance);
        base.Init();
    }

    public override void Complete()
    {
        Follow(null);
        base.Complete();
    }

    /// <summary>The old level's detector is gone; the new one's kills count from here on.</summary>
    public override void FollowNewScene()
    {
        if (!IsComplete)
            Follow(PlayerRangeDetector.InstanceOrNone);
    }

    private void Follow(PlayerRangeDetector? next)
    {
        if (detector is not null)
            detector.OnKill -= OnKill;
        detector = next;
        if (detector is not null)
            detector.OnKill += OnKill;
    }

    private void OnKill() => Progress += 1;
}
