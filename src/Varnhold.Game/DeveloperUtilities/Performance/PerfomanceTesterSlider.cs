using System.Globalization;

namespace Kavrel.DeveloperUtilities;

/// <summary>A factor of the performance tester: a slider that applies its value as it moves, under a caption that shows it.</summary>
internal sealed class PerfomanceTesterSlider : Component
{
    internal required Label _header;
    internal required Slider _slider;

    private string _baseHeaderText = "";
    private string _outputFormat = "{0}";
    private Action<float> _execute = _ => { };

    /// <summary>
    /// Leaves the slider where it was authored; only the caption shows the initial value. The slider is named after the
    /// caption, so that the panel's objects read as it does.
    /// </summary>
    public void Init(string headerText, string outputFormat, float initialValue, Action<float> execute)
    {
        _slider.SceneObject.Name = headerText.TrimEnd(' ', ':');
        _baseHeaderText = headerText;
        _outputFormat = outputFormat;
        _execute = execute;
        _slider.ValueChanged += OnSliderValueChanged;
        UpdateValueText(initialValue);
    }

    public void OnSliderValueChanged(float value)
    {
        _execute(value);
        UpdateValueText(value);
    }

    public void UpdateValueText(float value) =>
        _header.Text = _baseHeaderText + string.Format(CultureInfo.InvariantCulture, _outputFormat, value);
}
