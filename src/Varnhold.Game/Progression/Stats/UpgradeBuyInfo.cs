namespace Varnhold.Data;

/// <summary>An upgrade's price list: row n is the price of going from level n to n + 1, one row more than the maximum level.</summary>
internal sealed class UpgradeBuyInfo
{
    public required List<UpgradePrice> Prices { get; init; }
}

internal sealed class UpgradePrice
{
    public int DNAPrice;
    public int ArtifactsPrice;
    public int OrePrice;
}
