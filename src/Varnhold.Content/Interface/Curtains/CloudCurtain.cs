using Kavrel.SceneFader;
using static Varnhold.Content.Interface.Persistent.Widgets;

namespace Varnhold.Content.Interface.Curtains;

/// <summary>
/// Banks of cloud that roll in from both sides over a dusk sky. Each bank is anchored on its edge of the screen with
/// its far side there, so that at 0 it waits just off the screen; it is authored where it covers its half.
/// </summary>
internal static class CloudCurtain
{
    private static readonly Color s_lit = Color.Hex(0xF4F0FF);
    private static readonly Color s_shade = Color.Hex(0xA99FE6);

    /// <summary>Where each bank floats, as a share of the screen's height, and how far in its front reaches.</summary>
    private static readonly (float Height, float Reach)[] s_left = [(0.1f, 640f), (0.36f, 540f), (0.62f, 700f), (0.9f, 580f)];
    private static readonly (float Height, float Reach)[] s_right = [(0.22f, 620f), (0.5f, 700f), (0.76f, 560f), (1.0f, 660f)];

    /// <summary>The puffs along a bank's back, from its far end to its front: centre and diameter, in a bank's units.</summary>
    private static readonly (float X, float Y, float Side)[] s_puffs =
        [(150f, 150f, 260f), (390f, 230f, 380f), (660f, 200f, 340f), (880f, 150f, 270f), (1020f, 90f, 180f)];

    private const float BankLength = 1110f;
    private const float BellyHeight = 180f;
    private const float ShadeDrop = 20f;

    public static Template<SceneFaderController> Template { get; } = new(() =>
    {
        var curtain = CurtainParts.Root("Cloud Curtain");
        var sky = Filling(curtain, "Sky").Add(new Image { Sprite = CurtainParts.Sky });
        var banks = Filling(curtain, "Banks");
        List<Image> left = [], right = [];
        for (int i = 0; i < s_left.Length; i++)
        {
            left.Add(Bank(banks, $"Left {i}", fromLeft: true, s_left[i].Height, s_left[i].Reach));
            right.Add(Bank(banks, $"Right {i}", fromLeft: false, s_right[i].Height, -s_right[i].Reach));
        }

        var group = CurtainParts.Caption(curtain, out _);
        var animation = curtain.Add(new FaderCloudAnimation
        {
            minMaxMoveTime = new Vector2(0.7f, 1.1f),
            leftParts = left,
            rightParts = right,
            bgImage = sky,
            loadingText = group,
        });
        return CurtainParts.Finish(curtain, animation);
    });

    /// <summary>
    /// A bank: a flat belly with round puffs along its back, in a shade and, a little higher, lit. The bank's own
    /// picture is clear; it is what moves, and its shapes with it.
    /// </summary>
    private static Image Bank(SceneObject banks, string name, bool fromLeft, float height, float coveringX)
    {
        var anchor = new Vector2(fromLeft ? 0f : 1f, height);
        var bank = banks.AddChild(new SceneObject(name, new RectTransform
        {
            AnchorMin = anchor,
            AnchorMax = anchor,
            Pivot = new Vector2(fromLeft ? 1f : 0f, 0.3f),
            SizeDelta = new Vector2(BankLength, 420f),
            AnchoredPosition = new Vector2(coveringX, 0f),
        }));
        var picture = bank.Add(new Image { Color = Color.Clear });
        Belly(bank, fromLeft, s_shade, -ShadeDrop);
        Puffs(bank, fromLeft, s_shade, -ShadeDrop);
        Belly(bank, fromLeft, s_lit, 0f);
        Puffs(bank, fromLeft, s_lit, 0f);
        return picture;
    }

    private static void Belly(SceneObject bank, bool fromLeft, Color color, float drop)
    {
        float length = s_puffs[^1].X;
        var corner = new Vector2(fromLeft ? 0f : 1f, 0f);
        Box(bank, "Belly", corner, new Vector2(0f, drop), new Vector2(length, BellyHeight))
            .Add(new Image { Sprite = Theme.Rounded, Color = color });
    }

    private static void Puffs(SceneObject bank, bool fromLeft, Color color, float drop)
    {
        foreach (var (x, y, side) in s_puffs)
        {
            var centre = new Vector2((fromLeft ? x : BankLength - x) - BankLength / 2f, y - 420f * 0.5f + drop);
            Picture(bank, "Puff", Theme.Disc, centre, new Vector2(side), color);
        }
    }
}
