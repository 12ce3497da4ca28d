using Varnhold.Desktop.Graphics;

namespace Varnhold.Desktop.Rendering.Interface;

/// <summary>
/// The one texture that the interface is drawn from. Pictures enter it when first needed, sprites at about the size
/// they are shown at. Places are shares of the texture, with the picture's bottom left as their corner.
/// </summary>
internal sealed unsafe class Atlas : IDisposable
{
    private const float StepsPerDoubling = 2f;
    private const int SmallestStep = -4;
    private const float LongestSpriteSide = 768f;

    private readonly uint _texture = Gl.Create(Gl.GenTextures);
    private readonly Dictionary<(string Sprite, int Step), Rect> _sprites = [];
    private readonly Dictionary<char, Rect> _letters = [];
    private readonly int _side;
    private readonly ShelfPacker _packer;

    public Atlas(int side)
    {
        (_side, _packer) = (side, new ShelfPacker(side));
        Bind();
        Gl.TexImage2D(GlEnum.Texture2D, 0, GlEnum.Rgba8, side, side, 0, GlEnum.Rgba, GlEnum.UnsignedByte, null);
        Gl.TexParameteri(GlEnum.Texture2D, GlEnum.TextureMinFilter, GlEnum.Linear);
        Gl.TexParameteri(GlEnum.Texture2D, GlEnum.TextureMagFilter, GlEnum.Linear);
        White = Add(new Picture(1, 1, [uint.MaxValue]));
    }

    public Rect White { get; }

    /// <summary>Whether a picture found no room, and so was given an empty place.</summary>
    public bool HasOverflowed { get; private set; }

    public void Bind() => Gl.BindTextureUnit(0, _texture);

    public Rect PlaceOf(char letter) =>
        _letters.TryGetValue(letter, out var place) ? place : _letters[letter] = Add(LetterShapes.Of(letter).Distances);

    public Rect PlaceOf(Sprite sprite, float magnification)
    {
        // Sizes come in steps from the overlay's own scale: a sprite at its natural size is exact, and one that
        // is being scaled needs only a few versions.
        float basis = WidgetCanvas.OverlayScale;
        float largest = LongestSpriteSide / MathF.Max(sprite.Size.X, sprite.Size.Y);
        float wanted = MathF.Log2(MathF.Min(magnification, largest) / basis) * StepsPerDoubling;
        int step = Math.Max((int)MathF.Ceiling(wanted - 0.2f), SmallestStep);
        if (_sprites.TryGetValue((sprite.Name, step), out var place))
            return place;

        float scale = MathF.Min(basis * MathF.Pow(2f, step / StepsPerDoubling), largest);
        return _sprites[(sprite.Name, step)] = Add(SpriteDrawings.Rasterise(sprite, scale));
    }

    public void Dispose() => Gl.Release(Gl.DeleteTextures, _texture);

    private Rect Add(Picture picture)
    {
        var framed = picture.WithGutter();
        if (_packer.Place(framed.Width, framed.Height) is not var (x, y))
        {
            HasOverflowed = true;
            return default;
        }

        Bind();
        fixed (uint* pixels = framed.Pixels)
            Gl.TexSubImage2D(GlEnum.Texture2D, 0, x, y, framed.Width, framed.Height, GlEnum.Rgba, GlEnum.UnsignedByte, pixels);
        return Rect.Between(new Vector2(x + 1, y + 1 + picture.Height) / _side, new Vector2(x + 1 + picture.Width, y + 1) / _side);
    }
}
