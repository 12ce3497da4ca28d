using static Varnhold.Content.Interface.SvgSprite;

namespace Varnhold.Content.Interface;

/// <summary>The interface's colours, its stretchable frames and the white shapes that widgets tint.</summary>
internal static class Theme
{
    public static readonly Color Ink = Color.Hex(0x141838);
    public static readonly Color Mist = Color.Hex(0xD5E2FF);
    public static readonly Color Gold = Color.Hex(0xFFD83D);
    public static readonly Color Green = Color.Hex(0x6BF05A);
    public static readonly Color Red = Color.Hex(0xFF4D66);
    public static readonly Color Cyan = Color.Hex(0x45D4FF);
    public static readonly Color Violet = Color.Hex(0xB47CFF);
    public static readonly Color Dimmer = Color.Hex(0x0A0D2B, 0.75f);

    public static readonly Sprite Panel = Embedded("panel", 192, 192, border: 72);
    public static readonly Sprite Banner = Embedded("banner", 160, 128, border: 62);

    /// <summary>The banner in green, for a win: a tint of the violet one would come out grey.</summary>
    public static readonly Sprite GreenBanner = Embedded("banner-green", 160, 128, border: 62);
    public static readonly Sprite Card = Embedded("card", 96, 96, border: 40);
    public static readonly Sprite Well = Embedded("well", 96, 96, border: 36);
    public static readonly Sprite Plate = Embedded("plate", 80, 80, border: 32);
    public static readonly Sprite BarTrack = Embedded("bar-track", 48, 48, border: 22);
    public static readonly Sprite BarFill = Embedded("bar-fill", 36, 36, border: 16);

    public static readonly Sprite GreenButton = ButtonFace("green");
    public static readonly Sprite AmberButton = ButtonFace("amber");
    public static readonly Sprite BlueButton = ButtonFace("blue");
    public static readonly Sprite RedButton = ButtonFace("red");
    public static readonly Sprite VioletButton = ButtonFace("violet");
    public static readonly Sprite GreyButton = ButtonFace("grey");

    public static readonly Sprite Medallion = Embedded("medallion", 160, 160);
    public static readonly Sprite JoystickBase = Embedded("joystick-base", 280, 280);
    public static readonly Sprite JoystickKnob = Embedded("joystick-knob", 128, 128);
    public static readonly Sprite FigureEight = Embedded("figure-eight", 320, 140);

    public static readonly Sprite Solid = Embedded("solid", 16, 16, border: 4);
    public static readonly Sprite Rounded = Embedded("rounded", 64, 64, border: 28);
    public static readonly Sprite Disc = Embedded("disc", 128, 128);
    public static readonly Sprite Ring = Embedded("ring", 128, 128);
    public static readonly Sprite Glow = Embedded("glow", 128, 128);
    public static readonly Sprite Rays = Embedded("rays", 256, 256);
    public static readonly Sprite Vignette = Embedded("vignette", 128, 128);

    private static Sprite ButtonFace(string colour) => Embedded($"button-{colour}", 104, 104, border: 46);
}
