using Varnhold.Characters;
using Varnhold.Content.Interface;
using Varnhold.Data;

namespace Varnhold.Content.Enemies;

/// <summary>The currencies that creatures carry, and a short way to write what one of them drops.</summary>
internal static class Spoils
{
    public static readonly ResourceData Dna = new(Icons.Dna, ResourceType.DNA);
    public static readonly ResourceData Ore = new(Icons.Ore, ResourceType.Ore);
    public static readonly ResourceData Artifact = new(Icons.Artifact, ResourceType.Artifact);

    /// <summary>A drop in the order the bar lists it: DNA, ore, artifacts; a zero amount is left out.</summary>
    public static DropInfo Drop(int experience, int dna, int ore = 0, int artifacts = 0)
    {
        var drop = new DropInfo { Experience = experience };
        foreach (var (data, amount) in new[] { (Dna, dna), (Ore, ore), (Artifact, artifacts) })
        {
            if (amount > 0)
                drop.Resources.Add(new ResourceInfo { Data = data, Amount = amount });
        }

        return drop;
    }
}
