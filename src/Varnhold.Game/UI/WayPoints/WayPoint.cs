namespace Varnhold.Canvas;

/// <summary>An arrow on the ground that points at its target; its icon and distance lie flat, facing up.</summary>
internal sealed class WayPoint : Component
{
    private static readonly Quaternion s_flat = Quaternion.Euler(90f, 0f, 0f);

    internal required Image icon;

    public Target? Target { get; private set; }

    public required Label DistanceText { get; init; }

    public void Init(Target target)
    {
        Target = target;
        icon.Sprite = target.Icon;
    }

    protected override void OnUpdate()
    {
        icon.Transform.Rotation = s_flat;
        DistanceText.Transform.Rotation = s_flat;
    }
}
