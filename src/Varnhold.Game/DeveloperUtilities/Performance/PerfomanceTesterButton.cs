namespace Kavrel.DeveloperUtilities;

/// <summary>A switch of the performance tester. It keeps no state: each press reads the feature, flips it and shows the new state.</summary>
internal sealed class PerfomanceTesterButton : Component
{
    private static readonly Color s_on = new(0f, 1f, 0f, 1f);
    private static readonly Color s_off = new(1f, 0f, 0f, 1f);

    internal required Label text;
    internal required Button button;

    private Func<bool> predicate = () => false;
    private Action<bool> execute = _ => { };

    /// <summary>Also names the object after its caption, so that the panel's objects read as it does.</summary>
    public void Init(string buttonText, Func<bool> predicate, Action<bool> execute)
    {
        SceneObject.Name = buttonText;
        text.Text = buttonText;
        this.predicate = predicate;
        this.execute = execute;
        button.Clicked += OnButtonClicked;
        ChangeColor(predicate());
    }

    public void OnButtonClicked()
    {
        bool enabled = !predicate();
        execute(enabled);
        ChangeColor(enabled);
    }

    public void ChangeColor(bool enabled) => button.Image.Color = enabled ? s_on : s_off;

    /// <summary>An editor aid: finds the caption among the children and the button on the object itself.</summary>
    protected override void OnValidate()
    {
        text = SceneObject.GetInChildren<Label>()!;
        button = SceneObject.Require<Button>();
    }
}
