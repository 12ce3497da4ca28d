/// <summary>Classifies every movement between a touch and its release, however short, in eight and in four directions.</summary>
internal sealed class SwipeSystem : Component
{
    /// <summary>
    /// About the cosine of 25°, so each axis takes the movements within 25° of it and leaves the
    /// 40° between two axes to a diagonal.
    /// </summary>
    private const float EightWayThreshold = 0.906f;
    /// <summary>
    /// Just under the cosine of 45°, so four sectors cover the full circle. An exact diagonal
    /// passes for two axes, and the earlier table entry decides: up-right counts as Up.
    /// </summary>
    private const float FourWayThreshold = 0.707f;

    /// <summary>The first match wins, so the long diagonals catch only what the four axes leave.</summary>
    private static readonly (SwipeDirection Direction, Vector2 Reference)[] s_directions =
    [
        (SwipeDirection.Up, GetCardinalDirections.Up),
        (SwipeDirection.Down, GetCardinalDirections.Down),
        (SwipeDirection.Left, GetCardinalDirections.Left),
        (SwipeDirection.Right, GetCardinalDirections.Right),
        (SwipeDirection.UpRight, GetCardinalDirections.UpRight),
        (SwipeDirection.UpLeft, GetCardinalDirections.UpLeft),
        (SwipeDirection.DownLeft, GetCardinalDirections.DownLeft),
        (SwipeDirection.DownRight, GetCardinalDirections.DownRight),
    ];

    /// <summary>
    /// Must be injected before the component is enabled, because OnEnable subscribes to it.
    /// </summary>
    [Inject]
    private InputSystem _inputSystem = null!;

    /// <summary>
    /// Both positions stay after a release, so GetSwipeData can still be called for the latest
    /// swipe. During a new touch the end is still that of the previous one.
    /// </summary>
    private Vector3 _startTouchPosition;
    private Vector3 _endTouchPosition;

    /// <summary>
    /// Starts with an empty handler, so it can be raised without a null check.
    /// </summary>
    public event Action<SwipeData> OnFourSwipe = _ => { };

    public event Action<SwipeData> OnEightSwipe = _ => { };

    private static Vector3 PointerPosition => new(InputState.Current.PointerPosition, 0f);

    public SwipeData GetSwipeData(SwipeDirection direction) => new(_startTouchPosition.XY, _endTouchPosition.XY, direction);

    protected override void OnEnable()
    {
        _inputSystem.OnTouch += BeginSwipe;
        _inputSystem.OnRelease += EndSwipe;
    }

    protected override void OnDisable()
    {
        // Mirrors OnEnable; without it, each disabling and enabling would add a second
        // subscription and report swipes twice.
        _inputSystem.OnTouch -= BeginSwipe;
        _inputSystem.OnRelease -= EndSwipe;
    }

    /// <summary>
    /// Looks only at the first entries of the table, as many as ways says, so the four axes must
    /// stay ahead of the diagonals.
    /// </summary>
    private static SwipeDirection Classify(Vector2 movement, int ways, float threshold)
    {
        foreach (var (direction, reference) in s_directions.AsSpan(0, ways))
        {
            // For an axis the dot product is the cosine of the angle. Movement (0.8, 0.6) gives
            // 0.8 for Right, too little for eight ways, then 1.4 for UpRight, which matches; with
            // four ways 0.8 is enough for Right.
            if (Vector2.Dot(movement, reference) > threshold)
                return direction;
        }

        return SwipeDirection.None;
    }

    private void BeginSwipe() => _startTouchPosition = PointerPosition;

    private void EndSwipe()
    {
        _endTouchPosition = PointerPosition;
        // Normalising drops the length, so the thresholds compare angles alone.
        var movement = (_endTouchPosition - _startTouchPosition).XY.Normalized;
        // Eight-way listeners hear of a swipe before four-way ones, and both get the same
        // positions.
        OnEightSwipe(GetSwipeData(Classify(movement, 8, EightWayThreshold)));
        OnFourSwipe(GetSwipeData(Classify(movement, 4, FourWayThreshold)));
    }

    /// <summary>The reference directions, with y up. The diagonals are not normalised.</summary>
    internal static class GetCardinalDirections
    {
        public static readonly Vector2 Up = new(0f, 1f);
        public static readonly Vector2 Down = new(0f, -1f);
        public static readonly Vector2 Right = new(1f, 0f);
        public static readonly Vector2 Left = new(-1f, 0f);
        public static readonly Vector2 UpRight = new(1f, 1f);
        public static readonly Vector2 UpLeft = new(-1f, 1f);
        public static readonly Vector2 DownRight = new(1f, -1f);
        public static readonly Vector2 DownLeft = new(-1f, -1f);
    }
}
