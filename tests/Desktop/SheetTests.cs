using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Desktop.Windowing;
using Engine.Drawing;
using Engine.Headless;
using Microsoft.Extensions.Logging.Abstractions;
using SkiaSharp;
using static Engine.Tests.Drawing.SheetPictures;

namespace Desktop.Tests;

/// <summary>The sheets that pictures share on a graphics card, through the virtual display's OpenGL.</summary>
public sealed class SheetTests
{
    [Fact]
    public void Pictures_on_a_card_s_sheets_look_as_textures_of_their_own_and_go_with_the_area_that_no_longer_shows_them()
    {
        using var display = new VirtualDisplay();
        Assert.Equal(0, SetEnvironment("DISPLAY", display.Name, overwrite: 1));
        using var window = OpenThroughOpenGl();
        window.Present((canvas, _, _) =>
        {
            var card = Assert.IsType<GRContext>(canvas.Context);
            var sheets = new Sheets();
            (string Svg, Rect Window, Resolution Size, float Zoom)[] pictures =
            [
                (Red, Whole, new(30, 20), 1), (Blue, Whole, new(30, 20), 2.37f),
                (Buoy, new(.1f, .2f, .7f, .75f), new(27, 29), .71f), (Red, Whole, new(17, 11), 1.3f),
            ];

            // Each picture is drawn before the next is placed, so that the sheet changes after it was drawn from.
            using var fromSheets = Surface(card);
            using var fromOwn = Surface(card);
            var placed = new List<Piece>();
            for (var i = 0; i < pictures.Length; i++)
            {
                var (svg, part, size, zoom) = pictures[i];
                var art = Artwork.Record(svg);
                var piece = Assert.IsType<Piece>(sheets.Place(art, part, size, card));
                using var own = Rasters.ToCard(art.Rasterise(part, size.Width, size.Height), card);
                var place = SKRect.Create(3.3f + i * 60, 2.6f, size.Width * zoom, size.Height * zoom);
                Draw(fromSheets, piece.Image!, piece.Source, place);
                Draw(fromOwn, own, new SKRect(0, 0, own.Width, own.Height), place);
                placed.Add(piece);
            }

            Assert.Equal(1, sheets.Count);
            var (expected, actual) = (Pixels(fromOwn), Pixels(fromSheets));
            var worst = expected.Zip(actual, (a, b) => Enumerable.Range(0, 4).Max(c => Math.Abs((int)(a >> (8 * c) & 255) - (int)(b >> (8 * c) & 255)))).Max();
            Assert.True(worst <= 2, $"A picture drawn from its sheet is off by {worst} in a channel.");

            // Drawn in the frame that replaces the scenes, a sheet stays, but takes no more pictures.
            placed[0].Drawn(frame: 7);
            sheets.Turn(frame: 7);
            var next = sheets.Place(Artwork.Record(Red), Whole, new(30, 20), card)!;
            Assert.Equal((false, 2), (placed[3].IsGone, sheets.Count));
            Assert.NotSame(placed[0].Sheet, next.Sheet);

            sheets.Turn(frame: 8);
            Assert.Equal((true, true, 0), (placed[0].IsGone, next.IsGone, sheets.Count));
            Assert.Null(sheets.Place(Artwork.Record(Red), Whole, new(30, 20), card: null));

            // The sheets of a painter that is gone are freed as the next frame begins, and not by the collector's thread.
            var orphan = PlacedByAPainterThatIsGone(card);
            GC.Collect();
            GC.WaitForPendingFinalizers();
            Assert.False(orphan.IsGone);
            Sheets.DropOrphans();
            Assert.True(orphan.IsGone);
        });
    }

    /// <summary>
    /// A picture too wide for a sheet has a texture of its own. That of a painter that is gone, such as the painter of an
    /// app closed while its window stays open, is freed as the next frame through the card begins, on the thread that
    /// draws; the collector would let go of it on its own thread, in the middle of a frame.
    /// </summary>
    [Fact]
    public void The_own_textures_of_a_painter_that_is_gone_are_freed_as_the_next_frame_begins_and_those_of_one_that_stays_are_kept()
    {
        const string Wide = """<svg xmlns="http://www.w3.org/2000/svg" width="600" height="40"><rect width="600" height="40" fill="#2a4"/></svg>""";
        using var display = new VirtualDisplay();
        Assert.Equal(0, SetEnvironment("DISPLAY", display.Name, overwrite: 1));
        using var window = OpenThroughOpenGl();
        using var stage = new Stage();
        window.Present((canvas, _, _) =>
        {
            Assert.IsType<GRContext>(canvas.Context);
            var (orphaned, kept) = (Sprite.FromSvg(Wide), Sprite.FromSvg(Wide));
            DrawnByAPainterThatIsGone(canvas, orphaned);
            var staying = new Painter();
            Draw(staying, canvas, kept);
            GC.Collect();
            GC.WaitForPendingFinalizers();
            Assert.NotEqual(0, orphaned.Rasters!.LastDrawn);

            staying.Begin(canvas, still: false);
            Assert.Equal(0, orphaned.Rasters.LastDrawn);
            Assert.NotEqual(0, kept.Rasters!.LastDrawn);
        });
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    static void DrawnByAPainterThatIsGone(SKCanvas canvas, Sprite sprite) => Draw(new Painter(), canvas, sprite);

    static void Draw(Painter painter, SKCanvas canvas, Sprite sprite)
    {
        painter.Begin(canvas, still: false);
        painter.Transform = Matrix3x2.Identity;
        painter.DrawSprite(sprite, Color.White);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    static Piece PlacedByAPainterThatIsGone(GRContext card) => new Sheets().Place(Artwork.Record(Blue), Whole, new(30, 20), card)!;

    /// <summary>The virtual display's OpenGL runs on the processor, which the window would otherwise leave alone.</summary>
    static GameWindow OpenThroughOpenGl()
    {
        var chosen = Environment.GetEnvironmentVariable(PresenterChoice.Setting);
        Environment.SetEnvironmentVariable(PresenterChoice.Setting, "gl");
        try
        {
            return new GameWindow(NullLogger.Instance, PicturePack.None);
        }
        finally
        {
            Environment.SetEnvironmentVariable(PresenterChoice.Setting, chosen);
        }
    }

    static SKSurface Surface(GRContext card)
    {
        var surface = SKSurface.Create(card, true, new SKImageInfo(260, 80, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.White);
        return surface;
    }

    static void Draw(SKSurface surface, SKImage image, SKRect source, SKRect place)
    {
        using var paint = new SKPaint();
        surface.Canvas.DrawImage(image, source, place, new SKSamplingOptions(SKFilterMode.Linear), paint);
    }

    static uint[] Pixels(SKSurface surface)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(260, 80, SKColorType.Rgba8888, SKAlphaType.Premul));
        Assert.True(surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0));
        return MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ToArray();
    }

    /// <summary>The display's name is read by the native code, which does not see the runtime's own environment.</summary>
    [DllImport("libc", EntryPoint = "setenv")]
    static extern int SetEnvironment(string name, string value, int overwrite);
}
