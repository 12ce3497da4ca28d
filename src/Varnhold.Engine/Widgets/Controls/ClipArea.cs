namespace Varnhold.Engine.Widgets;

/// <summary>Cuts its children off at its rectangle, for drawing and for the pointer. They must not be turned against it.</summary>
public class ClipArea : Widget;
