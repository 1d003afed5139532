/*
 * Measures 2,000 moving sprites and 60 labels drawn through the engine's stage, then the same load
 * drawn by a plain Skia loop in the same window. Both sides take positions and texts from the same
 * helpers, so a change to the layout reaches both. Measure is an iterator: the window and the
 * blank game live until its results are enumerated to the end, and the allocation count runs only
 * after the ratio has been taken.
 */
using Desktop.Windowing;
using Engine.Widgets;
using Microsoft.Extensions.Logging.Abstractions;
using SkiaSharp;
using Svg.Skia;

namespace Bench.Figures;

/// <summary>Moving sprites and labels in the window, against a loop that draws the same with Skia alone.</summary>
static class Sprites
{
    const int SpriteCount = 2000;
    const int LabelCount = 60;
    const int Rounds = 150;
    const float FontSize = 24;
    const string Picture = "ui/fish";

    static readonly Vector2 Area = new(Screen.DesignWidth, Screen.DesignHeight);

    public static IEnumerable<Result> Measure()
    {
        using var window = new GameWindow(NullLogger.Instance, PicturePack.None) { VSync = false };
        using var game = Driver.Blank();
        game.Stage.Add(BuildScene());
        var frames = Frames.InWindow(game.Stage, window).WarmUp();
        var bare = BareLoop();

        var times = Samples.InTurns(Rounds, () => Timing.Elapsed(frames.Run), () => Timing.Elapsed(() => window.Present(bare)));
        yield return Result.Ratio(
            "2,000 sprites, 60 labels / bare Skia loop", times[0].Median, times[1].Median, "ms", budget: 1.5);

        // This counter covers the current thread alone, so what other threads allocate is not in
        // the figure.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < Rounds; frame++)
            frames.Run();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        yield return new Result("allocation a frame", (double)bytes / Rounds, Budget: 0, "B");
    }

    /// <summary>
    /// A grid of 50 columns and 40 rows, each sprite circling its corner at a radius of 20. The
    /// first division by 50 is integral: index 1234 gives column 24 and row 24, so 0.48 of the
    /// width and 0.6 of the height. More than 2,000 sprites would start rows beyond the area.
    /// </summary>
    static Vector2 PlaceOfSprite(int index, float time) =>
        Area * new Vector2(index % 50 / 50f, index / 50 / 40f)
        + 20 * new Vector2(MathF.Sin(time + index), MathF.Cos(time + index));

    static Vector2 PlaceOfLabel(int index) => Area * new Vector2((index % 6 + .5f) / 6, (index / 6 + .5f) / 10);

    static string TextOf(int index) => $"潮汐水族館 {index}";

    static Node BuildScene()
    {
        // Swimmers count from the area's corner, so the camera stands at its middle, in world
        // units.
        var centre = Area / 2 / Screen.PixelsPerUnit;
        var sprites = Enumerable.Range(0, SpriteCount)
            .Select(index => new Node().With(new SpriteView(Picture), new Swimmer(index)));
        var labels = Enumerable.Range(0, LabelCount).Select(index =>
        {
            var place = PlaceOfLabel(index) - Area / 2;
            return new Node().MovedTo(place.X, place.Y).With(new Label { Text = TextOf(index), FontSize = FontSize });
        });
        return new Node(
            "Sprites",
            new Node("Camera").MovedTo(centre.X, centre.Y).With(new Camera()),
            new Node("Shoal").Holding(sprites),
            new Node("Labels").With(new Canvas()).Holding(labels));
    }

    static Action<SKCanvas, int, int> BareLoop()
    {
        using var svg = new SKSvg();
        var picture = svg.Load(Path.Combine(Repository.Content, "art", Picture + ".svg"))!;
        var size = picture.CullRect.Size;
        // Rasterised once here, so that a frame copies pixels instead of replaying the vector
        // picture.
        var image = SKImage.FromPicture(picture, size.ToSizeI()).ToRasterImage(ensurePixelData: true);
        using var font = new SKFont(SKFontManager.Default.MatchCharacter('潮'), FontSize);
        // ToArray builds the blobs now, while the font is still undisposed; a lazy sequence would
        // reach for it after the return.
        var texts = Enumerable.Range(0, LabelCount).Select(index => SKTextBlob.Create(TextOf(index), font)).ToArray();
        var (smooth, white, time) = (new SKSamplingOptions(SKFilterMode.Linear), new SKPaint { Color = SKColors.White }, 0f);

        return (canvas, width, height) =>
        {
            time += Frames.Seconds;
            canvas.Clear(SKColors.Navy);
            canvas.Scale(width / Area.X, height / Area.Y);
            for (var index = 0; index < SpriteCount; index++)
            {
                var place = PlaceOfSprite(index, time);
                // Skia's y grows downwards, hence the flip; half the size is taken off because
                // DrawImage places the top left corner.
                canvas.DrawImage(image, place.X - size.Width / 2, Area.Y - place.Y - size.Height / 2, smooth);
            }

            for (var index = 0; index < LabelCount; index++)
                canvas.DrawText(texts[index], PlaceOfLabel(index).X - 3 * FontSize, PlaceOfLabel(index).Y, white);
            canvas.ResetMatrix();
        };
    }

    sealed class Swimmer(int index) : Component
    {
        protected override void OnUpdate() =>
            Node.LocalPosition = new Vector3(PlaceOfSprite(index, Time.Now) / Screen.PixelsPerUnit, 0);
    }
}
