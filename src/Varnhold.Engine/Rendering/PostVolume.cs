namespace Varnhold.Engine.Rendering;

/// <summary>The effects laid over the finished picture of the world while this component is enabled.</summary>
public sealed class PostVolume : Component
{
    public required IReadOnlyList<PostEffect> Effects { get; init; }

    /// <summary>The active effect of a kind, or none.</summary>
    public T? ActiveEffect<T>()
        where T : PostEffect
    {
        for (int i = 0; i < Effects.Count; i++)
        {
            if (Effects[i] is T { Active: true } effect)
                return effect;
        }

        return null;
    }

    protected override void OnEnable() => RenderScene.Current.Volumes.Add(this);

    protected override void OnDisable() => RenderScene.Current.Volumes.Remove(this);
}
