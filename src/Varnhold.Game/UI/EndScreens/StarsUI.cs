namespace Kavrel.UI;

/// <summary>A row of stars, the first so many filled and the rest empty.</summary>
internal sealed class StarsUI : Component
{
    internal List<Image> stars = [];
    internal required Sprite starIcon;
    internal required Sprite starBackgroundIcon;

    /// <summary>A count beyond the row fills every star.</summary>
    public void SetCount(int count)
    {
        for (int i = 0; i < stars.Count; i++)
            stars[i].Sprite = i < count ? starIcon : starBackgroundIcon;
    }
}
