/// <summary>
/// The coin volley that shows a credit: coins spring up at a point, scatter a little and fly into the coin counter.
/// The caller's callback books the credit once, after the last coin has landed. It lives for the whole run, so a
/// level load does not stop a volley; a volley that the closing game cuts short is booked as the game closes.
/// </summary>
internal sealed class CoinsAnimator : SceneSingleton<CoinsAnimator>
{
    public const int CoinsPerVolley = 10;

    internal required Transform target;
    internal required Template<Transform> coinTemplate;
    internal float delayBeforeAnimate;
    internal float popUpRadius;
    internal float popUpTime;
    internal Ease popUpEase;
    internal float moveSpeed;
    internal float moveDelay;
    internal Ease moveEase;
    internal Vector2 pupUpScaleFromTo;
    internal Ease popIpScaleEase;

    /// <summary>Heard as each coin lands, a little higher for each later coin.</summary>
    internal SoundClip? coinSound;

    private readonly PendingCredits _credits = new();

    /// <summary>Volleys whose callbacks have not run yet.</summary>
    public int PendingVolleys => _credits.Count;

    private VolleyTuning Tuning =>
        new(target, popUpRadius, popUpTime, popUpEase, moveSpeed, moveDelay, moveEase, pupUpScaleFromTo, popIpScaleEase);

    public void Animate(Vector3 spawnPosition, Action? onComplete) => StartRoutine(AnimateRoutine(CoinsPerVolley, spawnPosition, onComplete));

    /// <summary>A volley of coins, for the caller to start on this animator.</summary>
    public IEnumerator<Wait> AnimateRoutine(int count, Vector3 spawnPosition, Action? onComplete)
    {
        var credit = _credits.Hold(onComplete);
        yield return Wait.RealSeconds(delayBeforeAnimate);

        var coins = new List<IEnumerator<Wait>>(count);
        for (int i = 0; i < count; i++)
        {
            var coin = ObjectPool.Spawn(coinTemplate, target);
            coin.Position = spawnPosition;
            coins.Add(ProcessCoinRoutine(coin, spawnPosition, i + 1));
        }

        yield return Wait.For(this.WaitAll(coins));
        _credits.Book(credit);
    }

    public IEnumerator<Wait> ProcessCoinRoutine(Transform coin, Vector3 spawnPosition, int waitFrames)
    {
        yield return Wait.For(CoinVolley.Coin(Tuning, coin, spawnPosition, waitFrames));
        Sound.Play(coinSound, 1f + 0.03f * waitFrames);
    }

    public IEnumerator<Wait> PopUpCoinRoutine(Transform coin, Vector3 spawnPosition) => CoinVolley.PopUp(Tuning, coin, spawnPosition);

    public IEnumerator<Wait> MoveToDestinationRoutine(Transform coin) => CoinVolley.Flight(Tuning, coin);

    public float GetScreenWidthCoefficient() => CoinVolley.ScreenWidthCoefficient;

    protected override void OnCreate()
    {
        base.OnCreate();
        _credits.BookWhenTheGameCloses();
    }

    protected override void OnDisable() => _credits.OwnerDisabled(SceneObject);

    protected override void OnDestroy() => _credits.OwnerDestroyed();
}
