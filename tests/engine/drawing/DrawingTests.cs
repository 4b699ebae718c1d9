/*
 * Checks pictures from sprite to pixel: rasterised sizes, drawing order, the way between world and
 * pixel, particles, trails and the memory that a frame costs. Most tests put their components on a
 * stage with Show, change them, and read one pixel back through ColorAt. The camera and the clock
 * are reached through statics, so the stage must exist before a test sets them.
 */
using SkiaSharp;

namespace HarrowDeck.Tests.Engine.Pictures;

public sealed class DrawingTests
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    [Fact]
    public void EveryPackedSpriteHasAKeyOfItsOwnASizeAndSomethingToShow()
    {
        using var game = Player.OnStage(() => []);
        Assert.NotEmpty(Sprite.All);
        Assert.All(Sprite.All, sprite =>
        {
            Assert.Same(sprite, Sprite.Find(sprite.Key));
            using var pixels = SKBitmap.FromImage(sprite.ImageFor(32, 32));
            Assert.Contains(pixels.Pixels, pixel => pixel.Alpha > 0);
            Assert.Equal(sprite.Size.X, sprite.Picture!.CullRect.Width, 1f);
        });
        // A key shaped like a path out of the folder finds nothing, rather than throwing.
        Assert.Null(Sprite.Find("../settings"));
    }

    /// <summary>
    /// Asks for each width from 20 to 400, the last being four times the 100 units of the view box.
    /// An image may be slightly smaller than asked, or up to 1.7 times as large, and neighbouring
    /// sizes must share images: 381 requests may yield at most seven different ones.
    /// </summary>
    [Fact]
    public void ASpriteIsRasterisedForTheSizeItIsShownAtAndWarmingCoversSmallerOnes()
    {
        var sprite = new Sprite("disc", "", () =>
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100"><circle r="50"/></svg>""");
        sprite.Prepare(4);

        var sizes = Enumerable.Range(20, 381).ToList();
        Assert.All(sizes, size => Assert.InRange(sprite.ImageFor(size, size).Width, size * 0.98f, size * 1.7f));
        Assert.InRange(sizes.Select(size => sprite.ImageFor(size, size)).Distinct().Count(), 1, 7);
    }

    /// <summary>
    /// The first row sets the lowest order against the highest, and the layer still wins. In the
    /// second the layers match and the higher order wins, though blue is younger. In the third all
    /// is equal, so the younger blue covers red.
    /// </summary>
    [Theory]
    [InlineData(Layers.Units, int.MinValue, Layers.Enemies, int.MaxValue, true)]
    [InlineData(Layers.Units, 70000, Layers.Units, -70000, true)]
    [InlineData(Layers.Units, 1, Layers.Units, 1, false)]
    public void LayerThenOrderThenAgeDecidesWhatIsInFront(string redLayer, int redOrder, string blueLayer, int blueOrder, bool redShows)
    {
        var (red, blue) = (Square(Red), Square(Blue));
        using var game = Show(red, blue);
        (red.SortingLayer, red.SortingOrder, blue.SortingLayer, blue.SortingOrder) = (redLayer, redOrder, blueLayer, blueOrder);
        // Switching red off and on makes it the last to be activated. The tie must still go to
        // blue, so age counts from when an object was made and not from when it was last switched
        // on.
        red.Object.Active = false;
        red.Object.Active = true;

        Assert.Equal(redShows ? SKColors.Red : SKColors.Blue, ColorAt(game, Vector2.Zero));
    }

    /// <summary>
    /// Goes the whole way round: the square is drawn, its red pixels are averaged to find its
    /// middle, and that pixel is turned into a screen point and then a world point. The camera is
    /// moved and resized so that a forgotten offset or scale would show.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1200, 500)]
    [InlineData(300, 1000)]
    public void ThePixelThatShowsAnObjectLeadsThePointerBackToIt(int width, int height)
    {
        var square = Square(Red);
        using var game = Show(square);
        var camera = Camera.Main!;
        (camera.Size, camera.Object.Position, camera.Background) = (8, new Vector2(1, -2), Blue);
        square.Object.Position = new Vector2(-2, 3);

        using var picture = game.Picture(width, height);
        var box = new Letterbox(width, height);
        var red = picture.Pixels.Index().Where(pixel => pixel.Item == SKColors.Red).Select(pixel => pixel.Index).ToList();
        // An index splits into column (remainder) and row (quotient). These name a pixel's corner
        // and not its centre, one reason why the result is compared with a tolerance.
        var middle = new Vector2((float)red.Average(index => index % width), (float)red.Average(index => index / width));

        Assert.InRange(Vector2.Distance(square.Object.Position, camera.ScreenToWorld(box.ToScreen(middle))), 0, 0.06f);
        // With no offset the picture fills the whole area and its corner shows the camera's
        // background; otherwise the corner lies in a black bar.
        Assert.Equal(box.Corner == Vector2.Zero ? SKColors.Blue : SKColors.Black, picture.GetPixel(0, 0));
    }

    [Fact]
    public void ParticlesLiveOnGameTimeWhetherOrNotTheyAreDrawn()
    {
        var style = new ParticleStyle { SpriteKey = "fx_dot", Burst = 1, Life = 1, Speed = 4, Heading = 90, Size = 2, Color = Red };
        // Without fading the dots stay pure red, which the exact colour checks below rely on.
        style = style with { FadeOut = 0 };
        var (burst, stream) = (new Particles(style), new Particles(style with { Burst = 0, Rate = 10, Heading = 270 }));
        using var game = Show(burst);
        burst.Object.With(new SceneObject("Stream", stream));
        Assert.False(burst.IsPlaying);

        burst.Play();
        // At speed 4 for 0.75 seconds the burst climbs 3 units. The five seconds at scale 0 must
        // add nothing, so it is still found at height 3, with its lower edge above 1.5.
        game.Idle(0.75f);
        Time.Scale = 0;
        game.Idle(5);
        Assert.Equal(SKColors.Red, ColorAt(game, new Vector2(0, 3)));
        Assert.Equal(SKColors.Black, ColorAt(game, new Vector2(0, 1.5f)));

        Time.Scale = 1;
        // Long past the burst's life of one second, so it has ended by itself, while the stream
        // goes on without end.
        game.Idle(30);
        Assert.Equal((false, true), (burst.IsPlaying, stream.IsPlaying));
        // A plain stop leaves the particles already out in view. With clear they go at once, those
        // of the child stream too.
        burst.Stop();
        Assert.Equal(SKColors.Red, ColorAt(game, new Vector2(0, -2)));
        burst.Stop(clear: true);
        Assert.Equal(SKColors.Black, ColorAt(game, new Vector2(0, -2)));
    }

    [Fact]
    public void ATrailFollowsItsObjectButNotIntoItsNextUse()
    {
        var trail = new Trail { Color = Red, Width = 1, Seconds = 1 };
        using var game = Show(trail);
        // The jump from 0 to 4 leaves a trail across (2, 0), where the object itself never stood.
        trail.Object.Position = new Vector2(4, 0);
        game.Step();
        Assert.InRange(ColorAt(game, new Vector2(2, 0)).Red, 200, 255);

        // Off and on again is how a pool reuses an object; the old points must be forgotten, or a
        // streak would run from its former life.
        trail.Object.Active = false;
        trail.Object.Active = true;
        game.Step();
        Assert.Equal(SKColors.Black, ColorAt(game, new Vector2(2, 0)));
    }

    [Fact]
    public void AWarmFrameOfTheCrowdAllocatesNextToNothing()
    {
        using var game = Player.OnStage(Crowd.Build);
        using var surface = SKSurface.Create(new SKImageInfo(270, 480));
        var canvas = surface.Canvas;
        var costs = new FrameLog();
        Action frame = () =>
        {
            game.Step();
            Renderer.Draw(canvas, 270, 480);
        };

        // The first 20 frames go to a log that is thrown away, so that one-time costs such as
        // compiling and filling caches stay out of the measured average.
        new FrameLog().Record(frame, frames: 20);
        costs.Record(frame, frames: 20);

        Assert.InRange(costs.BytesPerFrame, 0, 256);
    }

    private static WorldSprite Square(Color color) => new() { Sprite = Sprite.Blank, Size = Vector2.One, Color = color };

    /// <summary>
    /// Puts each component on an object of its own, in the order given, which also sets their age.
    /// </summary>
    private static Player Show(params Component[] shown) =>
        Player.OnStage(() => [new SceneObject("Camera", new Camera()), .. shown.Select(one => new SceneObject("Shown", one))]);

    private static SKColor ColorAt(Player game, Vector2 worldPoint)
    {
        using var picture = game.Picture();
        var pixel = new Letterbox(picture.Width, picture.Height).ToPixel(Camera.Main!.WorldToScreen(worldPoint));
        return picture.GetPixel((int)pixel.X, (int)pixel.Y);
    }
}
