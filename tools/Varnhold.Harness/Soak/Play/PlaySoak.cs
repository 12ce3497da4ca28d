using Kavrel.SceneFader;
using KavrelTemplates.Ostrelin.PlayerController;
using Varnhold.Harness.Driving;

namespace Varnhold.Harness.Soak.Play;

/// <param name="GameSeconds">How much game time to play, over all launches.</param>
/// <param name="Loads">How many level loads to measure at the least.</param>
internal sealed record PlayLength(double GameSeconds, int Loads, int Deaths);

/// <summary>
/// Plays the authored game headless for hours of game time through the roamer's touches, relaunching it now and then
/// on the same data folder, and measures after each level load what a leak would make grow.
/// </summary>
internal sealed class PlaySoak
{
    private const string AccessCodeSetting = "VARNHOLD_ACCESS_CODE";

    private readonly PlayLength _length;
    private readonly Random _random;
    private readonly TextWriter _output;
    private readonly GameDefinition _game;
    private readonly Watch _watch = new();
    private readonly Fault _errors = new();
    private readonly Fault _stumbles = new();
    private readonly Fault _held = new();
    private readonly Fault _unanswerable = new();
    private int _unanswered;
    private bool _memoryDue;
    private string _censusKind = "";
    private readonly List<Census> _censuses = [];
    private readonly Dictionary<string, int> _loadsBy = [];
    private double _played;
    private int _launches;
    private int _deaths;
    private int _turn;
    private Scene? _lastScene;
    private bool _measureDue;
    private string _nextLoadKind = "launch";

    private readonly TextWriter? _table;

    private PlaySoak(PlayLength length, int seed, GameDefinition game, TextWriter output, TextWriter? table)
    {
        _table = table;
        _table?.WriteLine($"load,launch,way,scene,{string.Join(',', Census.Names)}");
        _length = length;
        _random = new Random(seed);
        _game = game;
        _output = output;
    }

    private int Loads => _censuses.Count;

    private double Played => _played + _launchTime;

    private SteppedGame? _current;

    /// <summary>The game time of the running launch, as last stepped.</summary>
    private double _launchTime;

    /// <param name="table">Where each load's figures go as comma-separated lines, if anywhere.</param>
    public static IReadOnlyList<Figure> Run(PlayLength length, int seed, GameDefinition game, TextWriter output, TextWriter? table) =>
        new PlaySoak(length, seed, game, output, table).Run();

    private IReadOnlyList<Figure> Run()
    {
        using var folder = new TemporaryFolder();
        int clicks = 0, survivals = 0;

        // A long run that keeps failing to load must still end.
        double longest = (_length.GameSeconds * 2) + 600;
        while ((Played < _length.GameSeconds || Loads < _length.Loads) && Played < longest)
        {
            var roamer = Launch(folder.Path);
            if (roamer is null)
                continue;
            try
            {
                PlayOneLaunch(roamer, longest);
                _current!.Close();
            }
            catch (GameFailedException failure)
            {
                _errors.Note($"at {Played:0} s of play: {failure.Message}");
                _output.WriteLine($"  {failure.Message}");
            }
            finally
            {
                (_deaths, clicks, survivals) = (_deaths + roamer.Deaths, clicks + roamer.Clicks, survivals + roamer.Survivals);
                WeighIfDue();
                _played += _launchTime;
                _launchTime = 0;
                _current!.Dispose();
                _current = null;
            }

            _output.WriteLine($"  {Figure.Format(_played / 60, "min")} played, {Loads} loads, {_deaths} deaths");
        }

        return
        [
            Figure.AtLeast("game time played", Math.Round(_played / 60, 1), _length.GameSeconds / 60, "min"),
            Figure.AtLeast("level loads measured", Loads, _length.Loads),
            new Figure("loads by way", string.Join(", ", _loadsBy.Select(pair => $"{pair.Key} {pair.Value}")), "every way", _loadsBy.Count >= 5),
            Figure.AtLeast("deaths", _deaths, _length.Deaths),
            new Figure("presses of shown buttons", Figure.Format(clicks, ""), "some", clicks > 0),
            _errors.AsFigure("logged errors"),
            new Figure("the roamer's own missteps", Figure.Format(_stumbles.Count, "") + (_stumbles.First is { } first ? $", the first: {first}" : ""), "any", true),
            new Figure("screens the roamer could not get past", Figure.Format(_unanswerable.Count, "") + (_unanswerable.First is { } stuck ? $", the first: {stuck}" : ""), "any: reported", true),
            _held.AsFigure("destroyed objects still held after a load"),
            _watch.NegativeTotals.AsFigure("negative totals"),
            _watch.OutOfTheWorld.AsFigure("hero out of the world"),
            _watch.Stuck.AsFigure("hero stuck"),
            _watch.WithoutControl.AsFigure($"hero without control for over {Watch.LongestWithoutControl:0} s"),
            .. Census.Names.Select((name, i) => Growth.Judge(
                $"{name} after each load", [.. _censuses.Select(census => (census.Scene, census.Launch, census.Values[i]))], Allowance(i), i == 4 ? "MB" : "",
                SoakLength.Full.Play.Loads)),
        ];
    }

    /// <summary>
    /// How much a figure may rise over the loads of the whole proof: a hundredth of a count, at least three; a few
    /// megabytes of the heap. A leak of one a load rises by the number of loads.
    /// </summary>
    private double Allowance(int figure) =>
        figure == 4 ? 8 : Math.Max(3, Math.Round(_censuses.Count == 0 ? 0 : _censuses[0].Values[figure] / 100));

    private Roamer? Launch(string folder)
    {
        try
        {
            _current = new SteppedGame(_game, new HeadlessView(), folder, _random.Next(), new WarningLogger(TextWriter.Null),
                name => name == AccessCodeSetting ? Roamer.AccessCode : null);
        }
        catch (GameFailedException failure)
        {
            _errors.Note($"at {Played:0} s of play, at a launch: {failure.Message}");
            _played += 1;
            return null;
        }

        _launches++;
        _lastScene = null;
        _watch.Reset();
        _current.Stepped += AfterFrame;
        _current.Step();
        var roamer = new Roamer(_current, _random, _watch);
        return roamer;
    }

    private void PlayOneLaunch(Roamer roamer, double longest)
    {
        while (Played < longest && (Played < _length.GameSeconds || Loads < _length.Loads))
        {
            try
            {
                WeighIfDue();
                if (!Act(roamer))
                    return;
            }
            catch (GameFailedException stumble) when (!_current!.HasFailed)
            {
                // The roamer reached for something that moved or was covered meanwhile: its own mistake, not the game's.
                _stumbles.Note(stumble.Message);
                roamer.LetGo();
            }
        }
    }

    /// <summary>Weighs the heap for the last load, where no step of the roamer's holds on to anything of the level it played before.</summary>
    private void WeighIfDue()
    {
        if (!_memoryDue)
            return;

        _memoryDue = false;
        _censuses[^1] = _censuses[^1] with { ManagedMegabytes = Census.ManagedHeap() };
        WriteRow();
    }

    private void WriteRow() =>
        _table?.WriteLine(string.Join(',', [Loads, _launches, _censusKind, _censuses[^1].Scene, .. _censuses[^1].Values.Select(value => Figure.Format(Math.Round(value, 3), ""))]));

    /// <returns>Whether the launch goes on.</returns>
    private bool Act(Roamer roamer)
    {
        {
            if (Watch.AsksForPress())
            {
                // A screen that no press gets past ends the launch, as a player would end the game.
                if (++_unanswered > 60)
                {
                    _unanswerable.Note($"at {Played:0} s of play in {World.ActiveScene.Name}: {Watch.Describe()}");
                    _unanswered = 0;
                    roamer.LetGo();
                    return false;
                }
                roamer.Answer();
                roamer.Wait(0.5);
                return true;
            }

            _unanswered = 0;

            // Loads are spread over the run: one is due whenever the run falls behind its share.
            bool loadDue = Loads < _length.Loads * Math.Min(1, Played / _length.GameSeconds) && !_measureDue;
            if (loadDue)
            {
                // The ways take turns, so that a short run sees each. The first half of the loads falls in one long
                // launch, in which whatever a relaunch would wipe out can pile up.
                switch (_turn++ % (Loads < _length.Loads / 2 ? 3 : 4))
                {
                    case 0:
                        _nextLoadKind = "restart";
                        if (!roamer.Restart())
                            roamer.Wait(1);
                        break;
                    case 1:
                        _nextLoadKind = "console jump";
                        if (!roamer.JumpTo(1 + _random.Next(4)))
                            roamer.Wait(1);
                        break;
                    case 2:
                        _nextLoadKind = "win";
                        if (!roamer.WinAndGoOn())
                            roamer.Wait(1);
                        break;
                    default:
                        _nextLoadKind = "relaunch";
                        roamer.LetGo();
                        return false;
                }

                roamer.Wait(1);
                return true;
            }

            // Deaths too are spread over the run.
            if (_deaths + roamer.Deaths < _length.Deaths * Math.Min(1, Played / _length.GameSeconds) && roamer.Survivals < 5)
            {
                roamer.Die();
                return true;
            }

            double pick = _random.NextDouble();
            if (pick < 0.35)
                roamer.Wander(2 + (_random.NextDouble() * 8));
            else if (pick < 0.6)
                roamer.ClickAnything();
            else if (pick < 0.9)
                roamer.PlayWell(10 + (_random.NextDouble() * 30));
            else if (pick < 0.94)
                roamer.Die();
            else
                roamer.Wait(1 + (_random.NextDouble() * 4));
            return true;
        }
    }

    /// <summary>Measures once after each level load, as soon as the level can be played.</summary>
    private void AfterFrame()
    {
        _launchTime = Time.Now;
        var scene = World.ActiveScene;
        if (scene != _lastScene)
        {
            _lastScene = scene;
            _measureDue = scene.Name.StartsWith("Level", StringComparison.Ordinal);
        }

        if (_measureDue && World.Find<Player>() is not null && World.Find<SceneFaderController>() is { Shown: false })
        {
            _measureDue = false;

            // The last load was followed by this one within one of the roamer's acts: its heap goes unweighed.
            if (_memoryDue)
                WriteRow();

            // A drawn frame walks the widgets, which renews the walk that the last touch before the load left behind;
            // headless, nothing draws, so one walk stands in for it.
            Ui.HitTest(Vector2.Zero);
            _censuses.Add(Census.Take(_current!.Host) with { Launch = _launches });
            (_memoryDue, _censusKind) = (true, _nextLoadKind);
            if (Retention.Find(_current.Host) is { } held)
                _held.Note($"after load {Loads} ({_nextLoadKind}): {held}");
            string kind = _nextLoadKind;
            _loadsBy[kind] = _loadsBy.GetValueOrDefault(kind) + 1;
            _nextLoadKind = "other";
        }

        if (Time.Frame % 6 == 0)
            _watch.Look(World.PersistentScene.Container.Resolve<GameResourcesController>());
    }
}
