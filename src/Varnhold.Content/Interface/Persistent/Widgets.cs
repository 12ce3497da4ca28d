namespace Varnhold.Content.Interface.Persistent;

/// <summary>The few shapes that the persistent interface is built from, all in the theme's look.</summary>
internal static class Widgets
{
    /// <summary>An object with a rectangle anchored at one point of its parent, its pivot there too.</summary>
    public static SceneObject Box(SceneObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size) =>
        parent.AddChild(new SceneObject(name, new RectTransform
        {
            AnchorMin = anchor,
            AnchorMax = anchor,
            Pivot = anchor,
            SizeDelta = size,
            AnchoredPosition = position,
        }));

    /// <summary>A centred box, as most pieces of a dialog are.</summary>
    public static SceneObject Box(SceneObject parent, string name, Vector2 position, Vector2 size) =>
        Box(parent, name, new Vector2(0.5f), position, size);

    public static SceneObject Filling(SceneObject parent, string name, float margin = 0f) =>
        parent.AddChild(new SceneObject(name, RectTransform.Stretched(margin)));

    public static Image Picture(SceneObject parent, string name, Sprite sprite, Vector2 position, Vector2 size, Color? tint = null) =>
        Box(parent, name, position, size).Add(new Image { Sprite = sprite, Color = tint ?? Color.White, KeepsAspect = sprite.Border == 0f });

    /// <summary>Bold white letters with a dark outline and a drop shadow, which read on any background.</summary>
    public static Label Text(SceneObject box, string text, float size, Color? color = null) => box.Add(new Label
    {
        Text = text,
        FontSize = size,
        Color = color ?? Color.White,
        OutlineColor = Theme.Ink,
        OutlineWidth = 0.13f,
    });

    public static Label Text(SceneObject parent, string name, string text, float size, Vector2 position, Vector2 boxSize, Color? color = null) =>
        Text(Box(parent, name, position, boxSize), text, size, color);

    /// <summary>A coloured face with a caption, and an icon before it when one is given: the two stand together in the middle.</summary>
    public static Button LabelledButton(SceneObject parent, string name, Sprite face, string caption, Sprite? icon, Vector2 position, Vector2 size)
    {
        var box = Box(parent, name, position, size);
        box.Add(new Image { Sprite = face });
        var button = box.Add(new Button { ClickSound = Sounds.Sfx.Click });
        float fontSize = size.Y * 0.4f, height = size.Y * 0.7f;
        if (icon is null)
        {
            Text(box, "Caption", caption, fontSize, new Vector2(0f, 6f), new Vector2(size.X - 60f, height));
            return button;
        }

        float iconSide = size.Y * 0.56f, gap = iconSide * 0.2f;
        float room = size.X - 80f - iconSide - gap;
        float width = MathF.Min(WidthOf(caption, fontSize), room);
        float left = -(iconSide + gap + width) / 2f;
        Picture(box, "Icon", icon, new Vector2(left + iconSide / 2f, 6f), new Vector2(iconSide));
        var label = Text(box, "Caption", caption, fontSize, new Vector2(left + iconSide + gap + room / 2f, 6f), new Vector2(room, height));
        label.Alignment = Alignment.Left;
        return button;
    }

    /// <summary>How wide a line of the bold type comes out at a size, outline included.</summary>
    private static float WidthOf(string text, float fontSize) =>
        (text.Sum(Typeface.Bold.AdvanceOf) + 2f * Typeface.WidestOutline) * fontSize;

    /// <summary>A square button that shows only an icon.</summary>
    public static Button IconButton(SceneObject box, Sprite face, Sprite icon, out Image iconImage)
    {
        box.Add(new Image { Sprite = face });
        var button = box.Add(new Button { ClickSound = Sounds.Sfx.Click });
        var side = ((RectTransform)box.Transform).SizeDelta.X * 0.62f;
        iconImage = Picture(box, "Icon", icon, new Vector2(0f, 5f), new Vector2(side));
        return button;
    }
}
