/// <summary>Names of object tags.</summary>
internal static class ObjectTags
{
    public const string Player = "Player";
}

/// <summary>Names of animator states.</summary>
internal static class Animations
{
    public const string Idle = "Idle";
}

/// <summary>Names of material values.</summary>
internal static class MaterialProperties
{
    public const string Emission = "_EmissionColor";
}

/// <summary>The place for asset paths that several classes share; at present none do.</summary>
internal static class GameResources;
