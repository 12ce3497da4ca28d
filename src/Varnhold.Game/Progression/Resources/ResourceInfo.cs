using Varnhold.Data;

namespace Varnhold.Characters;

/// <summary>An amount of one currency. One that an asset holds is shared by all its users and must not be changed.</summary>
internal sealed class ResourceInfo
{
    public int Amount;
    public required ResourceData Data;
}
