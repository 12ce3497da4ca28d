namespace Varnhold.Data;

/// <summary>The authored list of currencies.</summary>
internal sealed class ResourcesSO
{
    public required ResourceData[] Resources { get; init; }
}
