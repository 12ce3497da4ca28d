namespace Kavrel.UI;

/// <summary>The DNA, ore and artifact totals, in short number text. It lives as long as the totals and follows them all along.</summary>
internal sealed class CoinsUI : BaseUIBehaviour
{
    internal required Label dnaText;
    internal required Label oreText;
    internal required Label artifactText;

    [Inject]
    private GameResourcesController _resourcesController = null!;

    public override void Init()
    {
        if (hideOnInit)
            HideInstant();
        SetCoinsText();
        _resourcesController.OnResourcesChanged += SetCoinsText;
    }

    public void SetCoinsText()
    {
        dnaText.Text = NumScaler.IntToText(_resourcesController.DNAs);
        oreText.Text = NumScaler.IntToText(_resourcesController.Ores);
        artifactText.Text = NumScaler.IntToText(_resourcesController.Artifacts);
    }
}
