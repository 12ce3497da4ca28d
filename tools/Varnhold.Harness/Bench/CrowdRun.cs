using System.Diagnostics;
using Varnhold.Characters;
using Varnhold.Harness.Driving;
using Varnhold.Harness.Playthrough;

namespace Varnhold.Harness.Bench;

/// <summary>How fast the game ran headless with a number of live creatures.</summary>
/// <param name="Milliseconds">The wall time of a frame, on average.</param>
/// <param name="TimesRealTime">How many seconds of game time passed in one second of wall time.</param>
internal sealed record CrowdFigures(int Creatures, double Milliseconds, double TimesRealTime);

/// <summary>
/// Plays the prepared save headless with the zones out in the level filled up to a number of live creatures, taken
/// from the pool by the enemy manager as it spawns its own; the hero stands at the cargo point while they roam.
/// </summary>
internal static class CrowdRun
{
    private const int SettleFrames = 180;
    private const int TimedFrames = 1200;

    /// <exception cref="GameFailedException">The game logged an error, or the creatures did not stay alive.</exception>
    public static CrowdFigures Play(GameDefinition game, string preparedFolder, int creatures, TextWriter errors)
    {
        using var folder = BenchRun.Copy(preparedFolder);

        using var view = new HeadlessView();
        using var stepped = new SteppedGame(game, view, folder.Path, BenchRun.Seed, new WarningLogger(errors));
        Pilot.WaitForLevel(stepped);

        var manager = EnemyManager.Instance;
        var zones = manager.Zones.Where(zone => Route.PlaceOf(zone.Transform.Position) > 0).ToList();
        for (int i = Alive(); i < creatures; i++)
            manager.GetNewEnemyInstance(zones[i % zones.Count]);
        stepped.Step(SettleFrames);
        if (Alive() != creatures)
            throw new GameFailedException($"{creatures} creatures were spawned, but {Alive()} of them live on");

        GC.Collect();
        long start = Stopwatch.GetTimestamp();
        stepped.Step(TimedFrames);
        double seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        if (Alive() != creatures)
            throw new GameFailedException($"{creatures} creatures were spawned, but {Alive()} of them live on");

        stepped.Close();
        return new CrowdFigures(creatures, seconds * 1000.0 / TimedFrames, TimedFrames * SteppedGame.FrameSeconds / seconds);
    }

    private static int Alive() => World.FindAll<EnemyController>().Count(enemy => enemy.SceneObject.ActiveInHierarchy && !enemy.IsDead);
}
