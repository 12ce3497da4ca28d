using Kavrel.UI;

namespace Kavrel.DeveloperUtilities;

/// <summary>A finger held for five seconds on an element of the open settings brings up the developer panel's access panel.</summary>
internal sealed class DeveloperPanelEnabler : Component, IPointerDownHandler, IPointerUpHandler
{
    private const float _timeToOpen = 5f;

    internal BaseSettingsUI? _settingsUI;

    /// <summary>Lets the pointer reach the element only while the settings are open; a closed panel's clear card must not stop a drag on the stick behind it.</summary>
    internal CanvasGroup? pointerGate;

    [Inject]
    private DeveloperPanel? _developerPanel = null;

    private Routine? _waitAndShowRoutine;

    /// <summary>A second finger-down starts the timer afresh, so the earlier one can't open the panel behind the newest's back.</summary>
    public void OnPointerDown(PointerEvent pointer)
    {
        if (_developerPanel is null || _settingsUI is null || !_settingsUI.IsOpened)
            return;

        _waitAndShowRoutine?.Stop();
        _waitAndShowRoutine = StartRoutine(WaitAndShowDeveloperPanel());
    }

    public void OnPointerUp(PointerEvent pointer) => _waitAndShowRoutine?.Stop();

    public IEnumerator<Wait> WaitAndShowDeveloperPanel()
    {
        yield return Wait.Seconds(_timeToOpen);
        _developerPanel!.TogglePanel();
    }

    protected override void OnLateUpdate() => pointerGate?.BlocksInput = _settingsUI?.IsOpened == true;
}
