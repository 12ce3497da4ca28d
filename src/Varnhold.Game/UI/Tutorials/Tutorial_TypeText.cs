namespace Kavrel.UI;

/// <summary>Types its label's text out letter by letter, once.</summary>
internal sealed class Tutorial_TypeText : TutorialItem
{
    internal required Label text;
    internal float time;
    internal TimeType timeType;

    internal enum TimeType
    {
        /// <summary>The pause before each letter.</summary>
        TimeForEachChar = 0,

        /// <summary>The time the whole text takes.</summary>
        FullTime = 1,
    }

    public override void Play()
    {
        base.Play();
        string letters = text.Text;
        text.Text = "";
        float pause = timeType == TimeType.FullTime ? time / letters.Length : time;
        StartRoutine(Type(letters, pause));
    }

    private IEnumerator<Wait> Type(string letters, float pause)
    {
        for (int i = 0; i < letters.Length; i++)
        {
            yield return Wait.Seconds(pause);
            text.Text = letters[..(i + 1)];
        }
    }
}
