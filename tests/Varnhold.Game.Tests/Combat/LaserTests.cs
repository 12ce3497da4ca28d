using Varnhold.Content.Enemies;

namespace Varnhold.Game.Tests.Combat;

/// <summary>The beam: off until there is a target, then fading in and holding its end on the target's hit point.</summary>
public sealed class LaserTests : IDisposable
{
    private readonly CombatStage _stage = new();

    public void Dispose() => _stage.Dispose();

    private Laser Laser => _stage.Detector.laser;

    [Fact]
    public void The_beam_starts_off_fades_in_on_a_target_follows_it_and_goes_off_with_it()
    {
        Assert.False(Laser.SceneObject.ActiveSelf);

        var enemy = _stage.Spawn(Bestiary.Skitter, _stage.FromHero(3f, 40f));
        _stage.Host.RunUntil(() => _stage.Detector.MainFocus == enemy, 0.1f);
        Assert.True(Laser.SceneObject.ActiveSelf);
        Assert.InRange(Laser.render.GetFloat(Material.AlphaValue), 0.01f, 0.5f);

        _stage.Host.Run(Laser.laserAlphaBlendDuration);
        Assert.Equal(1f, Laser.render.GetFloat(Material.AlphaValue));

        // The target runs away from the hero; the end stays on it.
        _stage.Host.Run(0.3f);
        Assert.True(Vector3.Distance(Laser.laser.Position, enemy.HitPosition.Position) < 1e-3f);

        enemy.Die();
        _stage.Host.Step();
        Assert.False(Laser.SceneObject.ActiveSelf);
        Assert.Null(Laser.Target);
    }
}
