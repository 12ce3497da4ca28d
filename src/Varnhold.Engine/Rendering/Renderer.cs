namespace Varnhold.Engine.Rendering;

/// <summary>A component that is drawn in the world while it is active and enabled.</summary>
public abstract class Renderer : Component
{
    private Dictionary<string, float>? _values;

    /// <summary>Changing to another material drops the values set for the previous one.</summary>
    public required Material Material
    {
        get;
        set
        {
            if (!ReferenceEquals(field, value))
                _values?.Clear();
            field = value;
        }
    }

    /// <summary>Multiplies the material's colour for this renderer alone.</summary>
    public Color Color { get; set; } = Color.White;

    public bool CastsShadows { get; set; } = true;

    /// <summary>The renderer's place in <see cref="RenderScene.Renderers"/>.</summary>
    internal int Slot { get; set; }

    public float GetFloat(string name) =>
        _values is not null && _values.TryGetValue(name, out float value) ? value : name == Material.AlphaValue ? 1f : 0f;

    /// <summary>Sets a value of the material for this renderer alone.</summary>
    public void SetFloat(string name, float value) => (_values ??= [])[name] = value;

    protected override void OnEnable() => RenderScene.Current.Add(this);

    protected override void OnDisable() => RenderScene.Current.Remove(this);
}
