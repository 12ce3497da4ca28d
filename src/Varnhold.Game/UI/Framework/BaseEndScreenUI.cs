namespace Kavrel.UI;

/// <summary>The common base of the screens that end a level.</summary>
internal abstract class BaseEndScreenUI : AnimatedPanelsScreenUI;
