namespace Varnhold.Engine.Rendering;

/// <summary>A picture drawn as SVG. A window rasterises it; the simulation only knows its name and size.</summary>
/// <param name="Name">Unique among the game's sprites.</param>
/// <param name="Size">The natural size, in the units of the 1080 × 1920 layout.</param>
/// <param name="ReadSvg">Gives the SVG document.</param>
/// <param name="Border">The width of the frame that keeps its size when the picture is stretched as a panel.</param>
public sealed record Sprite(string Name, Vector2 Size, Func<string> ReadSvg, float Border = 0f);
