using Varnhold.Characters;

/// <summary>Counts the kills of the level's range detector, one by one.</summary>
internal sealed class QuestKill : QuestBase
{
    private readonly LevelFollower<PlayerRangeDetector> detector;

    public QuestKill(QuestDataKill data, int progress, GameResourcesController resourcesController, GameProgressController progressController)
        : base(data, progress, resourcesController, progressController) =>
        detector = new(source => source.OnKill += OnKill, source => source.OnKill -= OnKill);

    public override void Init()
    {
        detector.Follow(PlayerRangeDetector.Instance);
        base.Init();
    }

    public override void Complete()
    {
        detector.Follow(null);
        base.Complete();
    }

    /// <summary>The old level's detector is gone; the new one's kills count from here on.</summary>
    public override void FollowNewScene()
    {
        if (!IsComplete)
            detector.Follow(PlayerRangeDetector.InstanceOrNone);
    }

    private void OnKill() => Progress += 1;
}
