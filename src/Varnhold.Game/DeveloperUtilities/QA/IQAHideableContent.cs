/// <summary>A piece of the interface that the QA console hides for clean screenshots, and shows again.</summary>
internal interface IQAHideableContent
{
    /// <summary>Flips between shown and hidden; the piece keeps no record of which the console asked for.</summary>
    void ToggleContent();
}
