namespace Kavrel.UI;

/// <summary>Pulses its icons whenever the DNA total rises; a fall, or a change of another total, gives none.</summary>
internal sealed class CoinsPulseUI : Component
{
    internal Transform[] pulseObjects = [];

    /// <summary>x: the scale a pulse starts from; y: the scale it grows to.</summary>
    internal Vector2 pulseMinMax = new(1f, 1.25f);

    internal float pulseDuration = 0.5f;

    [Inject]
    private GameResourcesController _resourcesController = null!;

    private int previousCoinsCount;
    private Tween sequence;

    /// <summary>A rise during a pulse starts it again from the low end.</summary>
    public void OnCoinsChanged()
    {
        int coins = _resourcesController.DNAs;
        if (coins > previousCoinsCount)
        {
            sequence.Kill();
            sequence = Tweens.Sequence(this);
            foreach (var icon in pulseObjects)
                sequence.Join(icon.TweenScale(pulseMinMax.Y, pulseDuration).From(new Vector3(pulseMinMax.X)).Eased(Ease.OutElastic));
        }

        previousCoinsCount = coins;
    }

    protected override void OnEnable() => _resourcesController.OnResourcesChanged += OnCoinsChanged;

    protected override void OnDisable() => _resourcesController.OnResourcesChanged -= OnCoinsChanged;

    protected override void OnStart() => previousCoinsCount = _resourcesController.DNAs;
}
