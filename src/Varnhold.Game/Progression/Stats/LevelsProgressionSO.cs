namespace Varnhold.Data;

/// <summary>The experience table: row i is what player level i + 1 needs to reach level i + 2.</summary>
internal sealed class LevelsProgressionSO
{
    public required LevelProgression[] Progression { get; init; }
}

internal sealed class LevelProgression
{
    public int ExperienceForNextLevel;
}
