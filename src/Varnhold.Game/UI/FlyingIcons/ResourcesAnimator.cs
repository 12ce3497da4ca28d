using Modules.GameResource;

/// <summary>
/// Turns an amount of a resource into a few flying icons: drop icons that hop out of a kill point in the level and
/// fly into the resource view, or a screen-space volley like the coins'. Larger amounts fly more icons, up to a cap.
/// </summary>
internal sealed class ResourcesAnimator : Component
{
    internal required Transform target;
    internal required Template<GameResourceDropUi> dropIconTemplate;
    internal required Template<Image> coinTemplate;
    internal float delayBeforeAnimate;
    internal float popUpRadius = 60f;
    internal float popUpTime = 0.25f;
    internal Ease popUpEase = Ease.OutQuad;
    internal float moveSpeed = 2000f;
    internal float moveDelay;
    internal Ease moveEase = Ease.InQuad;
    internal Vector2 popUpScaleFromTo = new(1f, 0.6f);
    internal Ease popUpScaleEase = Ease.InQuad;
    internal int defaultItemsCount = 1;
    internal int maxItemsCount = 10;
    internal float itemsDiviner = 2f;

    private readonly PendingCredits _credits = new();

    private VolleyTuning Tuning =>
        new(target, popUpRadius, popUpTime, popUpEase, moveSpeed, moveDelay, moveEase, popUpScaleFromTo, popUpScaleEase);

    /// <summary>How many icons an amount flies: none given means the default, otherwise a share of it held to 1..maximum.</summary>
    public int ItemsCount(int count)
    {
        if (count == 0)
            return defaultItemsCount;

        float share = count / itemsDiviner;
        return (int)MathF.Min(MathF.Max(share, 1f), maxItemsCount);
    }

    /// <summary>Drops icons from a point in the level into the view, all at once. The callback runs as each one lands.</summary>
    public void AnimateDrop(Vector3 spawnPosition, Action? onComplete, int count, Sprite? icon)
    {
        int items = ItemsCount(count);
        for (int i = 0; i < items; i++)
        {
            var drop = ObjectPool.Spawn(dropIconTemplate);
            drop.Drop(spawnPosition, icon, () =>
            {
                onComplete?.Invoke();
                ObjectPool.Despawn(drop);
            }, target);
        }
    }

    /// <summary>A screen-space volley of the resource's icon. The callback runs once, after the last icon has landed.</summary>
    public void Animate(Vector3 spawnPosition, Action? onComplete, int count, Sprite? icon) =>
        StartRoutine(AnimateRoutine(ItemsCount(count), spawnPosition, onComplete, icon));

    public IEnumerator<Wait> AnimateRoutine(int count, Vector3 spawnPosition, Action? onComplete, Sprite? icon)
    {
        var credit = _credits.Hold(onComplete);
        yield return Wait.RealSeconds(delayBeforeAnimate);

        var items = new List<IEnumerator<Wait>>(count);
        for (int i = 0; i < count; i++)
        {
            var item = ObjectPool.Spawn(coinTemplate, spawnPosition, Quaternion.Identity, target);
            item.Sprite = icon;
            items.Add(ProcessCoinRoutine(item.Transform, spawnPosition, i + 1));
        }

        yield return Wait.For(this.WaitAll(items));
        _credits.Book(credit);
    }

    public IEnumerator<Wait> ProcessCoinRoutine(Transform coin, Vector3 spawnPosition, int waitFrames) =>
        CoinVolley.Coin(Tuning, coin, spawnPosition, waitFrames);

    public IEnumerator<Wait> PopUpCoinRoutine(Transform coin, Vector3 spawnPosition) => CoinVolley.PopUp(Tuning, coin, spawnPosition);

    public IEnumerator<Wait> MoveToDestinationRoutine(Transform coin) => CoinVolley.Flight(Tuning, coin);

    public float GetScreenWidthCoefficient() => CoinVolley.ScreenWidthCoefficient;

    protected override void OnCreate() => _credits.BookWhenTheGameCloses();

    protected override void OnDisable() => _credits.OwnerDisabled(SceneObject);

    protected override void OnDestroy() => _credits.OwnerDestroyed();
}
