namespace Varnhold.Content.World;

/// <summary>The colours of a place's land: its flat ground, the tops of its cliffs, the bands of its rock, its shore and its loose stones.</summary>
internal sealed record Biome(
    string Name,
    Color Flat,
    Color FlatDeep,
    Color High,
    Color RockLight,
    Color RockDark,
    Color RockDeep,
    Color Sand,
    Color WetSand,
    Color Stone,
    Color StoneDark)
{
    /// <summary>The base's and the zones' colours, by the number of the place: 0 for the base, then each zone's.</summary>
    public static IReadOnlyList<Biome> All { get; } =
    [
        new("Meadow", Hex(0x84CF5A), Hex(0x63B84B), Hex(0x9AD95E), Hex(0xC79A70), Hex(0xA8785A), Hex(0x8C6450),
            Hex(0xF4DDA6), Hex(0xD8B98A), Hex(0xC99C72), Hex(0x94684F)),
        new("Grove", Hex(0xC6D65A), Hex(0xAFC24A), Hex(0xE3CF62), Hex(0xB99275), Hex(0x96735D), Hex(0x7A5B4C),
            Hex(0xF4DDA6), Hex(0xD8B98A), Hex(0xB39378), Hex(0x6E5646)),
        new("Canyon", Hex(0xF2BC78), Hex(0xE29A58), Hex(0xF7CF92), Hex(0xE6845A), Hex(0xC9643F), Hex(0xA34B34),
            Hex(0xF6D9A2), Hex(0xDDB583), Hex(0xC4603F), Hex(0x7E3428)),
        new("Crystal", Hex(0xB7A4EE), Hex(0x9682DA), Hex(0xCBBBF6), Hex(0x9890CC), Hex(0x7A73B0), Hex(0x615B95),
            Hex(0xF3DCEB), Hex(0xCDAECF), Hex(0x8584C8), Hex(0x47437E)),
        new("Frost", Hex(0xBCD4F2), Hex(0x9DBCE4), Hex(0xE4EEFC), Hex(0xB3CDEB), Hex(0x8FADD4), Hex(0x7190BA),
            Hex(0xE2EDF6), Hex(0xBCCFE0), Hex(0xA3BCDD), Hex(0x5B76A0)),
        new("Embers", Hex(0xA47A70), Hex(0x845A58), Hex(0xBC958A), Hex(0x6A5A6A), Hex(0x554757), Hex(0x433846),
            Hex(0xA8948C), Hex(0x85716C), Hex(0x5A5064), Hex(0x2C2634)),
    ];

    private static Color Hex(uint rgb) => Color.Hex(rgb);
}
