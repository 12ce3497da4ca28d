namespace Varnhold.Engine.Widgets;

/// <summary>A widget that the player operates and that can be locked.</summary>
public abstract class Control : Widget
{
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the control answers now: it is running, and neither it nor a group above it is locked.</summary>
    public bool IsOperable
    {
        get
        {
            for (var transform = Transform; transform is not null; transform = transform.Parent)
            {
                if (transform.SceneObject.Get<CanvasGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }

            return Interactable && IsActiveAndEnabled;
        }
    }
}
