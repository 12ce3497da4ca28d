namespace Varnhold.Content.World;

/// <summary>The finishing touches over the picture: a light bloom on what glows, a soft vignette and a warm grade.</summary>
internal static class Post
{
    public static SceneObject Build()
    {
        var post = new SceneObject("Post");
        post.Add(new PostVolume
        {
            Effects =
            [
                new Bloom { Intensity = 0.55f },
                new Vignette { Intensity = 0.24f },
                new ColorGrade { Saturation = 1.1f, Contrast = 1.06f, Filter = Color.Hex(0xFFFAF2) },
            ],
        });
        return post;
    }
}
