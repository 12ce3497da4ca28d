using Varnhold.UI;
using static Varnhold.Content.Interface.Persistent.Widgets;

namespace Varnhold.Content.Interface.Quests;

/// <summary>The card that a quest giver opens over the dimmed world: the task, its progress, its reward and the collect button.</summary>
internal static class QuestDetailsPanel
{
    public static QuestDetailsUI Build(SceneObject canvas)
    {
        var popup = canvas.AddChild(new SceneObject("Quest Details", RectTransform.Stretched()));
        var content = Filling(popup, "Content");
        Filling(content, "Backdrop").Add(new Image { Sprite = Theme.Solid, Color = Theme.Dimmer, TakesInput = true });

        var card = Box(content, "Card", new Vector2(0f, -40f), new Vector2(900f, 860f));
        card.Add(new Image { Sprite = Theme.Panel, TakesInput = true });
        var title = Box(card, "Title", new Vector2(0.5f, 1f), new Vector2(0f, 70f), new Vector2(620f, 150f));
        title.Add(new Image { Sprite = Theme.Banner, Color = Theme.Violet });
        Text(title, "Caption", "Quest", 70f, new Vector2(0f, 8f), new Vector2(520f, 100f), Theme.Gold);
        var close = IconButton(Box(card, "QuestDetailsClose", new Vector2(1f), new Vector2(24f, 24f), new Vector2(130f)), Theme.RedButton, Icons.Close, out _);

        var medal = Box(card, "Icon", new Vector2(0f, 190f), new Vector2(220f));
        medal.Add(new Image { Sprite = Theme.Medallion, KeepsAspect = true });
        var icon = Box(medal, "Picture", new Vector2(0f, 8f), new Vector2(130f)).Add(new Image { Sprite = Icons.Quest, KeepsAspect = true });
        // The count sits on a tag that hangs on the medallion's rim.
        var tag = Box(medal, "Count", new Vector2(0.5f, 0f), new Vector2(0f, -30f), new Vector2(170f, 64f));
        tag.Add(new Image { Sprite = Theme.Well });
        var iconCount = Text(Filling(tag, "Text", 6f), "", 40f);

        var description = Text(card, "Description", "", 54f, new Vector2(0f, 10f), new Vector2(780f, 110f));
        description.Wraps = true;

        var track = Box(card, "Progress", new Vector2(0f, -100f), new Vector2(700f, 80f));
        track.Add(new Image { Sprite = Theme.BarTrack });
        var bar = Filling(track, "Fill", 10f).Add(new Image { Sprite = Theme.BarFill, Color = Theme.Gold, FillMode = FillMode.Horizontal, Fill = 0f });
        var count = Text(Filling(track, "Count", 4f), "", 44f);

        var reward = Box(card, "Reward", new Vector2(0f, -210f), new Vector2(460f, 100f));
        reward.Add(new Image { Sprite = Theme.Well });
        Text(reward, "Caption", "Reward", 40f, new Vector2(-110f, 2f), new Vector2(190f, 60f), Theme.Mist);
        var rewardIcon = Box(reward, "Icon", new Vector2(50f, 0f), new Vector2(80f)).Add(new Image { Sprite = Icons.Dna, KeepsAspect = true });
        var rewardCount = Text(Box(reward, "Amount", new Vector2(150f, 2f), new Vector2(110f, 64f)), "", 48f);

        var collect = LabelledButton(card, "Collect", Theme.GreenButton, "Collect", Icons.Check, new Vector2(0f, -340f), new Vector2(460f, 140f));
        collect.DisabledSprite = Theme.GreyButton;
        collect.ClickSound = Sounds.Sfx.Purchase;

        return popup.Add(new QuestDetailsUI
        {
            hideOnInit = true,
            content = content,
            progressText = count,
            descriptionText = description,
            progressIconText = iconCount,
            rewardIconText = rewardCount,
            progressBar = bar,
            icon = icon,
            rewardIcon = rewardIcon,
            closeButton = close,
            collectButton = collect,
            afterCompleteHideDelay = 0.8f,
        });
    }
}
