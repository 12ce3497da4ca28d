namespace Varnhold.Characters;

/// <summary>The hero's attack range: a trigger that moves with him, as large as his Range stat.</summary>
internal sealed class PlayerRangeDetector : SceneSingleton<PlayerRangeDetector>
{
    internal required SphereCollider rangeTrigger;

    /// <summary>Raised for every enemy that dies.</summary>
    public event Action? OnKill;

    public bool IsTriggerEnabled => rangeTrigger.Enabled;

    public void EnableTrigger() => rangeTrigger.Enabled = true;

    public void DisableTrigger() => rangeTrigger.Enabled = false;

    /// <summary>Scales the trigger and the range circle with the range.</summary>
    public void SetRange(float range) => Transform.LocalScale = new Vector3(range);

    /// <summary>Drops every target.</summary>
    public void ClearAttacks()
    {
    }

    internal void RaiseKill() => OnKill?.Invoke();
}
