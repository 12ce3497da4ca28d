namespace KavrelTemplates.Ostrelin.PlayerController;

/// <summary>
/// Drives the level's cameras: one follows the hero, the other flies to what was just unlocked and stays there,
/// the hero frozen, until the unlock popup's continue button is pressed.
/// </summary>
internal sealed class CameraController : Component
{
    private const int TransitionPriority = 20;

    internal required VirtualCamera defaultCamera;
    internal required VirtualCamera transitionCamera;
    internal float beforeTransitionDelay = 0.5f;
    internal float afterTransitionDelay;
    internal float stayTime;
    internal float stayOrthoSize = 10f;
    internal float moveOrthoSize = 11f;
    internal float stayYOffset = 16f;
    internal float moveYOffset = 17f;
    internal float blendTime = 0.6f;
    internal float blendDelay;
    internal Ease blendEase = Ease.InOutSine;

    [Inject]
    private Player player = null!;

    [Inject]
    private MenuUI menu = null!;

    private Camera? mainCamera;
    private FollowBody? followTransposer;
    private Transform? followTarget = null;
    private List<Transform> pointsOfAttention = [];
    private Tween orthoTween;
    private Tween offsetTween;
    private bool blendingState;
    private bool isFocused;
    private bool isHoldingPlayer;

    public Camera? MainCamera => mainCamera;

    public Transform? CameraTarget => followTarget;

    /// <summary>True from a request to show a point until the player continues.</summary>
    public bool IsFocused => isFocused;

    /// <summary>True while the camera is away at the point and the hero is frozen: after the wait, until continue.</summary>
    public bool IsHoldingPlayer => isHoldingPlayer;

    public void Init()
    {
        mainCamera = Camera.Main;
        followTransposer = defaultCamera.Body;
        pointsOfAttention = [];
    }

    /// <summary>Shows a point of interest, unless one is already being shown; then it is forgotten at the continue.</summary>
    public void LookAt(Transform lookObjects)
    {
        pointsOfAttention.Add(lookObjects);
        if (!isFocused)
            StartRoutine(LookAtRoutine());
    }

    public void OnContinueButtonClicked()
    {
        menu.UnlockUI.Hide();
        transitionCamera.Priority = 0;
        transitionCamera.SceneObject.SetActive(false);
        pointsOfAttention.Clear();
        isFocused = false;
        isHoldingPlayer = false;

        // A fallen hero waits for his restart instead.
        if (!player.IsDead)
            player.EnableControl();
    }

    /// <summary>Blends the follow camera's size and height to its moving or its standing values.</summary>
    public void ChangeOrthoSize(bool state)
    {
        if (state == blendingState)
            return;

        blendingState = state;
        orthoTween.Kill();
        offsetTween.Kill();
        orthoTween = Tweens.Value(this, () => defaultCamera.OrthographicSize, size => defaultCamera.OrthographicSize = size,
                state ? moveOrthoSize : stayOrthoSize, blendTime)
            .Eased(blendEase).Delayed(blendDelay);
        offsetTween = Tweens.Value(this, () => defaultCamera.Body.Offset.Y, SetOffsetHeight, state ? moveYOffset : stayYOffset, blendTime)
            .Eased(blendEase).Delayed(blendDelay);
    }

    public Vector3 WorldToScreenPoint(Vector3 position) => mainCamera?.WorldToScreenPoint(position) ?? default;

    private void SetOffsetHeight(float height)
    {
        var body = followTransposer ?? defaultCamera.Body;
        body.Offset = body.Offset with { Y = height };
    }

    /// <summary>The continue button outlives the level; a handler left on it would keep the whole level alive after it unloads.</summary>
    protected override void OnDestroy()
    {
        if (menu.Exists())
            menu.UnlockUI.Button.Clicked -= OnContinueButtonClicked;
    }

    private IEnumerator<Wait> LookAtRoutine()
    {
        transitionCamera.Follow = pointsOfAttention[0];
        isFocused = true;
        yield return Wait.Seconds(beforeTransitionDelay);

        player.DisableControl();
        isHoldingPlayer = true;
        transitionCamera.SceneObject.SetActive(true);
        transitionCamera.Priority = TransitionPriority;
        menu.UnlockUI.Show();
        menu.UnlockUI.Button.ClearClickHandlers();
        menu.UnlockUI.Button.Clicked += OnContinueButtonClicked;
    }
}
