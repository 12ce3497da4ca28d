namespace Kavrel.DeveloperUtilities;

/// <summary>Gives the performance tester switches for this post-processing volume and its effects, for as long as it is there.</summary>
internal sealed class PerfomancePPVolume : Component
{
    internal PostVolume? _volume;

    [Inject]
    private PerfomanceTester _perfomanceTester = null!;

    protected override void OnValidate() => _volume = SceneObject.Get<PostVolume>();

    protected override void OnStart() => _perfomanceTester.SetupVolume(_volume);

    protected override void OnDestroy()
    {
        if (_volume is not null)
            _perfomanceTester.RemoveButtons(_volume);
    }
}
