/// <summary>Lets the objects of every level receive the look changer, which lives with the application.</summary>
internal sealed class VisualSettingsInstaller : Installer
{
    internal required VisualSettingChanger visualSettingChanger;

    public override void InstallBindings() => Bindings.Instance(visualSettingChanger);
}
