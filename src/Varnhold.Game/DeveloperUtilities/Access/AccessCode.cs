namespace Kavrel.DeveloperUtilities;

/// <summary>The code that opens the developer tools, from the installation's configuration rather than from the build.</summary>
internal static class AccessCode
{
    public const string SettingName = "VARNHOLD_ACCESS_CODE";

    private const int Length = 4;

    /// <summary>The configured code, or none while it is unset or not four digits, so that no typed text matches.</summary>
    public static string? Read()
    {
        string? configured = Application.Ports.ReadSetting(SettingName);
        if (configured is null or "")
            return null;
        if (IsWellFormed(configured))
            return configured;

        // The value itself stays out of the log.
        Log.Warning($"{SettingName} is not {Length} digits, so the developer tools stay shut.");
        return null;
    }

    public static bool IsWellFormed(string code) => code.Length == Length && code.All(char.IsAsciiDigit);
}
