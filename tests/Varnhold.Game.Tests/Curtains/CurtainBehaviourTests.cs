/*
 * Exercises single curtain animations, some built by hand with chosen settings and some taken from
 * the game's templates and brought onto a CurtainStage. A fader creates its parts when the stage
 * steps after it was added, so a step always comes before parts are read. Most tests then bring
 * the curtain to a known state with an immediate hide, start a show or hide, run the host past its
 * end and compare positions, colours or alphas. The helpers at the bottom build the square grid
 * and the templates, and read the shutter and the clouds.
 */
using Kavrel.SceneFader;
using Varnhold.Content.Interface.Curtains;

namespace Varnhold.Game.Tests.Curtains;

/// <summary>How the curtains build their grids and bands, and the particular moves of some of them.</summary>
public sealed class CurtainBehaviourTests
{
    private static readonly Color s_first = Color.Hex(0x102030);
    private static readonly Color s_second = Color.Hex(0x405060);
    private static readonly Color s_third = Color.Hex(0x708090);

    /// <summary>
    /// Counts are the screen size over the side, rounded: 1080 / 100 gives 11 columns and 1920 /
    /// 100 gives 19 rows. The expected batch matches the share of the rows, so a quarter of 19
    /// gives 5, and a hundredth of 10 is lifted from 0 to 1.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 100f, 0.5f, 11, 19, 10)]
    [InlineData(1080, 1920, 100f, 0.25f, 11, 19, 5)]
    [InlineData(540, 960, 100f, 0.25f, 5, 10, 2)]
    [InlineData(540, 960, 100f, 0.01f, 5, 10, 1)]
    public void A_grid_takes_the_nearest_counts_for_the_screen_and_at_least_one_square_a_frame(
        int width, int height, float side, float batchShare, int columns, int rows, int batch)
    {
        using var stage = new CurtainStage(width, height);
        var squares = Squares(stage, side, batchShare);

        Assert.Equal((columns * rows, batch), (squares.parts.Count, squares.partsPerIteration));
        Assert.Equal(rows, squares.partParrent.ChildCount);
        Assert.All(squares.partParrent.Children, row => Assert.Equal(columns, row.ChildCount));

        // A checkerboard: each row begins with the other colour, and the colours alternate along it.
        Assert.Equal([s_second, s_first, s_second], squares.parts.Take(3).Select(square => square.Color));
        // Skipping one row's worth of squares lands on the start of the second row, since the
        // parts are listed row by row.
        Assert.Equal([s_first, s_second], squares.parts.Skip(columns).Take(2).Select(square => square.Color));

        int calls = 0;
        squares.HideImmediately();
        squares.Show(() => calls++);
        stage.Host.RunUntil(() => calls > 0, timeoutSeconds: 5f);
        // Squares may still be fading when the callback comes, so a little more time passes before
        // their alphas are read.
        stage.Host.Run(0.2f);
        Assert.All(squares.parts, square => Assert.Equal(1f, square.Alpha));
    }

    [Fact]
    public void The_wave_of_squares_spreads_from_a_point_in_the_plane_of_the_screen()
    {
        using var stage = new CurtainStage();
        var curtain = stage.Bring(SquareCurtains.Wave);
        var squares = (FaderSquareAnimation)curtain.androidFader!;
        curtain.HideImmediately();
        // The side of one square in world units, since the positions below are world positions:
        // the width is shared among the rounded number of columns and brought to the overlay's
        // scale.
        float side = 1080f / (float)Math.Round(Screen.Width / squares.partCountCoef) * WidgetCanvas.OverlayScale;

        for (int show = 0; show < 5; show++)
        {
            squares.Show(null);
            var first = squares.parts[0].Transform.Position;
            // The first nine parts should form a patch around the starting point. Opposite corners
            // of a block of three by three lie 2.83 sides apart, just within the limit of 3.
            Assert.All(squares.parts.Take(9), square => Assert.InRange(Vector3.Distance(square.Transform.Position, first), 0f, 3f * side));
            stage.Host.Run(0.5f);
        }
    }

    /// <summary>
    /// The side follows the template and not the band's own index: the three templates give Right,
    /// Left, Right, and the fourth band starts over with Right. 5.5 gives six bands, while zero and
    /// negative counts give none.
    /// </summary>
    [Theory]
    [InlineData(5f, "Right Left Right Right Left")]
    [InlineData(5.5f, "Right Left Right Right Left Right")]
    [InlineData(1f, "Right")]
    [InlineData(0f, "")]
    [InlineData(-2f, "")]
    public void Bands_are_the_count_rounded_up_and_fill_from_the_side_of_their_template(float count, string origins)
    {
        using var stage = new CurtainStage();
        var holder = stage.Canvas.AddChild(new SceneObject("Bands", RectTransform.Stretched()));
        var waves = holder.Add(new FaderWaveAnimation
        {
            waveTemplates = [Band(s_first), Band(s_second), Band(s_third)],
            waveParrent = holder.Add(new StackLayout { SharesLength = true, StretchesAcross = true }),
            animationTime = 0.5f,
            waveCount = count,
            loadingText = holder.Add(new CanvasGroup()),
        });
        stage.Host.Step();

        Assert.Equal(origins, string.Join(' ', waves.parts.Select(band => band.FillOrigin)));
        Assert.All(waves.parts, band => Assert.Equal(FillMode.Horizontal, band.FillMode));
        Color[] cycle = [s_first, s_second, s_third];
        Assert.Equal(waves.parts.Select((_, i) => cycle[i % cycle.Length]), waves.parts.Select(band => band.Color));
    }

    [Fact]
    public void Five_tiles_with_the_usual_pace_call_back_a_second_and_a_half_after_the_show()
    {
        using var stage = new CurtainStage();
        var holder = stage.Canvas.AddChild(new SceneObject("Tiles", RectTransform.Stretched()));
        List<Transform> tiles = [.. Enumerable.Range(0, 5).Select(i => holder.AddChild(new SceneObject($"Tile {i}", new RectTransform())).Transform)];
        var logos = holder.Add(new FaderLogosScaleAnimation { items = tiles });
        stage.Host.Step();
        logos.HideImmediately();

        // Zero means not called yet, so the wait below ends with the first callback at a later
        // time than the start.
        double start = Time.Now, calledAt = 0;
        logos.Show(() => calledAt = Time.Now - start);
        stage.Host.RunUntil(() => calledAt > 0);

        Assert.Equal(1.5, calledAt, 3);
        Assert.All(tiles, tile => Assert.Equal(Vector3.One, tile.LocalScale));
    }

    [Fact]
    public void A_hide_during_the_clouds_drift_in_leaves_every_cloud_off_the_screen()
    {
        using var stage = new CurtainStage();
        var curtain = stage.Bring(CloudCurtain.Template);
        var clouds = (FaderCloudAnimation)curtain.androidFader!;
        // The curtain is up once it has been brought in, so these are the covering positions to
        // return to at the end.
        float[] covering = [.. clouds.leftParts.Concat(clouds.rightParts).Select(cloud => X(cloud))];
        clouds.HideImmediately();

        // Each drift takes its own random time, so a cloud's way in may well outlast its way out.
        int calls = 0;
        for (int round = 1; round <= 3; round++)
        {
            clouds.Show(null);
            stage.Host.Step();
            // Comes one frame into the drift in. A drift in that went on beside the drift out
            // could end later and pull its cloud back over the screen.
            clouds.Hide(() => calls++);
            stage.Host.Run(3f);

            // The interrupted show has no callback, so each round must add just the one from its
            // hide.
            Assert.Equal(round, calls);
            Assert.All(clouds.leftParts.Concat(clouds.rightParts), cloud => Assert.Equal(0f, X(cloud)));
            Assert.Equal(0f, clouds.bgImage.Alpha);
        }

        // Must reach the same positions as at the start, even after three interrupted shows.
        clouds.ShowImmediately();
        Assert.Equal(covering, clouds.leftParts.Concat(clouds.rightParts).Select(cloud => X(cloud)));
    }

    [Fact]
    public void The_shutter_is_swapped_where_it_covers_and_an_immediate_hide_leaves_it_as_a_hide_does()
    {
        using var stage = new CurtainStage();
        var curtain = stage.Bring(DropCurtain.Template);
        var shutter = (FaderUpToDownAnimation)curtain.androidFader!;
        // Read while the shutter still covers, before any move; both images are measured against
        // this height later.
        float covering = shutter.downImage.AnchoredPosition.Y;
        Assert.False(shutter.upImage.SceneObject.ActiveSelf);

        curtain.Hide();
        stage.Host.Run(1f);
        // After a hide the lower image rests at its own target and the upper one, now active, at
        // its own. This look is kept as the measure for the immediate hide.
        var hidden = Look(shutter);
        Assert.Equal((shutter.downImageTargetY, shutter.upImageTargetY, true), hidden);

        curtain.Show();
        stage.Host.Run(1f);
        // A finished show leaves both images at the covering height with the upper one off, ready
        // to take over in the next hide.
        Assert.Equal((covering, covering, false), Look(shutter));

        shutter.HideImmediately();
        Assert.Equal(hidden, Look(shutter));
    }

    private static (float Down, float Up, bool UpActive) Look(FaderUpToDownAnimation shutter) =>
        (shutter.downImage.AnchoredPosition.Y, shutter.upImage.AnchoredPosition.Y, shutter.upImage.SceneObject.ActiveSelf);

    private static float X(Image cloud) => ((RectTransform)cloud.Transform).AnchoredPosition.X;

    private static FaderRandomSquareAnimation Squares(CurtainStage stage, float side, float batchShare)
    {
        // The grid is a child of its own, so the child count of the parts' parent is the number of
        // rows and nothing else.
        var holder = stage.Canvas.AddChild(new SceneObject("Squares", RectTransform.Stretched()));
        var grid = holder.AddChild(new SceneObject("Grid", RectTransform.Stretched()));
        grid.Add(new StackLayout { SharesLength = true, StretchesAcross = true });
        var squares = holder.Add(new FaderRandomSquareAnimation
        {
            horizontalPartTemplates = [Square(s_first), Square(s_second)],
            verticalPartTemplate = new(() => new SceneObject("Row", new RectTransform())
                .Add(new StackLayout { Direction = StackDirection.Horizontal, SharesLength = true, StretchesAcross = true })),
            partParrent = grid.Transform,
            partCountCoef = side,
            partsPerIterationCoef = batchShare,
            loadingText = holder.Add(new CanvasGroup()),
        });
        // The step lets the fader build its squares; without it the caller would get one with no
        // parts.
        stage.Host.Step();
        return squares;
    }

    private static Template<Image> Square(Color color) => new(() => new SceneObject("Square", new RectTransform()).Add(new Image { Color = color }));

    private static Template<Image> Band(Color color) => new(() => new SceneObject("Band", new RectTransform()).Add(new Image { Color = color }));
}
