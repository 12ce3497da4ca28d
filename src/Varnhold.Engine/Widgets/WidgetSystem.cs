namespace Varnhold.Engine.Widgets;

/// <summary>The widgets of one run, and their two turns in the frame: input first and layout last.</summary>
internal sealed class WidgetSystem
{
    private readonly PointerDispatcher _pointer = new();
    private Vector2 _fittedScreen;

    public static WidgetSystem Current => GameHost.Current.Widgets;

    public List<WidgetCanvas> Canvases { get; } = [];

    public HashSet<Graphic> Graphics { get; } = [];

    public List<LayoutGroup> Layouts { get; } = [];

    public List<Joystick> Joysticks { get; } = [];

    public TextField? FocusedField { get; set; }

    public WidgetWalker Walker => field ??= new WidgetWalker(this);

    public void DispatchInput(InputState input)
    {
        if (_fittedScreen != Screen.Size)
        {
            _fittedScreen = Screen.Size;
            foreach (var canvas in Canvases)
                canvas.FitToScreen();
            Arrange();
        }

        _pointer.Dispatch(input);
        if (FocusedField is { } field && input.TypedText.Length > 0)
            Type(field, input.TypedText);
        for (int i = 0; i < Joysticks.Count; i++)
            Joysticks[i].Steer(FocusedField is null ? input.HeldKeys : Keys.None, input.PointerPosition);
    }

    /// <summary>Groups are listed outer first. Those that size themselves go ahead, inner first, so the outer see their size.</summary>
    public void Arrange()
    {
        for (int i = Layouts.Count - 1; i >= 0; i--)
        {
            if (Layouts[i].FitsContent)
                Layouts[i].Arrange();
        }

        foreach (var layout in Layouts)
            layout.Arrange();
    }

    private static void Type(TextField field, string typed) => Log.Guard(() => field.Type(typed));
}
