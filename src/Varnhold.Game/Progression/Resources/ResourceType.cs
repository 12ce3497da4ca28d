/*
 * Numbers the currencies 0 to 3, which index the four-slot array of in-flight credits.
 */
namespace Varnhold.Data;

public enum ResourceType
{
    DNA = 0,
    Artifact = 1,
    Ore = 2,
    EnergyCell = 3,
}
