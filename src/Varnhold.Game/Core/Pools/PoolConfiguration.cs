using ObjectTemplate = Varnhold.Engine.Scenes.Template;

namespace Pooling;

/// <summary>
/// What one pool holds and how it grows: the template it builds, how many instances it makes ahead, the most it may
/// make, whether it takes back the instance that has been out longest when none is idle, and its factory.
/// </summary>
internal sealed class PoolConfiguration
{
    /// <summary>The template that the pool builds.</summary>
    internal ObjectTemplate? _template;

    /// <summary>The most instances the pool may make; 0 is no limit.</summary>
    internal int Capacity;

    /// <summary>How many instances the pool makes when it is created.</summary>
    internal int Preload;

    /// <summary>With no idle instance left, take back the one out longest rather than make another.</summary>
    internal bool Recycle;

    /// <summary>
    /// The component that the pool hands out, on the template's prototype, which is never in the world. Its kind is
    /// the pooled kind, and its object's placement is the one every spawn starts from.
    /// </summary>
    internal Component? Template;

    /// <summary>The factory's type, as <see cref="TypeSerializer.Serialize"/> writes it.</summary>
    internal string? FactoryTypeSerialized;

    /// <summary>A configuration for a template, its pooled kind read from the template's prototype.</summary>
    public static PoolConfiguration For<T>(Template<T> template, int preload = 0, int capacity = 0, bool recycle = false)
        where T : Component => new()
        {
            _template = template,
            Template = template.Prototype,
            Preload = preload,
            Capacity = capacity,
            Recycle = recycle,
            FactoryTypeSerialized = TypeSerializer.Serialize(typeof(PoolableItemFactory)),
        };

    /// <summary>A copy made at run time, with every value of this one.</summary>
    public PoolConfiguration Clone() => new()
    {
        _template = _template,
        Capacity = Capacity,
        Preload = Preload,
        Recycle = Recycle,
        Template = Template,
        FactoryTypeSerialized = FactoryTypeSerialized,
    };

    /// <summary>This configuration's values for another template; no <see cref="Template"/> if it has no <typeparamref name="T"/>.</summary>
    public PoolConfiguration Clone<T>(ObjectTemplate template)
        where T : Component => new()
        {
            _template = template,
            Template = PrototypeOf<T>(template),
            Capacity = Capacity,
            Preload = Preload,
            Recycle = Recycle,
            FactoryTypeSerialized = FactoryTypeSerialized,
        };

    private static T? PrototypeOf<T>(ObjectTemplate template)
        where T : Component => template is Template<T> typed ? typed.Prototype : template.BuildObject().Get<T>();
}
