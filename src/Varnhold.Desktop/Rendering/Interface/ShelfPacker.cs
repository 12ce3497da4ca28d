/*
 * Puts each rectangle on the first shelf that suits it, or opens a new shelf after the last;
 * places are never taken back.
 */
namespace Varnhold.Desktop.Rendering.Interface;

/// <summary>Hands out places in a square, side by side on shelves of about their own height.</summary>
internal sealed class ShelfPacker(int side)
{
    private readonly List<(int Top, int Height, int Used)> _shelves = [];
    private int _bottom;

    public (int X, int Y)? Place(int width, int height)
    {
        for (int i = 0; i < _shelves.Count; i++)
        {
            var shelf = _shelves[i];
            // A shelf 30 high takes heights from 20 to 30, so at most a third of its height is
            // wasted.
            if (height <= shelf.Height && height * 3 >= shelf.Height * 2 && shelf.Used + width <= side)
            {
                _shelves[i] = shelf with { Used = shelf.Used + width };
                return (shelf.Used, shelf.Top);
            }
        }

        if (_bottom + height > side || width > side)
            return null;

        _shelves.Add((_bottom, height, width));
        _bottom += height;
        return (0, _bottom - height);
    }
}
