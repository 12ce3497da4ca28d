/*
 * Makes sprites from SVG text that a callback supplies. For the gold ones, the callback reads an
 * embedded drawing, finds its hex colours with a regular expression and swaps them by lightness
 * for colours on a gold ramp. For the creatures, it fills two colours into one drawing written
 * here.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Varnhold.Content.Interface;

namespace Varnhold.Content.Library;

/// <summary>
/// The pictures that the resource library adds to the game's own icons: each icon cast in gold, and the creature that
/// drops a resource, in that resource's colours. The energy cells come from quests, so their source is the quest icon.
/// </summary>
internal static partial class ResourceIcons
{
    /// <summary>
    /// Serves twice: it is the outline that Creature draws and the colour that Gold leaves alone.
    /// Embedded icons keep their outline only if they use this same colour.
    /// </summary>
    private const string Ink = "#141838";

    private static readonly Color GoldShadow = Color.Hex(0x9A4A06);
    private static readonly Color GoldMiddle = Color.Hex(0xF5A818);
    private static readonly Color GoldLight = Color.Hex(0xFFF1A0);

    public static readonly Sprite GoldDna = Gold("dna");
    public static readonly Sprite GoldOre = Gold("ore");
    public static readonly Sprite GoldArtifact = Gold("artifact");
    public static readonly Sprite GoldEnergyCell = Gold("energy-cell");

    public static readonly Sprite DnaSource = Creature("dna-source", "#1fc46a", "#a5ff6b");
    public static readonly Sprite OreSource = Creature("ore-source", "#d9661a", "#ffd36b");
    public static readonly Sprite ArtifactSource = Creature("artifact-source", "#7322c7", "#e286ff");
    public static readonly Sprite EnergyCellSource = Icons.Quest;

    /// <summary>The icon with every colour but its outline and its white gleam moved onto a gold ramp by its lightness.</summary>
    private static Sprite Gold(string icon) => new($"{icon}-gold", new Vector2(128f), () => Colour().Replace(Read(icon), match =>
    {
        string hex = match.Value;
        if (hex.Equals(Ink, StringComparison.OrdinalIgnoreCase) || hex is "#fff" or "#ffffff")
            return hex;

        // The shade depends on lightness alone, so two hues of equal lightness end up as the same
        // gold.
        return ToHex(OnGoldRamp(Lightness(hex)));
    }));

    /// <summary>
    /// The halves meet at 0.5, where both give GoldMiddle. Lightness reaches 1.15, so the share in
    /// the upper half can go up to 1.3; Channel holds the result within range.
    /// </summary>
    private static Color OnGoldRamp(float lightness) => lightness < 0.5f
        ? Color.Lerp(GoldShadow, GoldMiddle, lightness * 2f)
        : Color.Lerp(GoldMiddle, GoldLight, (lightness - 0.5f) * 2f);

    private static float Lightness(string hex)
    {
        // A short colour has each digit doubled: #1a8 becomes 11aa88. Its weighted sum is 0.472,
        // and the gain of 1.15 lifts that to about 0.543, just into the upper half of the ramp.
        string digits = hex.Length == 4 ? string.Concat(hex[1..].Select(digit => $"{digit}{digit}")) : hex[1..];
        int value = int.Parse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        float r = (value >> 16 & 0xFF) / 255f, g = (value >> 8 & 0xFF) / 255f, b = (value & 0xFF) / 255f;
        return Math.Clamp(0.3f * r + 0.59f * g + 0.11f * b, 0f, 1f) * 1.15f;
    }

    private static string ToHex(Color color) =>
        string.Create(CultureInfo.InvariantCulture, $"#{Channel(color.R):x2}{Channel(color.G):x2}{Channel(color.B):x2}");

    /// <summary>
    /// Clamping keeps each channel within two hex digits. For example, 0.5 gives 127.5, which
    /// rounds to the even 128 and is written as 80.
    /// </summary>
    private static int Channel(float value) => (int)MathF.Round(Math.Clamp(value, 0f, 1f) * 255f);

    /// <summary>A round, horned critter with big eyes, as the creatures of the zones look from afar.</summary>
    private static Sprite Creature(string name, string body, string light) => new(name, new Vector2(128f), () => $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128" viewBox="0 0 128 128" stroke-linejoin="round" stroke-linecap="round">
          <defs><linearGradient id="a" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{light}"/><stop offset="1" stop-color="{body}"/></linearGradient></defs>
          <path d="M30 44L20 12L50 32ZM98 44L108 12L78 32Z" fill="{light}" stroke="{Ink}" stroke-width="6"/>
          <path d="M64 26C96 26 114 50 114 78C114 104 92 118 64 118C36 118 14 104 14 78C14 50 32 26 64 26Z" fill="url(#a)" stroke="{Ink}" stroke-width="7"/>
          <path d="M30 62C32 48 42 38 56 35" fill="none" stroke="#fff" stroke-width="5" opacity="0.7"/>
          <circle cx="47" cy="72" r="13" fill="#fff" stroke="{Ink}" stroke-width="5"/>
          <circle cx="81" cy="72" r="13" fill="#fff" stroke="{Ink}" stroke-width="5"/>
          <circle cx="50" cy="74" r="6" fill="{Ink}"/>
          <circle cx="84" cy="74" r="6" fill="{Ink}"/>
          <path d="M52 98Q64 106 76 98" fill="none" stroke="{Ink}" stroke-width="6"/>
        </svg>
        """);

    private static string Read(string icon)
    {
        // A missing resource yields null and not an exception, so the throw names the drawing that
        // was asked for.
        using var stream = typeof(ResourceIcons).Assembly.GetManifestResourceStream($"Svg/{icon}.svg")
            ?? throw new FileNotFoundException($"There is no drawing named {icon}.svg.");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// The word boundary stops the short form from matching the first three digits of a long one,
    /// so a match is 4 or 7 characters long, as Lightness expects.
    /// </summary>
    [GeneratedRegex("#[0-9a-fA-F]{6}\\b|#[0-9a-fA-F]{3}\\b")]
    private static partial Regex Colour();
}
