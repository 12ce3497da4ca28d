using KavrelTemplates.Ostrelin.PlayerController;

namespace Varnhold.Interactable;

/// <summary>The hero's base: walking in empties the backpack and heals him. He also comes back to life here.</summary>
internal sealed class BaseCargo : Component, ITriggerListener
{
    internal required Transform spawnPoint;
    internal required Transform rangeCircle;
    internal Vector3 rotation = new(0f, 360f, 0f);
    internal float fullRotateCycleDuration = 12f;

    [Inject]
    private Player player = null!;

    public Transform SpawnPoint => spawnPoint;

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        BackPackController.Instance.DropResourcesToCargo();
        player.Heal();
    }

    protected override void OnStart() =>
        rangeCircle.TweenLocalSpin(rotation, fullRotateCycleDuration).Eased(Ease.Linear).Loops(Tween.Forever);
}
