using System.Diagnostics;
using System.Globalization;
using Varnhold.Characters;
using Varnhold.Harness.Driving;
using Varnhold.Harness.Playthrough;

namespace Varnhold.Harness.Bench;

/// <summary>What one run in the real window measured.</summary>
/// <param name="Empty">Frames of the window with nothing drawn.</param>
/// <param name="High">Frames of the busiest fight on high quality.</param>
/// <param name="Low">The same on low quality.</param>
/// <param name="BytesPerFrame">Allocated on the game's thread in a frame of walking while the laser drains a creature.</param>
/// <param name="PeakResident">The most memory that the process held, in bytes.</param>
internal sealed record WindowFigures(
    FrameTimes Empty, FrameTimes High, FrameTimes Low, double BytesPerFrame, int AllocationFrames, long PeakResident, string Fight, int Falls);

/// <summary>
/// Plays the prepared save in the real window, uncapped: an empty window first, then the hero walks around the busiest
/// fight of level 1 while his laser drains a creature, then fights there on high quality and on low, carrying the
/// spoils home between rounds.
/// </summary>
internal sealed class FightRun
{
    private const int EmptyFrames = 600;
    private const int WarmUpFrames = 60;
    private const int FightFrames = 900;
    private const int AllocationFrames = 600;
    private const int ShotAfterFrames = 300;

    /// <summary>Long enough without a creature of the circle alive, the fight is over until they come back.</summary>
    private const double QuietSeconds = 2;

    private readonly SteppedGame _game;
    private readonly WindowView _view;
    private readonly Pilot _pilot;
    private readonly string? _shots;
    private readonly TextWriter _output;
    private EnemyZone _arena = null!;

    private FightRun(SteppedGame game, WindowView view, string? shots, TextWriter output)
    {
        (_game, _view, _shots, _output) = (game, view, shots, output);
        _pilot = new Pilot(game, drawsWalks: false);
    }

    /// <exception cref="GameFailedException">The game logged an error or could not be played.</exception>
    public static WindowFigures Play(GameDefinition game, string folder, string? shots, TextWriter output, TextWriter errors)
    {
        using var view = new WindowView(BenchRun.Window);
        using var stepped = new SteppedGame(game, view, folder, BenchRun.Seed, new WarningLogger(errors));
        var run = new FightRun(stepped, view, shots, output);
        var figures = run.Play();
        stepped.Close();
        return figures;
    }

    /// <summary>
    /// The spawn circle with the most creatures, and of those the one where most come at the hero: there the most
    /// bodies move, strike, bleed and die at once.
    /// </summary>
    private static EnemyZone Busiest()
    {
        var alive = World.FindAll<EnemyController>().Where(enemy => enemy.SceneObject.ActiveInHierarchy && !enemy.IsDead).ToList();
        return EnemyManager.Instance.Zones
            .Where(zone => Route.PlaceOf(zone.Transform.Position) > 0)
            .OrderByDescending(zone => alive.Count(enemy => enemy.ActionZone == zone))
            .ThenByDescending(zone => alive.Count(enemy => enemy.ActionZone == zone && enemy.Behaviour == EnemyBehaviourType.Chase))
            .First();
    }

    /// <summary>The zone's live creatures, which are the children of its two spawn points.</summary>
    private static List<EnemyController> AliveIn(EnemyZone zone) =>
        [.. ((Transform[])[zone.SpawnContainer, zone.UniqueSpawnContainer]).Distinct()
            .SelectMany(container => container.Children)
            .Select(child => child.SceneObject.Get<EnemyController>())
            .OfType<EnemyController>()
            .Where(enemy => enemy.ActionZone == zone && enemy.SceneObject.ActiveInHierarchy && !enemy.IsDead)];

    private WindowFigures Play()
    {
        Pilot.WaitForLevel(_game);
        _arena = Busiest();
        string fight = $"{_arena.SceneObject.Name} in {WorldLayoutName(_arena)}";
        _output.WriteLine($"bench: the busiest fight is {fight}");

        var empty = new FrameTimes();
        TimeEmpty(empty);
        Pilot.SetQuality(2);
        var clock = Stopwatch.StartNew();
        var (bytes, frames) = WalkAndDrain();
        Say(clock, "walking while draining");
        var high = Fight(2, "high");
        Say(clock, "the fight on high quality");
        TimeEmpty(empty);
        var low = Fight(0, "low");
        Say(clock, "the fight on low quality");
        TimeEmpty(empty);
        long peak = Process.GetCurrentProcess().PeakWorkingSet64;
        return new WindowFigures(empty, high, low, bytes, frames, peak, fight, _pilot.Falls);
    }

    /// <summary>
    /// Times a third of the empty window's frames, after a warm-up the first time. They are taken before, between and
    /// after the fights, so that a machine that grows busier or quieter during the run sways both sides of the ratio alike.
    /// </summary>
    private void TimeEmpty(FrameTimes empty)
    {
        int warmUp = empty.Count == 0 ? WarmUpFrames : 0;
        for (int frame = 0; frame < warmUp + EmptyFrames / 3; frame++)
        {
            long start = Stopwatch.GetTimestamp();
            _view.ShowEmpty();
            if (frame >= warmUp)
                empty.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
    }

    private void Say(Stopwatch clock, string part)
    {
        _output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"bench: {part} took {clock.Elapsed.TotalSeconds:0} s"));
        clock.Restart();
    }

    private static string WorldLayoutName(EnemyZone zone) => $"zone {Route.PlaceOf(zone.Transform.Position)}";

    /// <summary>Circles the creature that the laser drains, and counts what each such frame allocates.</summary>
    private (double BytesPerFrame, int Frames) WalkAndDrain()
    {
        long bytes = 0;
        int counted = 0, seen = 0;
        var laser = Pilot.Range.laser;
        double deadline = Time.Now + 600;
        while (counted < AllocationFrames)
        {
            if (Time.Now > deadline)
                throw new GameFailedException($"only {counted} frames of walking while draining a creature in 10 minutes");
            if (Pilot.Pack.IsFull)
                _pilot.Deliver();
            if (_pilot.AnswerWhatWaits())
            {
                _pilot.Step();
                continue;
            }

            var focus = Pilot.Range.MainFocus;
            if (focus is null || laser.Target is null)
            {
                _pilot.WalkTo(_arena.Transform.Position, 2f, orUntil: () => Pilot.Range.MainFocus?.ActionZone == _arena && laser.Target is not null);
                continue;
            }

            var at = Pilot.Hero.Transform.Position;
            Orbit(at, focus.Transform.Position);
            long before = GC.GetAllocatedBytesForCurrentThread();
            _game.Step();
            long spent = GC.GetAllocatedBytesForCurrentThread() - before;
            bool walkedWhileDraining = Pilot.Range.MainFocus == focus && !focus.IsDead && laser.Target is not null
                && Pilot.Hero.Transform.Position != at;
            if (!walkedWhileDraining || seen++ < WarmUpFrames)
                continue;

            bytes += spent;
            counted++;
        }

        _pilot.Release();
        return ((double)bytes / counted, counted);
    }

    /// <summary>Tilts the stick to walk round a point at about half the range.</summary>
    private void Orbit(Vector3 at, Vector3 centre)
    {
        var toCentre = new Vector2(centre.X - at.X, centre.Z - at.Z);
        float distance = toCentre.Length();
        if (distance < 0.01f)
        {
            _pilot.Tilt(Vector2.UnitX);
            return;
        }

        float wanted = Pilot.Range.Transform.WorldScale.X * 0.5f;
        var inwards = toCentre / distance;
        _pilot.Tilt(new Vector2(-inwards.Y, inwards.X) + (inwards * ((distance - wanted) / wanted)));
    }

    /// <summary>Fights in the arena until enough frames are timed, going home whenever the pack is full.</summary>
    private FrameTimes Fight(int quality, string name)
    {
        Pilot.SetQuality(quality);
        var times = new FrameTimes();
        bool shot = _shots is null;
        while (times.Count < FightFrames)
        {
            _pilot.WalkTo(_arena.Transform.Position, 2f, orUntil: () => Pilot.Range.MainFocus?.ActionZone == _arena);
            double lastSeen = Time.Now;
            while (times.Count < FightFrames && !Pilot.Pack.IsFull && Time.Now - lastSeen < QuietSeconds)
            {
                if (_pilot.AnswerWhatWaits())
                    break;

                var alive = AliveIn(_arena);
                if (alive.Count > 0)
                    lastSeen = Time.Now;
                if (Pilot.Range.MainFocus is null && alive.Count > 0)
                {
                    var at = Pilot.Hero.Transform.Position;
                    var nearest = alive.MinBy(enemy => Vector3.Distance(enemy.Transform.Position, at))!;
                    _pilot.HeadFor(nearest.Transform.Position, Pilot.Range.Transform.WorldScale.X * 0.6f);
                }
                else
                {
                    _pilot.Release();
                }

                long start = Stopwatch.GetTimestamp();
                _game.Step();
                times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                if (!shot && times.Count >= ShotAfterFrames)
                {
                    _output.WriteLine(_game.SaveScreenshot(Path.Combine(_shots!, $"fight-{name}.png")));
                    shot = true;
                }
            }

            _pilot.Release();
            if (Pilot.Pack.CurrentResroucesCount > 0)
                _pilot.Deliver();
        }

        return times;
    }
}
