/*
 * Mirrors the quest controller's events in a list of pooled rows. A start spawns a row and files
 * it under its quest in uiInstances; progress, completion and reward look the row up there and do
 * nothing when it is absent. A reward begins the row's exit, and a delayed callback then drops it
 * from the dictionary and returns it to the pool. Init makes the subscriptions that OnDestroy
 * undoes.
 */
using Kavrel.UI;
using Quests;

namespace Varnhold.UI;

/// <summary>
/// The collapsible list of started quests: a row each, which comes when its quest starts and shrinks away after its
/// reward. The header button folds the list and turns its arrow.
/// </summary>
internal sealed class QuestUI : BaseUIBehaviour
{
    internal required Template<QuestInfoUI> questInfoUITemplate;
    internal required RectTransform questInfoPoint;
    internal required RectTransform buttonArrow;
    internal required Button button;
    internal float oldQuestScaleTime = 0.35f;
    internal float oldQuestScaleDelay = 0.6f;
    internal float impulseScale = 1.1f;
    internal float impulseDuration = 0.25f;
    internal float arrowRotateDuration = 0.5f;
    internal Ease arrowRotateEase = Ease.OutCubic;

    [Inject]
    private QuestController questController = null!;

    private bool isListExpanded;
    private Vector3 rotationAngle;
    private Dictionary<QuestBase, QuestInfoUI> uiInstances = [];
    private bool _follows;

    public bool IsListExpanded => isListExpanded;

    /// <summary>The rows, by quest, for those who read the list.</summary>
    public IReadOnlyDictionary<QuestBase, QuestInfoUI> Rows => uiInstances;

    public override void Init()
    {
        base.Init();
        uiInstances = [];
        rotationAngle = new Vector3(0f, 0f, 180f);
        // Set to open only so that the next call flips it: the list starts folded, with its arrow
        // turning to zero rotation.
        isListExpanded = true;
        ChangeContainerState();
        button.Clicked += ChangeContainerState;
        // A repeated Init stops here, so the controller's events stay subscribed once and one
        // quest start cannot spawn two rows.
        if (_follows)
            return;

        _follows = true;
        questController.OnQuestStart += OnQuestStart;
        questController.OnQuestProgress += OnQuestProgress;
        questController.OnQuestComplete += OnQuestComplete;
        questController.OnRewardReceived += OnRewardReceived;
    }

    public void ChangeContainerState()
    {
        isListExpanded = !isListExpanded;
        questInfoPoint.SceneObject.SetActive(isListExpanded);
        buttonArrow.KillTweens();
        buttonArrow.TweenLocalRotation(isListExpanded ? rotationAngle : Vector3.Zero, arrowRotateDuration).Eased(arrowRotateEase);
        ImpulseButton();
    }

    public void ImpulseButton()
    {
        var face = button.Transform;
        // The yoyo's second loop returns to the scale it started from, so it has to start at one;
        // a pulse begun during another would otherwise leave the button enlarged.
        face.LocalScale = Vector3.One;
        face.KillTweens();
        face.TweenScale(impulseScale, impulseDuration).Loops(2, LoopMode.Yoyo);
    }

    public void OnQuestStart(QuestBase quest)
    {
        var row = ObjectPool.Spawn(questInfoUITemplate, questInfoPoint);
        row.SetQuestData(quest);
        uiInstances[quest] = row;
        ImpulseButton();
    }

    public void OnQuestProgress(QuestBase quest)
    {
        if (!uiInstances.TryGetValue(quest, out var row))
            return;
        row.SetProgress(quest.Progress);
        row.OnProgress();
    }

    /// <summary>A quest that completes while it starts has no row yet, and no flash.</summary>
    public void OnQuestComplete(QuestBase quest)
    {
        if (uiInstances.TryGetValue(quest, out var row))
            row.OnQuestComplete();
    }

    public void OnRewardReceived(QuestBase quest)
    {
        if (!uiInstances.TryGetValue(quest, out var row))
            return;

        row.Transform.KillTweens();
        row.Transform.TweenScale(0f, oldQuestScaleTime).Delayed(oldQuestScaleDelay);
        // With the default times the row waits 0.6 s and shrinks for 0.35 s, so this runs after
        // 0.95 s. Until then the row stays in Rows and can still be found by its quest.
        this.WaitAndDo(oldQuestScaleTime + oldQuestScaleDelay, () =>
        {
            uiInstances.Remove(quest);
            ObjectPool.Despawn(row);
        });
    }

    protected override void OnDestroy()
    {
        // The controller's events hold this object through its handlers and would go on calling it
        // after its destruction.
        questController.OnQuestStart -= OnQuestStart;
        questController.OnQuestProgress -= OnQuestProgress;
        questController.OnQuestComplete -= OnQuestComplete;
        questController.OnRewardReceived -= OnRewardReceived;
    }
}
