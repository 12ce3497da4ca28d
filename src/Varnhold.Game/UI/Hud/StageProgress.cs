namespace Kavrel.UI;

/// <summary>A row of stage icons, each inactive, in progress or done.</summary>
internal sealed class StageProgress : Component
{
    internal List<Stage> stages = [];

    public void ResetStages()
    {
        foreach (var stage in stages)
            stage.Inactive();
        stages[0].InProgress();
    }

    /// <summary>Ends a stage, counting from 1, and starts the next; the last stage has no next, so pass at most one less.</summary>
    public void EndStage(int stage)
    {
        stages[stage - 1].Done();
        stages[stage].InProgress();
    }

    internal sealed class Stage
    {
        public required Image image;
        public required Sprite inactiveSprite;
        public required Sprite inProgressSprite;
        public required Sprite doneSprite;

        public void Inactive() => image.Sprite = inactiveSprite;

        public void InProgress() => image.Sprite = inProgressSprite;

        public void Done() => image.Sprite = doneSprite;
    }
}
