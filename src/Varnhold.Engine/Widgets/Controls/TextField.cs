namespace Varnhold.Engine.Widgets;

/// <summary>One line of typed text. It has the keyboard from a click on it until a click elsewhere, or until it is hidden.</summary>
public sealed class TextField : Control, IPointerDownHandler
{
    private const char MaskCharacter = '•';

    public event Action<string>? TextChanged;

    /// <summary>Shows the text.</summary>
    public required Label Display { get; init; }

    /// <summary>Shown while the field is empty and has no focus.</summary>
    public Graphic? Placeholder { get; init; }

    public bool Masked { get; set; }

    /// <summary>Typing stops at this length.</summary>
    public int MaxLength { get; set; } = 64;

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            ShowText();
            TextChanged?.Invoke(value);
        }
    } = "";

    public bool HasFocus { get; private set; }

    public void Focus()
    {
        if (!IsOperable)
            return;

        WidgetSystem.Current.FocusedField?.Blur();
        WidgetSystem.Current.FocusedField = this;
        HasFocus = true;
        ShowText();
    }

    public void Blur()
    {
        if (!HasFocus)
            return;

        WidgetSystem.Current.FocusedField = null;
        HasFocus = false;
        ShowText();
    }

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer) => Focus();

    internal void Type(string typed)
    {
        foreach (char character in typed)
        {
            if (character == InputState.Backspace)
                Text = Text[..Math.Max(Text.Length - 1, 0)];
            else if (!char.IsControl(character) && Text.Length < MaxLength)
                Text += character;
        }
    }

    protected override void OnEnable() => ShowText();

    protected override void OnDisable() => Blur();

    private void ShowText()
    {
        Display.ReadsTags = false;
        Display.Text = (Masked ? new string(MaskCharacter, Text.Length) : Text) + (HasFocus ? "|" : "");
        Placeholder?.Enabled = Text.Length == 0 && !HasFocus;
    }
}
