/*
 * Plays the second level headless, entering it through the first level's win screen, and checks
 * the ground of TideLayout and TideTerrain by plain sampling. The playing tests build a GameStage,
 * whose constructor waits for Level 1, and call ContinueToLevelTwo before they touch the hero.
 * They steer by stick, advance the game by running the host, and read the outcome from World.
 * Progress is saved in the test's folder, so a second host on the same folder opens Level 2
 * without a click.
 */
using KavrelTemplates.Ostrelin.PlayerController;
using Varnhold.Canvas;
using Varnhold.Content;
using Varnhold.Content.World;
using Varnhold.Content.World.LevelTwo;
using Varnhold.Game.Tests.Levels;
using Varnhold.Interactable;

namespace Varnhold.Game.Tests.LevelTwo;

/// <summary>The second level, reached as a player reaches it: by the win screen's continue button.</summary>
public sealed class SecondLevelTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test and each theory row, so progress saved by one never
    /// reaches another. Within a test the folder outlives a stage, which a relaunch depends on.
    /// </summary>
    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    private static GameResourcesController Totals => World.PersistentScene.Container.Resolve<GameResourcesController>();

    private static BackPackController Pack => BackPackController.Instance;

    /// <summary>Wins the first level and continues into the second, until its hero stands in it and the curtain is up.</summary>
    private static void ContinueToLevelTwo(GameStage stage)
    {
        stage.Menu.ShowWinUI();
        stage.Host.Run(1.5f);
        stage.Click(stage.Menu.winUI.continueButton);
        WaitForLevelTwo(stage);
    }

    /// <summary>
    /// GameStage.WaitForLevel waits for "Level 1" and would time out here. The scene's name alone
    /// is not enough: the hero must exist before a test reads him, and a shown curtain swallows
    /// touches.
    /// </summary>
    private static void WaitForLevelTwo(GameStage stage) => stage.Host.RunUntil(
        () => World.ActiveScene.Name == "Level 2" && World.Find<Player>() is not null && !stage.Curtain.Shown, timeoutSeconds: 15f);

    [Fact]
    public void Continuing_from_a_won_first_level_opens_the_second_at_dusk_and_a_restart_returns_to_it()
    {
        // The block disposes the first stage before the relaunch opens a host on the same folder.
        using (var stage = new GameStage(_folder.Path))
        {
            ContinueToLevelTwo(stage);

            var hero = stage.Hero.Transform.Position;
            Assert.Equal(TideLayout.Origin.X, hero.X, 0.05f);
            Assert.Equal(TideLayout.Origin.Z, hero.Z, 0.05f);
            Assert.True(Camera.Main!.Transform.Position.Y > 5f);
            Assert.Same(LevelLooks.Dusk.Sky, RenderSettings.Current.Skybox);
            var water = World.Find<VisualSettingChanger>()!.waterMeshRenderer!;
            Assert.Same(LevelLooks.Dusk.Water, water.Material);
            Assert.Empty(stage.Host.TakeErrors());
        }

        // The first level's stage would wait for the first level, so the relaunch gets a bare host.
        using var relaunch = new HeadlessHost(GameContent.Create(), _folder.Path);
        // Nothing is clicked here, so the level can only come from the saved progress. The curtain
        // is left out of the condition because no input follows.
        relaunch.RunUntil(() => World.ActiveScene.Name == "Level 2" && World.Find<Player>() is not null, timeoutSeconds: 15f);
        Assert.Equal(TideLayout.Origin.X, World.Find<Player>()!.Transform.Position.X, 0.05f);
        Assert.Empty(relaunch.TakeErrors());
    }

    [Fact]
    public void The_second_level_plays_the_same_loop_fight_fill_and_deliver()
    {
        using var stage = new GameStage(_folder.Path);
        ContinueToLevelTwo(stage);
        var host = stage.Host;
        var hero = stage.Hero;

        // North through the yard's gap to the grazers of the first zone.
        stage.Stick(Vector2.UnitY);
        host.RunUntil(() => hero.Transform.Position.Z > 24f, timeoutSeconds: 10f);
        stage.LetGo();

        // Out there the arrow at his feet leads back to the cargo point.
        var arrow = Assert.Single(World.Find<WayPointsManager>()!.waypoints);
        Assert.Same(World.Find<BaseCargo>()!.SceneObject, arrow.Target!.SceneObject);
        Assert.True(arrow.SceneObject.ActiveSelf);
        // Turning the forward axis by the arrow's rotation gives a unit heading. A Z below -0.9
        // allows about 26 degrees either side of straight back, the way the hero came.
        var heading = Vector3.Transform(Vector3.UnitZ, arrow.Transform.Rotation);
        Assert.True(heading.Z < -0.9f, $"the arrow points along {heading}");
        host.RunUntil(() => Pack.CurrentResroucesCount > 0, timeoutSeconds: 20f);

        stage.Stick(-Vector2.UnitY);
        host.RunUntil(() => hero.Transform.Position.Z < TideLayout.Origin.Z + 1f, timeoutSeconds: 20f);
        stage.LetGo();
        host.Run(3f);
        Assert.Equal(0, Pack.CurrentResroucesCount);
        Assert.True(Totals.DNAs > 0, $"banked {Totals.DNAs} DNA");
        Assert.Empty(host.TakeErrors());
    }

    /// <summary>Walks from the middle of a place in a direction that meets no gap; the hero ends where he may walk.</summary>
    [Theory]
    [InlineData(0f, 0f, -1f, 0f)]
    [InlineData(0f, 0f, 1f, 0f)]
    [InlineData(0f, 0f, 0f, -1f)]
    [InlineData(0f, 0f, 0.7f, 0.7f)]
    [InlineData(0f, 31f, -1f, 0f)]
    [InlineData(0f, 31f, 0f, 1f)]
    [InlineData(29f, 31f, 1f, 0f)]
    [InlineData(29f, 31f, 0f, -1f)]
    [InlineData(29f, 31f, 0.7f, 0.7f)]
    public void Each_place_holds_the_hero_in_but_at_its_gaps(float fromX, float fromZ, float x, float z)
    {
        using var stage = new GameStage(_folder.Path);
        ContinueToLevelTwo(stage);
        var hero = stage.Hero;
        var start = TideLayout.At(fromX, fromZ);
        hero.ChangePosition(start, Quaternion.Identity);
        stage.Host.Step();
        // Single throws when the start lies in no place or in two, so a new row must start inside
        // exactly one of them.
        var place = TideLayout.Places.Single(ground => ground.Contains(start.XZ));

        // Stick normalizes the direction, so the row 0.7, 0.7 drags as far as 1, 0 does.
        stage.Stick(new Vector2(x, z));
        stage.Host.Run(8f);
        stage.LetGo();

        var at = hero.Transform.Position.XZ;
        Assert.True(place.Grown(0.5f).Contains(at), $"the hero left {place} for {at}");
        // A hero who never moved would also still be inside the place, so the distance shows that
        // he really walked up to the edge.
        Assert.True(Vector2.Distance(at, start.XZ) > 5f, $"the hero stuck at {at}");
        Assert.Equal(0f, hero.Transform.Position.Y, 0.01f);
    }

    [Fact]
    public void The_gaps_lead_on_from_the_yard_to_the_shore_and_from_there_into_the_wood()
    {
        using var stage = new GameStage(_folder.Path);
        ContinueToLevelTwo(stage);
        var hero = stage.Hero;

        stage.Stick(Vector2.UnitY);
        stage.Host.RunUntil(() => hero.Transform.Position.Z > TideLayout.Origin.Z + 30f, timeoutSeconds: 10f);
        // Turning needs no LetGo: Stick puts the held finger back to the centre for one step and
        // then drags it the new way.
        stage.Stick(Vector2.UnitX);
        stage.Host.RunUntil(() => hero.Transform.Position.X > TideLayout.Origin.X + 22f, timeoutSeconds: 10f);
        stage.LetGo();

        Assert.True(TideLayout.Zones[1].Ground.Contains(hero.Transform.Position.XZ), $"the hero is at {hero.Transform.Position}");
    }

    [Fact]
    public void Its_places_are_level_and_its_island_ends_under_the_sea_before_its_extent_does()
    {
        // No stage is booted, as layout and height are read directly. The heights are compared
        // without a tolerance, so the walkable ground has to be exactly 0.
        foreach (var rect in TideLayout.Places.Concat(TideLayout.Gaps))
        {
            for (float x = rect.X; x <= rect.Max.X; x += 0.5f)
            {
                for (float z = rect.Y; z <= rect.Max.Y; z += 0.5f)
                    Assert.Equal(0f, TideTerrain.HeightAt(new Vector2(x, z)));
            }
        }

        var edge = TideLayout.Extent;
        for (float along = 0f; along <= 1f; along += 0.02f)
        {
            // Each value of along gives one point on each of the four sides: at 0 they fall on
            // three of the corners, at 0.5 on the middles of the sides, and near 1 they close in
            // on the fourth corner.
            foreach (var point in (Vector2[])[
                new(Scalar.Lerp(edge.X, edge.Max.X, along), edge.Y), new(Scalar.Lerp(edge.X, edge.Max.X, along), edge.Max.Y),
                new(edge.X, Scalar.Lerp(edge.Y, edge.Max.Y, along)), new(edge.Max.X, Scalar.Lerp(edge.Y, edge.Max.Y, along))])
                Assert.True(TideTerrain.HeightAt(point) < Water.Level, $"land stands at {point}");
        }
    }
}
