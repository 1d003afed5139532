/*
 * Draws whole frames through Renderer.Current and judges them by their pixels, by the sizes of a
 * picture that are held, by the count of freed pixels or by the bytes allocated. The constructor
 * gives a test its own stage with a camera on black, so a black pixel means that nothing was drawn
 * there. Some tests call Middle, which draws a frame and reads its centre; others draw on a canvas
 * of their own when they count frames or garbage. The renderer is reached through a static
 * property and remembers what it has drawn, so the order of draws, steps and reads within a test
 * matters. Small visuals at the end give the renderer boxes, gradients and faults that ordinary
 * sprites would not.
 */
using Engine.Drawing;
using Engine.Widgets;
using SkiaSharp;

namespace Engine.Tests.Drawing;

// The garbage that a frame makes is counted here, and the buffers that reading pictures borrows are shared by all threads:
// a test that reads pictures beside it would leave it to make buffers of its own.
[CollectionDefinition(nameof(RendererTests), DisableParallelization = true), Collection(nameof(RendererTests))]
public sealed class RendererTests : IDisposable
{
    readonly Stage stage = new(showsPixels: true);
    readonly Camera camera;

    /// <summary>
    /// The frozen-frame tests rest on FreezesLastFrame: with the camera off, they expect the last
    /// picture rather than an empty one.
    /// </summary>
    public RendererTests() => camera = stage.Spawn(new Camera { Background = Color.Black, FreezesLastFrame = true });

    public void Dispose() => stage.Dispose();

    [Fact]
    public void The_world_is_sorted_by_layer_then_order_then_z_and_a_group_sorts_as_one()
    {
        // Both squares cover the middle and tie on layer, order and depth, so the one added later
        // lies on top.
        var (red, blue) = (stage.Add(Square("red")), stage.Add(Square("blue")));
        Assert.Equal(SKColors.Blue, Middle());
        // A slightly lower z is enough to bring red to the front while layer and order are still
        // equal.
        red.MovedTo(0, 0, -.001f);
        Assert.Equal(SKColors.Red, Middle());
        // The order outranks depth, so blue covers red although red is still nearer.
        blue.SortingOrder = 5;
        Assert.Equal(SKColors.Blue, Middle());

        // Blue keeps its order of 5, but inside the group that counts only among the group's own
        // members. Towards red the group's -1 decides, so blue goes beneath.
        var group = stage.Add(new Node("group", blue).Add(new SortingGroup { SortingOrder = -1 }));
        Assert.Equal(SKColors.Red, Middle());
        // The layer is compared before the order, so layer 1 lifts the group over red in spite of
        // its order of -1.
        group.SortingLayer = 1;
        Assert.Equal(SKColors.Blue, Middle());
        // The group's layer stays 1 and its order -1; the depth of 1000 alone is what uncovers
        // red.
        group.MovedTo(0, 0, 1000);
        Assert.Equal(SKColors.Red, Middle());
    }

    [Fact]
    public void A_new_scenes_pictures_are_rasterised_without_garbage_beyond_their_own_objects()
    {
        using var surface = SKSurface.Create(new SKImageInfo(200, 112));
        const int Count = 40;
        var taken = 0L;

        // The first scene warms the renderer up; the second one's pictures have not been rasterised before.
        for (var scene = 0; scene < 2; scene++)
        {
            // The scene and the index go into the colour, as in #010a80 for scene 1 and square 10.
            // No two squares share their SVG text, so nothing rasterised for the first scene can
            // serve the second.
            var squares = Enumerable.Range(0, Count).Select(i => Square($"#{scene:x2}{i:x2}80")).ToList();
            // Read now, as their readers would have long before a scene's first frame.
            squares.ForEach(square => square.Sprite!.Trim());
            squares.ForEach(square => stage.Add(square.Node));
            // The counter covers this thread alone, and it is read after the squares are made and
            // added, so that only the frame itself is measured.
            var before = GC.GetAllocatedBytesForCurrentThread();
            stage.App.RunFrame(Stage.FrameSeconds, () => Renderer.Current.Draw(surface.Canvas, 200, 112));
            // The second round overwrites the first, so the warm-up is never judged. With 40
            // squares, the limit of 400 bytes a picture allows about 16,000 bytes for the frame.
            taken = GC.GetAllocatedBytesForCurrentThread() - before;
            // Destroyed at once, so that the next round's frame does not draw these squares as
            // well.
            squares.ForEach(square => square.Node.DestroyNow());
        }

        // Each picture's own objects and its image: a small one is drawn on the painter's easel, not on a bitmap of its own.
        Assert.InRange(taken / Count, 0, 400);
    }

    [Fact]
    public void The_pictures_of_the_scenes_before_are_freed_once_as_other_scenes_replace_them_and_come_back_with_them()
    {
        // Both scenes show the same picture, which is freed as the second comes, and made again for its first frame.
        var red = Square("red").Sprite!;
        // The two builders close over one sprite, so what is freed and made again below is the
        // same picture's pixels.
        Builders.Current.AddScene("Bay", () => new Node("bay").Add(new SpriteView(red)).Node);
        Builders.Current.AddScene("Reef", () => new Node("reef").Add(new SpriteView(red)).Node);
        var told = 0;
        Renderer.Current.Freed += () => told++;
        Scenes.Load("Bay", SceneMode.Single);
        Assert.Equal(SKColors.Red, Frame());
        // Taken after the first frame of Bay, as the base that the later counts are compared with.
        var freed = Renderer.Current.PixelsFreed;

        // A second frame of an unchanged scene must free nothing.
        Assert.Equal(SKColors.Red, Frame());
        Assert.Equal(freed, Renderer.Current.PixelsFreed);
        Scenes.Load("Reef", SceneMode.Single);

        // Gone with the scenes before, so that the pixels and the garbage of the scenes that replace them never lie beside them.
        stage.Step();
        // This is read before the next draw, which would set LastDrawn again. Told equals the
        // renderer's whole count, so a freeing is announced once and not once for each scene that
        // shows the picture.
        Assert.Equal((freed + 1, freed + 1, 0L), (Renderer.Current.PixelsFreed, told, red.Rasters!.LastDrawn));
        // Two frames, so that the new scene's own first frames are shown not to free the picture
        // that they have just made.
        Assert.Equal(SKColors.Red, Frame());
        Assert.Equal(SKColors.Red, Frame());
        Assert.Equal(freed + 1, Renderer.Current.PixelsFreed);
        Scenes.Load("Bay", SceneMode.Single);
        Assert.Equal(SKColors.Red, Frame());
        Assert.Equal(freed + 2, Renderer.Current.PixelsFreed);

        // Moves the stage on before drawing, since Middle by itself only draws and would not bring
        // in a scene that has just been loaded.
        SKColor Frame()
        {
            stage.Step();
            return Middle();
        }
    }

    [Fact]
    public void A_size_or_a_picture_that_is_no_longer_drawn_is_freed_after_a_while()
    {
        var (zoomed, left) = (stage.Add(Square("red")), stage.Add(Square("blue")));
        using var frame = new SKBitmap(200, 112);
        using var canvas = new SKCanvas(frame);
        Renderer.Current.Draw(canvas, frame.Width, frame.Height);
        Renderer.Current.Draw(canvas, frame.Width, frame.Height);
        // A LastDrawn other than 0 shows that the picture has been drawn; the test ends by
        // expecting 0 again once it is let go.
        Assert.NotEqual(0, left.Sprite!.Rasters!.LastDrawn);

        // One picture leaves the stage altogether, while the other stays but is needed at twice
        // its size. Both leave pixels behind that no later frame draws.
        left.Node.DestroyNow();
        zoomed.Node.Scale = new Vector2(2);
        Renderer.Current.Draw(canvas, frame.Width, frame.Height);
        // The old size is still held beside the new one just after the change, so a zoom that
        // turns back soon need not make it again.
        Assert.Equal(2, zoomed.Sprite!.Rasters!.SizesHeld);
        var frames = 0;
        // The cap of 1000 turns a size that is never freed into a failed range check instead of an
        // endless loop.
        for (; zoomed.Sprite.Rasters.SizesHeld > 1 && frames < 1000; frames++)
            Renderer.Current.Draw(canvas, frame.Width, frame.Height);
        // The lower bound catches pixels that are dropped too eagerly, the upper one pixels that
        // linger.
        Assert.InRange(frames, 60, 300);
        Assert.Equal(0, left.Sprite.Rasters.LastDrawn);
        // The size in use has to survive the freeing of the other one.
        Assert.Equal(SKColors.Red, frame.GetPixel(frame.Width / 2, frame.Height / 2));
    }

    [Fact]
    public void A_picture_drawn_wholly_outside_the_view_makes_no_pixels_until_it_comes_into_it()
    {
        // The visual's box reaches into view, as a figure's does while one of its layers lies beyond the edge.
        var red = Sprite.FromSvg(SquareSvg("red"));
        // The picture's place begins at x 100,000 while the visual's box spans -1000 to 1000. The
        // box alone cannot rule the visual out, so the place of the picture itself has to be
        // checked.
        var placed = stage.Spawn(new Placed(red, new Rect(100_000, 0, 100, 100)));
        using var frame = new SKBitmap(200, 112);
        using var canvas = new SKCanvas(frame);
        Renderer.Current.Draw(canvas, frame.Width, frame.Height);
        Assert.Equal(0, red.Rasters!.SizesHeld);

        // Only the area moves and the box stays as it was, so the pixels that now appear are due
        // to the picture's own place.
        placed.Area = red.Bounds;
        Renderer.Current.Draw(canvas, frame.Width, frame.Height);
        Assert.Equal(1, red.Rasters.SizesHeld);
        Assert.Equal(SKColors.Red, frame.GetPixel(frame.Width / 2, frame.Height / 2));
    }

    [Fact]
    public void Pictures_read_ahead_and_not_drawn_let_go_of_their_calls_once_the_scenes_have_stood_a_while()
    {
        var folder = Directory.CreateTempSubdirectory("pictures");
        try
        {
            // The pack is written from the content folder, with the pictures one folder below it.
            // They hold the same SVG text that Square uses for these two colours.
            var art = Directory.CreateDirectory(Path.Combine(folder.FullName, "content", "art"));
            File.WriteAllText(Path.Combine(art.FullName, "red.svg"), SquareSvg("red"));
            File.WriteAllText(Path.Combine(art.FullName, "blue.svg"), SquareSvg("blue"));
            var pack = Path.Combine(folder.FullName, "pictures.pack");
            PicturePack.Write(Path.Combine(folder.FullName, "content"), pack);
            // The pack in use is set for the whole process, not for this stage, which is why the
            // finally block has to take it back.
            PicturePack.Use(PicturePack.Open(pack));

            var (shown, hidden) = (Square("red"), Square("blue"));
            stage.Add(shown);
            // Read now, as its read ahead would have been.
            Assert.True(hidden.Sprite!.Trim().HoldsCalls);
            // Only red is on the stage. The frames drawn below pass without blue being shown,
            // which is what its calls are waiting out.
            using var frame = new SKBitmap(64, 36);
            using var canvas = new SKCanvas(frame);
            var frames = 0;
            for (; hidden.Sprite.HoldsCalls && frames < 1000; frames++)
                Renderer.Current.Draw(canvas, frame.Width, frame.Height);
            // At least two frames must pass, so calls read ahead are not thrown away by the first
            // frame that does not use them.
            Assert.InRange(frames, 2, 300);

            // Read again when it is shown at last.
            shown.Node.Destroy();
            stage.Add(hidden);
            stage.Step();
            Assert.Equal(SKColors.Blue, Middle());
        }
        finally
        {
            // Put back even when an assertion fails, and before the folder is deleted, so that no
            // later test looks for pictures in a pack that is gone.
            PicturePack.Use(PicturePack.None);
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_frozen_frame_stays_as_it_was_until_a_camera_runs_again()
    {
        var red = stage.Add(Square("red"));
        // No camera is left running, so the move below must not reach the picture.
        camera.Enabled = false;
        red.MovedTo(3, 0);
        Assert.Equal(SKColors.Red, Middle());

        // The camera now sees red where it was moved to, three units aside, and the middle shows
        // the bare background.
        camera.Enabled = true;
        Assert.Equal(SKColors.Black, Middle());
    }

    [Fact]
    public void A_frozen_frame_keeps_its_shape_when_the_window_changes_its_own()
    {
        stage.Add(Square("red"));
        camera.Enabled = false;
        // The window turns square only after the camera is off, so the held picture has to be
        // fitted into a shape it was not drawn for.
        stage.Host.PixelSize = new Resolution(750, 750);

        using var frame = SKBitmap.Decode(Renderer.Current.DrawToPng());
        // The square's edge lies between 45 and 55 pixels from the middle: (420, 420) is still red
        // and (430, 375) is already black. A picture stretched to the new shape would move that
        // edge.
        Assert.Equal((SKColors.Red, SKColors.Black), (frame.GetPixel(375 + 45, 375 + 45), frame.GetPixel(375 + 55, 375)));
    }

    [Fact]
    public void A_fault_while_drawing_is_logged_and_leaves_no_clip_behind()
    {
        // The faulty visual sits inside a mask, so the exception comes while the mask's clip may
        // be in force on the canvas.
        var masked = new Node("mask", new Node().With(new Unmeasurable())).With(new Mask());
        masked.Box.Size = new Vector2(10);
        stage.Add(new Node("canvas", masked).With(new Canvas()));
        using var surface = SKSurface.Create(new SKImageInfo(200, 112));

        stage.ExpectError("no bounds", () => stage.App.RunFrame(0, () => Renderer.Current.Draw(surface.Canvas, 200, 112)));

        // A clip left on the canvas would cut off whatever is drawn on it next, so the full 200 by
        // 112 must be open again.
        Assert.Equal(new SKRectI(0, 0, 200, 112), surface.Canvas.DeviceClipBounds);
    }

    [Fact]
    public void Screen_and_world_agree_at_any_window_shape()
    {
        stage.Host.PixelSize = new Resolution(1000, 1000);
        // In a square window, a size of 5 reaches five units from the camera both ways. The top
        // right corner of the screen is therefore (2 + 5, 1 + 5), or (7, 6) in the world.
        camera.MovedTo(2, 1).OrthographicSize = 5;

        Assert.Equal(new Vector2(1334), Screen.Size);
        Assert.Equal(new Vector2(7, 6), camera.ScreenToWorld(Screen.Size));
        Assert.Equal(0, Vector2.Distance(Screen.Size / 2, camera.WorldToScreen(new Vector2(2, 1))), .01f);
    }

    [Fact]
    public void A_missing_picture_is_logged_and_drawn_as_a_placeholder()
    {
        stage.ExpectError("no/such", () => stage.Spawn(new SpriteView("no/such")));

        // The background is black, so any other colour in the middle proves that something stands
        // in for the picture.
        Assert.NotEqual(SKColors.Black, Middle());
    }

    [Fact]
    public void A_frame_in_which_nothing_is_created_allocates_nothing()
    {
        var sprites = Enumerable.Range(0, 50).Select(_ => stage.Add(Square("red")).Node).ToArray();
        // Outlined text, a rounded shape with a gradient and a rounded mask take other paths
        // through the renderer than the sprites do, and those must be free of garbage too.
        var panel = new Node("panel", new Node().With(new Label { Text = "潮 tide", OutlineWidth = 2 }))
            .With(new Shape(new ShapeStyle(Color.White, Color.Blue, 8)) { Hittable = true }, new Mask { Radius = 8 });
        stage.Add(new Node("canvas", panel).With(new Canvas()));
        using var surface = SKSurface.Create(new SKImageInfo(200, 112));
        var canvas = surface.Canvas;
        // Made once, outside the measured frames: a lambda written in the loop could allocate a
        // delegate of its own and spoil the count.
        Action draw = () => Renderer.Current.Draw(canvas, 200, 112);

        // The first twenty frames fill caches and grow buffers; only the twenty after them are
        // counted.
        Frames();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Frames()
        {
            for (var frame = 0; frame < 20; frame++)
            {
                // New random depths change the sorting from frame to frame, so the sort is
                // measured at work and not on a list already in order.
                foreach (var sprite in sprites)
                    sprite.LocalPosition = new Vector3(Rng.Range(-3f, 3), 0, Rng.Value);
                stage.App.RunFrame(Stage.FrameSeconds, draw);
            }
        }
    }

    /// <summary>
    /// Bands of whole rows look as the shader's gradient does, and leave no seam between them. A rounded rectangle takes
    /// the shader in its corners' rows and bands between them; one that is all corners, a pill, takes the shader alone.
    /// </summary>
    [Fact]
    public void A_gradient_in_bands_looks_as_the_shaders_does_inside_its_edges()
    {
        // The edges fall between whole pixels, from -37.7 to 37.4 in height, so bands that only
        // fit whole rows would give themselves away.
        var water = stage.Add(new Node("water").Add(new Water(new Rect(-61.3f, -37.7f, 122.4f, 75.1f), radius: 0)));
        using var square = SKBitmap.Decode(Renderer.Current.DrawToPng());
        // Half the height, 37.55, makes the ends full half circles. Only the radius changes
        // between the three pictures, so they can be compared pixel by pixel.
        water.Radius = 75.1f / 2;
        using var pill = SKBitmap.Decode(Renderer.Current.DrawToPng());
        water.Radius = 9;
        using var rounded = SKBitmap.Decode(Renderer.Current.DrawToPng());

        // The smoothing of the outer edges differs a little between a rectangle and a rounded one.
        var middle = square.Width / 2;
        var covered = Enumerable.Range(0, square.Height).Where(y => square.GetPixel(middle, y) != SKColors.Black).ToList();
        var across = Enumerable.Range(0, square.Width).Where(x => square.GetPixel(x, square.Height / 2) != SKColors.Black).ToList();
        // Without this check a picture with too few rows could pass, since Worst gives 0 when it
        // has no pixels to compare.
        Assert.True(covered.Count > 40, "The gradient is not drawn.");
        // The first and the last row are left out because their edges are smoothed: 75 covered
        // rows would leave 73 to compare.
        var column = Enumerable.Range(covered[0] + 1, covered.Count - 2).Select(y => (middle, y)).ToList();
        Assert.True(Worst(column, pill) <= 2);
        Assert.True(Worst(column, rounded) <= 2);
        // The rounded picture is passed twice, once to be compared and once as the mask that keeps
        // pixels near its corners out.
        Assert.True(Worst(
            from y in Enumerable.Range(covered[0] + 1, covered.Count - 2)
            from x in Enumerable.Range(across[0] + 1, across.Count - 2)
            select (x, y), rounded, rounded) <= 2);
        // Two flat fills would also agree with each other, so the colour must be shown to change
        // from top to bottom.
        Assert.NotEqual(square.GetPixel(middle, covered[1]), square.GetPixel(middle, covered[^2]));
        // The corner pixel is bare in the rounded picture and filled in the square one, which
        // proves that the radius took effect.
        Assert.Equal(SKColors.Black, rounded.GetPixel(across[0], covered[0]));
        Assert.NotEqual(SKColors.Black, square.GetPixel(across[0], covered[0]));

        // The largest difference in any channel between the square and the other, at the pixels given.
        int Worst(IEnumerable<(int X, int Y)> pixels, SKBitmap other, SKBitmap? inside = null) => pixels
            .Where(pixel => inside is null || IsInside(inside, pixel))
            .Select(pixel => (A: square.GetPixel(pixel.X, pixel.Y), B: other.GetPixel(pixel.X, pixel.Y)))
            .Select(pair => new[] { pair.A.Red - pair.B.Red, pair.A.Green - pair.B.Green, pair.A.Blue - pair.B.Blue }.Max(Math.Abs))
            .DefaultIfEmpty(0)
            .Max();

        // Away from the rounded corners, whose smoothing the square lacks.
        static bool IsInside(SKBitmap shape, (int X, int Y) pixel) =>
            Enumerable.Range(-1, 3).All(dy => Enumerable.Range(-1, 3).All(dx => shape.GetPixel(pixel.X + dx, pixel.Y + dy).Alpha == 255
                && shape.GetPixel(pixel.X + dx, pixel.Y + dy) != SKColors.Black));
    }

    static SpriteView Square(string color) => new Node(color).Add(new SpriteView(Sprite.FromSvg(SquareSvg(color))));

    static string SquareSvg(string color) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100"><path d="M0 0H100V100H0" fill="{color}"/></svg>""";

    /// <summary>
    /// Draws a new frame at each call and reads it back through a PNG, so a change made just before
    /// is already in the answer.
    /// </summary>
    static SKColor Middle()
    {
        using var frame = SKBitmap.Decode(Renderer.Current.DrawToPng());
        return frame.GetPixel(frame.Width / 2, frame.Height / 2);
    }

    sealed class Water(Rect area, float radius) : Visual
    {
        /// <summary>
        /// Settable, so that one node can be drawn with several radii at the same place.
        /// </summary>
        public float Radius { get; set; } = radius;

        public override Rect Bounds => area;

        public override void Draw(Painter painter) => painter.FillRect(area, Radius, Color.Parse("#4cc6ea"), Color.Parse("#0b3d78"));
    }

    /// <summary>
    /// Keeps the box that the renderer asks for apart from the place where the picture is drawn,
    /// which a plain sprite view would not allow.
    /// </summary>
    sealed class Placed(Sprite sprite, Rect area) : Visual
    {
        public Rect Area { get; set; } = area;

        public override Rect Bounds => new(-1000, -1000, 2000, 2000);

        public override void Draw(Painter painter) => painter.DrawSprite(sprite, Area, Color.White);
    }

    /// <summary>
    /// Fails when it is measured and draws nothing, so the error that the test expects can only
    /// come from Bounds.
    /// </summary>
    sealed class Unmeasurable : Visual
    {
        public override Rect Bounds => throw new InvalidOperationException("no bounds");

        public override void Draw(Painter painter)
        {
        }
    }
}
