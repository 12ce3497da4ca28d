namespace Varnhold.Content.Interface.Loot;

/// <summary>The colours and the pace that the loot's widgets share.</summary>
internal static class LootLook
{
    public static readonly Color Load = Color.Hex(0x45D4FF);
    public static readonly Color Full = Color.Hex(0xFF8A2B);

    /// <summary>How far a pulse swells, and how long each half of it lasts.</summary>
    public const float PulseScale = 1.08f;
    public const float PulseSeconds = 0.16f;
}
