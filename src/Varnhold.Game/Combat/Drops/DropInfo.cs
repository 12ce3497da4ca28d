namespace Varnhold.Characters;

/// <summary>What a kill is worth: experience for the hero, which the backpack also counts as its load, and the resources it carries.</summary>
internal sealed class DropInfo
{
    public List<ResourceInfo> Resources { get; set; } = [];

    public int Experience { get; set; }
}
