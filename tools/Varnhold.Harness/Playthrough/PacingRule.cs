namespace Varnhold.Harness.Playthrough;

/// <summary>A step that must fall, no later than a time and, for the last door, no sooner than another.</summary>
internal sealed record PacingRule(string Milestone, double Latest, double Earliest = 0)
{
    /// <summary>What is wrong with the run against this rule, or nothing.</summary>
    public string? Judge(IReadOnlyDictionary<string, double> reached) =>
        !reached.TryGetValue(Milestone, out double time) ? $"{Milestone}: never reached"
        : time > Latest ? $"{Milestone}: at {Milestones.Clock(time)}, later than {Milestones.Clock(Latest)}"
        : time < Earliest ? $"{Milestone}: at {Milestones.Clock(time)}, sooner than {Milestones.Clock(Earliest)}"
        : null;
}
