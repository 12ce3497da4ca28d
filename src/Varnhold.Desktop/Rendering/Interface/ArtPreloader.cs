namespace Varnhold.Desktop.Rendering.Interface;

/// <summary>Gets letters and sprites ready on other threads, so that neither the launch nor a panel's first frame waits.</summary>
internal sealed class ArtPreloader
{
    private const string SampleSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8">
          <linearGradient id="g"><stop offset="0" stop-color="#fff"/></linearGradient>
          <rect width="8" height="8" rx="2" fill="url(#g)"/>
          <g transform="rotate(9)" opacity=".5"><circle r="2"/><path d="M0 0Q4 4 8 0z" stroke="#000"/></g>
        </svg>
        """;

    private Scene? _searched;

    /// <summary>Has the SVG library compiled and the common letters built while the window opens and the game boots.</summary>
    public static void WarmUp()
    {
        Task.Run(() => SpriteDrawings.Rasterise(new Sprite("Warm-up", new Vector2(8f), () => SampleSvg), 1f));
        Task.Run(() =>
        {
            for (char letter = '!'; letter <= '~'; letter++)
                LetterShapes.Of(letter);
        });
    }

    /// <summary>Once for each loaded scene, starts on the sprites of all its images, hidden ones too.</summary>
    public void Follow(Scene scene)
    {
        if (scene != _searched)
            Prepare([.. World.FindAll<Image>().Select(image => image.Sprite).OfType<Sprite>().DistinctBy(sprite => sprite.Name)]);
        _searched = scene;
    }

    private static void Prepare(List<Sprite> sprites) => Task.Run(() => sprites.ForEach(SpriteDrawings.Prepare));
}
