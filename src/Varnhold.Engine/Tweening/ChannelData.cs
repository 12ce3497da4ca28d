namespace Varnhold.Engine.Tweening;

/// <summary>What a channel works on for one tween. Each channel uses only the members it needs.</summary>
internal sealed class ChannelData
{
    public Component Target { get; set; } = null!;

    public Transform Transform => Target.Transform;

    public Vector4 From { get; set; }

    public Vector4 To { get; set; }

    /// <summary>Which of the target's values is meant, where they go by name.</summary>
    public string? Name { get; set; }

    /// <summary>Which of the target's values is meant, where they go by number; or a jump's hops.</summary>
    public int Number { get; set; }

    /// <summary>A jump's height, or how much of a turn has been applied.</summary>
    public float Amount { get; set; }

    public Func<float>? Get { get; set; }

    public Action<float>? Set { get; set; }

    /// <summary>The corners of a path, or the offsets of a shake.</summary>
    public List<Vector3> Points { get; } = [];

    public void Clear()
    {
        (Target, Name, Number, Amount, Get, Set) = (null!, null, 0, 0f, null, null);
        Points.Clear();
    }
}
