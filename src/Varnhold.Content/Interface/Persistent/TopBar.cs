using Kavrel.UI;
using Varnhold.Content.Balance;
using Varnhold.Content.Sounds;
using Varnhold.UI;
using static Varnhold.Content.Interface.Persistent.Widgets;

namespace Varnhold.Content.Interface.Persistent;

/// <summary>
/// The top of the screen during play: the restart button, the level caption with its dots and the settings gear in
/// the first row, the three currency counters in the second, the player level beside the hero's health in the third.
/// </summary>
internal static class TopBar
{
    public const float CountersTop = -192f;
    public const float StatusTop = -312f;

    private static readonly Vector2 s_topLeft = new(0f, 1f);
    private static readonly Vector2 s_top = new(0.5f, 1f);

    public static LevelUI Caption(SceneObject canvas, Button upgradesButton)
    {
        var root = canvas.AddChild(new SceneObject("Level", RectTransform.Stretched()));
        var content = Filling(root, "Content");
        var restart = IconButton(Box(content, "Restart", s_topLeft, new Vector2(44f, -40f), new Vector2(128f)), Theme.AmberButton, Icons.Restart, out _);

        var plate = Box(content, "Caption", s_top, new Vector2(0f, -34f), new Vector2(440f, 138f));
        plate.Add(new Image { Sprite = Theme.Banner, Color = Theme.Violet });
        var caption = Text(plate, "Text", "Level", 58f, new Vector2(0f, 26f), new Vector2(360f, 70f));
        var dots = Box(plate, "Dots", new Vector2(0f, -30f), new Vector2(300f, 34f));
        dots.Add(new LevelsProgressUI { commonLevelTemplate = Dot(34f, Theme.Ring, Theme.Disc), lastLevelTemplate = Dot(40f, Icons.StarEmpty, Icons.Star) });

        return root.Add(new LevelUI { content = content, levelText = caption, restartButton = restart, upgradesButton = upgradesButton });
    }

    public static CoinsUI Counters(SceneObject canvas, out Transform dnaIcon)
    {
        var root = canvas.AddChild(new SceneObject("Coins", RectTransform.Stretched()));
        var content = Filling(root, "Content");
        var dna = Counter(content, "Dna", Icons.Dna, -350f, out dnaIcon);
        var ore = Counter(content, "Ore", Icons.Ore, 0f, out _);
        var artifacts = Counter(content, "Artifact", Icons.Artifact, 350f, out _);
        // Each rise pops the DNA icon up and lets it settle back to its resting size.
        root.Add(new CoinsPulseUI { pulseObjects = [dnaIcon], pulseMinMax = new Vector2(1.35f, 1f), pulseDuration = 0.45f });
        return root.Add(new CoinsUI { content = content, dnaText = dna, oreText = ore, artifactText = artifacts });
    }

    /// <summary>The player level on a badge, and the experience bar that runs to the next level.</summary>
    public static PlayerLevelUI PlayerLevel(SceneObject canvas)
    {
        var root = canvas.AddChild(new SceneObject("PlayerLevel", RectTransform.Stretched()));
        var content = Filling(root, "Content");
        var bar = Box(content, "Bar", s_topLeft, new Vector2(104f, StatusTop - 10f), new Vector2(400f, 80f));
        bar.Add(new Image { Sprite = Theme.BarTrack });
        var fill = Filling(bar, "Fill", 10f).Add(new Image { Sprite = Theme.BarFill, Color = Theme.Cyan, FillMode = FillMode.Horizontal, Fill = 0f });
        var progress = Text(Box(bar, "Count", new Vector2(26f, 0f), new Vector2(320f, 60f)), "", 42f);

        var badge = Picture(content, "Badge", Icons.LevelBadge, default, new Vector2(140f));
        var badgeBox = (RectTransform)badge.Transform;
        (badgeBox.AnchorMin, badgeBox.AnchorMax) = (s_topLeft, s_topLeft);
        badgeBox.AnchoredPosition = new Vector2(104f, StatusTop - 50f);
        var level = Text(Box(badge.SceneObject, "Level", new Vector2(0f, 2f), new Vector2(90f, 70f)), "1", 56f);

        return root.Add(new PlayerLevelUI
        {
            content = content,
            levelsProgression = BalanceTables.Load().Levels,
            levelUpSound = Sfx.LevelUp,
            levelText = level,
            progressText = progress,
            fill = fill,
            icon = badge,
            format = "{0}/{1}",
        });
    }

    /// <summary>A dark plate with an icon that overhangs its left end, and a count beside it.</summary>
    private static Label Counter(SceneObject content, string name, Sprite icon, float x, out Transform iconTransform)
    {
        var plate = Box(content, name, s_top, new Vector2(x + 30f, CountersTop), new Vector2(270f, 92f));
        plate.Add(new Image { Sprite = Theme.Plate });
        var picture = Box(plate, "Icon", new Vector2(0f, 0.5f), new Vector2(-50f, 0f), new Vector2(112f)).Add(new Image { Sprite = icon, KeepsAspect = true });
        iconTransform = picture.Transform;
        var count = Text(Box(plate, "Count", new Vector2(30f, 0f), new Vector2(190f, 70f)), "0", 52f);
        count.Alignment = Alignment.Left;
        return count;
    }

    private static Template<LevelInProgressBarUI> Dot(float side, Sprite inactive, Sprite active) => new(() =>
    {
        var dot = new SceneObject("Dot", new RectTransform { SizeDelta = new Vector2(side) });
        var icon = dot.Add(new Image { Sprite = inactive, KeepsAspect = true });
        return dot.Add(new LevelInProgressBarUI
        {
            icon = icon,
            inactiveSprite = inactive,
            activeSprite = active,
            completedSprite = Icons.Check,
            pulseDuration = 0.6f,
            minPulseAlpha = 0.6f,
            maxPulseAlpha = 1f,
        });
    });
}
