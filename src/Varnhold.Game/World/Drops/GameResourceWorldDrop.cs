using Modules.GUI.AnimationExtensions;
using Varnhold.Data;

namespace Modules.GameResource;

/// <summary>A resource's icon shown in the level itself, which its mover carries from one world point to another.</summary>
internal sealed class GameResourceWorldDrop : Component
{
    internal required Image iconImage;
    internal required DropMovement movement;
    internal required BaseDisplayer displayer;

    /// <summary>Raised as a drop arrives, after its callback.</summary>
    public event Action<GameResourceWorldDrop>? OnDespawn;

    /// <summary>
    /// Shows the icon at the origin and sends it to the target. On arrival the callback runs first, then the icon starts
    /// to hide and the drop is announced. The type is carried for callers that tell drops apart; the flight ignores it.
    /// </summary>
    public void Drop(Vector3 originPosition, Vector3 targetPosition, ResourceType gameResourceType, Sprite? icon, Action? callback)
    {
        displayer.Initialize();
        Transform.Position = originPosition;
        iconImage.Sprite = icon;
        displayer.Show();
        movement.Play(targetPosition, () =>
        {
            callback?.Invoke();
            displayer.Hide();
            OnDespawn?.Invoke(this);
        });
    }
}
