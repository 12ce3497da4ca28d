using Modules.GameResource;

namespace Varnhold.Game.Tests.Loot;

/// <summary>One drop icon's way from a kill high above the ground into the backpack's view.</summary>
public sealed class DropIconFlightTests : IDisposable
{
    private readonly LootStage _stage = new();

    public void Dispose() => _stage.Dispose();

    private static float Flat(Vector3 offset) => new Vector2(offset.X, offset.Z).Length();

    [Theory]
    [InlineData(5f)]
    [InlineData(0f)]
    public void The_icon_stands_tilted_hops_to_knee_height_nearby_and_then_flies_into_the_view(float killHeight)
    {
        var animator = _stage.Pack.resourcesAnimator;
        var drop = ObjectPool.Spawn(animator.dropIconTemplate);
        var start = new Vector3(3f, killHeight, 4f);
        bool arrived = false;

        drop.Drop(start, null, () => arrived = true, animator.target);
        Assert.True(Vector3.Distance(new Vector3(45f, 0f, 0f), drop.Transform.EulerAngles) < 0.01f, $"turned {drop.Transform.EulerAngles}");

        var inWorld = drop.Transform.Parent;
        var path = new List<Vector3>();
        _stage.Host.RunUntil(() =>
        {
            if (drop.Transform.Parent != inWorld)
                return true;
            path.Add(drop.Transform.Position);
            return false;
        }, timeoutSeconds: 3f);

        // The hop lands at knee height within two units, where the path turns from falling to rising into a little bounce.
        int landing = Enumerable.Range(1, path.Count - 2).First(i => path[i].Y < path[i - 1].Y && path[i].Y <= path[i + 1].Y);
        Assert.Equal(1f, path[landing].Y, 0.08f);
        Assert.InRange(Flat(path[landing] - start), 0f, 2.05f);
        Assert.InRange(Flat(path[^1] - start), 0f, 2.45f);
        _stage.Host.RunUntil(() => arrived, timeoutSeconds: 3f);
        Assert.Empty(_stage.Host.TakeErrors());
    }
}
