using Pooling;
using Varnhold.Data;

namespace Modules.GameResource;

/// <summary>Drops of resources from a source to a target, in the interface or in the level.</summary>
internal interface IGameResourceDropService
{
    void DropFromResourceSource(Vector3 origin, Vector3 target, ResourceType gameResourceType, int amount);

    void DropToWorld(Vector3 originPosition, Vector3 targetPosition, ResourceType gameResourceType, Action callback);
}

/// <summary>
/// The place for drops that go through the pool service. The game drops its loot through the backpack's icons
/// instead, so neither drop does anything yet, and nothing creates this service.
/// </summary>
internal sealed class GameResourceDropService(IPoolService poolService) : IGameResourceDropService
{
    internal readonly IPoolService _poolService = poolService;

    public void DropFromResourceSource(Vector3 origin, Vector3 target, ResourceType gameResourceType, int amount)
    {
    }

    public void DropToWorld(Vector3 originPosition, Vector3 targetPosition, ResourceType gameResourceType, Action callback)
    {
    }
}
