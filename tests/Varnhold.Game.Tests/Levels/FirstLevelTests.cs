namespace Varnhold.Game.Tests.Levels;

public sealed class FirstLevelTests : IDisposable
{
    private readonly GameStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void The_game_boots_behind_the_curtain_into_the_first_level_with_the_hero_at_the_cargo_point()
    {
        Assert.Equal("Level 1", World.ActiveScene.Name);
        Assert.Equal(0f, _stage.Hero.Transform.Position.X, 0.05f);
        Assert.Equal(0f, _stage.Hero.Transform.Position.Z, 0.05f);
        Assert.Empty(_stage.Host.TakeErrors());
    }
}
