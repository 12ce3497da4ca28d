/*
 * Holds one shared sprite for each picture, loaded by name through Icon. The fields are static, so
 * they are filled together when the class is initialised, not one by one as screens ask for them.
 * An exception from one load would therefore make the whole class unusable, not just that picture.
 */
namespace Varnhold.Content.Interface;

/// <summary>The outlined pictures that stand for resources, stats, places and actions.</summary>
internal static class Icons
{
    public static readonly Sprite Dna = Icon("dna");
    public static readonly Sprite Ore = Icon("ore");
    public static readonly Sprite Artifact = Icon("artifact");
    /// <summary>
    /// The full and the empty cell are separate pictures, so changing state means changing sprite,
    /// not tint.
    /// </summary>
    public static readonly Sprite EnergyCell = Icon("energy-cell");
    public static readonly Sprite EnergyCellEmpty = Icon("energy-cell-empty");

    public static readonly Sprite Health = Icon("health");
    public static readonly Sprite Armor = Icon("armor");
    public static readonly Sprite Damage = Icon("damage");
    public static readonly Sprite Range = Icon("range");
    public static readonly Sprite Capacity = Icon("capacity");
    public static readonly Sprite Speed = Icon("speed");
    public static readonly Sprite Lasers = Icon("lasers");
    public static readonly Sprite IncomeSpeed = Icon("income-speed");
    public static readonly Sprite IncomeCapacity = Icon("income-capacity");

    public static readonly Sprite Cargo = Icon("cargo");
    public static readonly Sprite Lab = Icon("lab");
    public static readonly Sprite Quest = Icon("quest");
    public static readonly Sprite Skull = Icon("skull");
    public static readonly Sprite LevelUp = Icon("level-up");
    public static readonly Sprite LevelBadge = Icon("level-badge");
    public static readonly Sprite Upgrade = Icon("upgrade");
    public static readonly Sprite Lock = Icon("lock");

    /// <summary>The lock with its shackle swung open, in green: what has just been opened.</summary>
    public static readonly Sprite Unlocked = Icon("unlock");
    public static readonly Sprite Trophy = Icon("trophy");
    /// <summary>
    /// Used as a pair: the end screens hand both to StarsUI, and the lab starts its rows with the
    /// empty one and passes this one to LabUI as the filled star.
    /// </summary>
    public static readonly Sprite Star = Icon("star");
    public static readonly Sprite StarEmpty = Icon("star-empty");
    public static readonly Sprite Alert = Icon("alert");

    public static readonly Sprite Arrow = Icon("arrow");
    public static readonly Sprite Chevron = Icon("chevron");
    public static readonly Sprite Gear = Icon("gear");
    public static readonly Sprite Restart = Icon("restart");
    public static readonly Sprite Close = Icon("close");
    public static readonly Sprite Check = Icon("check");
    public static readonly Sprite Play = Icon("play");
    public static readonly Sprite Hand = Icon("hand");
    public static readonly Sprite SoundOn = Icon("sound-on");
    public static readonly Sprite SoundOff = Icon("sound-off");
    public static readonly Sprite VibrationOn = Icon("vibration-on");
    public static readonly Sprite VibrationOff = Icon("vibration-off");

    /// <summary>
    /// The name is a plain string that the compiler cannot check, so a renamed picture must be
    /// renamed here too. The size asked for is the same for all, while the size on screen comes
    /// from the rectangle that holds the picture: 84 in the lab's totals, 190 for the middle star.
    /// </summary>
    private static Sprite Icon(string name) => SvgSprite.Embedded(name, 128, 128);
}
