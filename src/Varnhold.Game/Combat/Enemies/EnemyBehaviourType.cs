namespace Varnhold.Characters;

/// <summary>How an enemy reacts to the hero.</summary>
public enum EnemyBehaviourType
{
    /// <summary>Never reacts.</summary>
    Ignore = 0,

    /// <summary>Flees while the hero is near.</summary>
    Escape = 1,

    /// <summary>Runs at the hero and attacks while he is near.</summary>
    Chase = 2,
}
