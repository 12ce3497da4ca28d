/*
 * Boots a new game in a temporary folder, gives the bot a time limit and a test for being
 * finished, then judges what was recorded and turns it into an exit code. One Milestones object is
 * shared by the run: it is filled during play, and the rules read it once the game has closed.
 * Times are game seconds, so 60 * 60 in a rule is one hour.
 */
using Varnhold.Desktop.Launch;
using Varnhold.Harness.Driving;
using Varnhold.Harness.Replay;

namespace Varnhold.Harness.Playthrough;

/// <summary>Lets the bot play a new game from a fresh data folder and judges the run by the pace a new player should feel.</summary>
internal static class Playthrough
{
    /// <summary>Each step, and the game time by which it must have fallen.</summary>
    public static readonly IReadOnlyList<PacingRule> Rules =
    [
        new("first kill", 15),
        new("first delivery", 60),
        new("first upgrade", 90),
        new("door 1", 120),
        new("door 2", 60 * 60),
        new("door 3", 60 * 60),
        new("door 4", 60 * 60),
        new("door 5", 60 * 60, Earliest: 30 * 60),
        .. Enumerable.Range(1, 3).Select(cell => new PacingRule($"energy cell {cell}", 60 * 60)),
        .. Enumerable.Range(1, 8).Select(quest => new PacingRule($"quest {quest}", 60 * 60)),
    ];

    public static int Run(GameDefinition game, PlaythroughOptions options, TextWriter output, TextWriter errors)
    {
        try
        {
            // Disposal runs in reverse order, so the game goes first, then the view, and the
            // folder that holds its files last.
            using var folder = new TemporaryFolder();
            using IGameView view = options.Window is { } size ? new WindowView(size) : new HeadlessView();
            using var stepped = new SteppedGame(game, view, folder.Path, options.Seed, new WarningLogger(errors));
            // The bot is built only once the world holds a hero, which takes some steps after
            // boot.
            while (World.Find<KavrelTemplates.Ostrelin.PlayerController.Player>() is null)
                stepped.Step();

            var milestones = new Milestones(output);
            var bot = new Bot(stepped, milestones);
            // The default 75 minutes give 4500 seconds, past the latest limit of 3600, so a step
            // that falls late can still be reported with its time instead of as never reached.
            bot.Play(options.Minutes * 60, () => Rules.All(rule => milestones.Reached.ContainsKey(rule.Milestone)));
            double end = Time.Now;
            stepped.Close();

            // Judge gives null for a rule that was kept, and OfType drops the nulls.
            var problems = Rules.Select(rule => rule.Judge(milestones.Reached)).OfType<string>().ToList();
            // The stretch after the last progress counts too: progress last at 1000 and an end at
            // 1200 make 200, over 180, reported as 3:20. A run that reached nothing skips this, as
            // each rule already reports its step.
            if (milestones.GapUntil(end) > Milestones.LongestDrySpell && milestones.Reached.Count > 0)
                problems.Add($"{Milestones.Clock(milestones.GapUntil(end))} passed without a purchase, a level, a quest or a door");

            output.WriteLine($"{Milestones.Clock(end)} the run ends after {bot.Falls} falls");
            output.WriteLine($"longest spell without a purchase, a level, a quest or a door: {Milestones.Clock(milestones.GapUntil(end))}, from {Milestones.Clock(milestones.GapFromUntil(end))}");
            foreach (var problem in problems)
                errors.WriteLine(problem);
            return problems.Count == 0 ? Replayer.Passed : Replayer.Failed;
        }
        catch (Exception failure) when (failure is GameFailedException or CannotStartException)
        {
            errors.WriteLine($"the playthrough failed, {failure.Message}");
            return Replayer.Failed;
        }
    }
}

internal sealed record PlaythroughOptions((int Width, int Height)? Window, int Seed, double Minutes);
