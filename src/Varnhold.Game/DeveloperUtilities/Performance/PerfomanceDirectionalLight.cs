namespace Kavrel.DeveloperUtilities;

/// <summary>Gives the performance tester a switch for this light's shadows, for as long as the light is there.</summary>
internal sealed class PerfomanceDirectionalLight : Component
{
    internal Light? _directionalLight;

    [Inject]
    private PerfomanceTester _perfomanceTester = null!;

    protected override void OnValidate() => _directionalLight = SceneObject.Get<Light>();

    protected override void OnStart() => _perfomanceTester.SetupDirectionalLight(_directionalLight);

    protected override void OnDestroy()
    {
        if (_directionalLight is not null)
            _perfomanceTester.RemoveButtons(_directionalLight);
    }
}
