using System.Runtime.CompilerServices;
using Engine.Drawing;
using Engine.Figures;
using SkiaSharp;

namespace Engine.Tests.Drawing;

public sealed class PicturePackTests : IDisposable
{
    // A page that does not begin at the origin, and ink that does not fill it.
    const string Buoy = """
        <svg xmlns="http://www.w3.org/2000/svg" width="80" height="60" viewBox="10 5 40 30">
          <circle cx="30" cy="20" r="8" fill="#e53"/><rect x="26" y="28" width="8" height="4" fill="#27364b"/>
        </svg>
        """;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("pictures");
    readonly Stage stage = new();

    public void Dispose()
    {
        PicturePack.Use(PicturePack.None);
        stage.Dispose();
        folder.Delete(recursive: true);
    }

    string Pack => Path.Combine(folder.FullName, "pictures.pack");

    [Fact]
    public void A_recorded_picture_draws_as_its_text_does_and_a_changed_text_is_read_again()
    {
        var art = Directory.CreateDirectory(Path.Combine(folder.FullName, "content", "art"));
        File.WriteAllText(Path.Combine(art.FullName, "buoy.svg"), Buoy);
        File.WriteAllText(Path.Combine(art.FullName, "broken.svg"), "<svg");
        // The picture, and its one layer for when it is shown as a figure.
        Assert.Equal(2, PicturePack.Write(Path.Combine(folder.FullName, "content"), Pack));

        var read = Artwork.Record(Buoy);
        PicturePack.Use(PicturePack.Open(Pack));
        var recorded = PicturePack.Find(Buoy);
        // Each picture is read from the file when asked for, however often.
        Assert.NotNull(PicturePack.Find(Buoy));

        Assert.NotNull(recorded);
        Assert.Equal(read.Page, recorded.Page);
        Assert.Equal(read.Calls.CullRect, recorded.Calls.CullRect);
        Assert.Equal(Pixels(read), Pixels(recorded));
        Assert.Null(PicturePack.Find(Buoy.Replace("#e53", "#3e5")));
        using var page = PicturePack.Open(Pack).Picture(Buoy);
        Assert.Equal(new SKRect(0, 0, 80, 60), page?.CullRect);
    }

    [Fact]
    public void A_recorded_picture_is_read_without_garbage_beyond_its_own_objects()
    {
        var art = Directory.CreateDirectory(Path.Combine(folder.FullName, "content", "art"));
        File.WriteAllText(Path.Combine(art.FullName, "buoy.svg"), Buoy);
        PicturePack.Write(Path.Combine(folder.FullName, "content"), Pack);
        PicturePack.Use(PicturePack.Open(Pack));
        Assert.NotNull(PicturePack.Find(Buoy));

        // Every picture of a new scene is read while its frames are drawn, which are held to a steady frame's garbage.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var recording = PicturePack.Find(Buoy);
        var taken = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.NotNull(recording);
        // One wrapper of the picture read: a small picture is not recorded again.
        Assert.InRange(taken, 0, 200);
    }

    [Fact]
    public void A_pack_recorded_again_while_it_is_open_never_gives_another_picture_for_a_text()
    {
        var content = Path.Combine(folder.FullName, "content");
        var art = Directory.CreateDirectory(Path.Combine(content, "art"));
        File.WriteAllText(Path.Combine(art.FullName, "buoy.svg"), Buoy);
        var expected = Pixels(Artwork.Record(Buoy));
        PicturePack.Write(content, Pack);
        var before = File.ReadAllBytes(Pack);
        // A picture recorded ahead of the buoy moves it further into the file, and one of the same size takes its place.
        File.WriteAllText(Path.Combine(art.FullName, "another.svg"), Buoy.Replace("#e53", "#3e5"));

        // Rebuilt as the build does, the pack that is open is still read as it was.
        PicturePack.Use(PicturePack.Open(Pack));
        PicturePack.Write(content, Pack);
        Assert.Equal(expected, Pixels(PicturePack.Find(Buoy) ?? throw new Xunit.Sdk.XunitException("The buoy went.")));

        // Written over in place, the entry is no longer the buoy's, and its text is read instead.
        var after = File.ReadAllBytes(Pack);
        File.WriteAllBytes(Pack, before);
        PicturePack.Use(PicturePack.Open(Pack));
        using (var file = new FileStream(Pack, FileMode.Open, FileAccess.Write))
            file.Write(after);
        Assert.Null(PicturePack.Find(Buoy));
        Assert.Equal(expected, Pixels(Artwork.Record(Buoy)));

        // A pack that cannot be put in its place leaves nothing beside it.
        var blocked = Directory.CreateDirectory(Path.Combine(folder.FullName, "blocked.pack"));
        Assert.ThrowsAny<IOException>(() => PicturePack.Write(content, blocked.FullName));
        Assert.Empty(folder.GetFiles("*.new"));
    }

    [Fact]
    public void A_recorded_picture_is_let_go_of_once_its_pixels_are_made_and_once_its_tiles_in_view_have_been_there_a_while()
    {
        const string sea = """<svg xmlns="http://www.w3.org/2000/svg" width="4000" height="3000"><rect width="4000" height="3000" fill="#2ad"/></svg>""";
        var art = Directory.CreateDirectory(Path.Combine(folder.FullName, "content", "art"));
        File.WriteAllText(Path.Combine(art.FullName, "buoy.svg"), Buoy);
        File.WriteAllText(Path.Combine(art.FullName, "sea.svg"), sea);
        PicturePack.Write(Path.Combine(folder.FullName, "content"), Pack);
        PicturePack.Use(PicturePack.Open(Pack));
        var (whole, allowance, sheets) = (new Rect(0, 0, 1, 1), new RasterAllowance(), new Sheets());
        allowance.BeginFrame(still: true);

        var buoy = new Artwork("buoy", Buoy);
        var buoyRasters = new Rasters(buoy, whole, new Vector2(80, 60));
        var first = buoy.Read()!.Calls;
        buoyRasters.PieceAt(0, allowance, sheets, card: null);
        Assert.Equal(IntPtr.Zero, first.Handle);
        // Read again for another size, it draws as its text does.
        using (var larger = new SKBitmap(160, 120))
        using (var expected = SKBitmap.FromImage(Artwork.Record(Buoy).Rasterise(whole, 160, 120)))
        {
            var piece = buoyRasters.PieceAt(Rasters.StepsPerOctave, allowance, sheets, card: null)!;
            using var copy = new SKPaint { BlendMode = SKBlendMode.Src };
            using (var canvas = new SKCanvas(larger))
            {
                canvas.Clear(SKColors.Transparent);
                piece.Draw(canvas, piece.Source, piece.Source, new SKSamplingOptions(SKFilterMode.Linear), copy);
            }

            Assert.Equal(expected.Bytes, larger.Bytes);
        }

        var water = new Artwork("sea", sea);
        var waterRasters = new Rasters(water, whole, new Vector2(4000, 3000));
        var calls = water.Read()!.Calls;
        var (area, corner) = (new SKRect(0, 0, 4000, 3000), new SKRect(0, 0, 400, 400));
        var mosaic = waterRasters.MosaicAt(0, area, corner, allowance)!;
        Assert.True(mosaic.Fill(area, corner));
        waterRasters.PieceAt(-4 * Rasters.StepsPerOctave, allowance, sheets, card: null);
        Assert.NotEqual(IntPtr.Zero, calls.Handle);
        // The rest of its tiles are still made from the calls while the view moves.
        Assert.True(mosaic.Fill(area, new SKRect(3600, 2600, 4000, 3000)));
        Assert.NotEqual(IntPtr.Zero, calls.Handle);

        // Once the view has held still with every tile in view there, the calls go, and are read again as it moves on.
        for (var frame = 0; frame < 10 && water.IsHeld; frame++)
        {
            Assert.Same(mosaic, waterRasters.MosaicAt(0, area, corner, allowance));
            mosaic.Fill(area, corner);
        }

        Assert.Equal((false, IntPtr.Zero), (water.IsHeld, calls.Handle));
        var before = mosaic.Images.Count();
        Assert.True(mosaic.Fill(area, new SKRect(1800, 1400, 2200, 1800)));
        Assert.True(mosaic.Images.Count() > before);
        waterRasters.Drop();
        Assert.False(water.IsHeld);
    }

    [Fact]
    public void A_figure_anywhere_in_the_content_has_its_layers_recorded_in_every_skin()
    {
        const string boat = """
            <svg xmlns="http://www.w3.org/2000/svg" width="40" height="40" viewBox="0 0 40 40">
              <rect x="4" y="20" width="32" height="10" fill="#a63"/>
              <g id="sail"><path d="M20 4 32 18H20z" fill="#fff"/></g>
            </svg>
            """;
        var content = Path.Combine(folder.FullName, "content");
        var town = Directory.CreateDirectory(Path.Combine(content, "art", "town"));
        File.WriteAllText(Path.Combine(town.FullName, "boat.svg"), boat);
        File.WriteAllText(Path.Combine(town.FullName, "boat.json"), """{ "skins": { "night": { "colors": { "#fff": "#335" } } } }""");
        PicturePack.Write(content, Pack);
        PicturePack.Use(PicturePack.Open(Pack));
        Assets.Mount(new FolderSource(content));

        var data = FigureData.Load("art/town/boat");
        var night = data.Clips.FindSkin("night")!;
        Assert.Equal(2, data.Rig.Layers.Length);
        Assert.All(
            data.Rig.Layers.SelectMany(layer => new[] { layer.Svg, Rig.Recolor(layer.Svg, night) }),
            layer => Assert.NotNull(PicturePack.Find(layer)));
    }

    [Theory]
    [InlineData("a pack of another build")]
    [InlineData("a damaged pack")]
    [InlineData("a pack cut short")]
    public void A_pack_that_does_not_fit_is_left_alone_and_every_picture_is_read_from_its_text(string pack)
    {
        if (pack == "a pack cut short")
        {
            var art = Directory.CreateDirectory(Path.Combine(folder.FullName, "content", "art"));
            File.WriteAllText(Path.Combine(art.FullName, "buoy.svg"), Buoy);
            PicturePack.Write(Path.Combine(folder.FullName, "content"), Pack);
            using var file = File.OpenWrite(Pack);
            file.SetLength(file.Length - 10);
        }
        else
            File.WriteAllBytes(Pack, pack == "a damaged pack" ? [20, 116, 105] : Heading("tidehaven pictures 0"));

        Assert.Equal(0, PicturePack.Open(Pack).Count);
        PicturePack.Use(PicturePack.Open(Pack));
        Assert.Null(PicturePack.Find(Buoy));
        Assert.Equal(new Vector2(80, 60), Artwork.Record(Buoy).Page);
    }

    static byte[] Heading(string text)
    {
        var stream = new MemoryStream();
        using (var writer = new BinaryWriter(stream))
            writer.Write(text);
        return stream.ToArray();
    }

    [Fact]
    public void A_picture_keeps_no_text_once_read_and_reads_its_calls_again_from_the_pack_or_else_from_its_text()
    {
        // A text too random to pack into a few kilobytes.
        var random = new Random(7);
        var reef = $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="80" height="60"><path d="M0 0{string.Concat(Enumerable.Range(0, 12_000)
                .Select(_ => $" {random.Next(80)} {random.Next(60)}"))}" stroke="#3a7"/></svg>
            """;
        var art = Directory.CreateDirectory(Path.Combine(folder.FullName, "content", "art"));
        File.WriteAllText(Path.Combine(art.FullName, "buoy.svg"), Buoy);
        File.WriteAllText(Path.Combine(art.FullName, "reef.svg"), reef);
        PicturePack.Write(Path.Combine(folder.FullName, "content"), Pack);
        PicturePack.Use(PicturePack.Open(Pack));
        var expected = Pixels(Artwork.Record(Buoy));
        var (large, _) = Made(reef);
        var expectedReef = Pixels(large.Read()!);
        large.LetGo();
        Assert.Equal(expectedReef, Pixels(large.Read()!));

        // One from the pack, whose calls are let go of, and one that the pack lacks, whose calls are kept.
        var (recorded, recordedText) = Made(Buoy);
        var (other, otherText) = Made(Buoy.Replace("#e53", "#3e5"));
        Assert.NotNull(recorded.Read());
        Assert.NotNull(other.Read());
        recorded.LetGo();
        other.LetGo();
        GC.Collect();
        Assert.Equal((false, false, false, true), (recordedText.IsAlive, otherText.IsAlive, recorded.IsHeld, other.IsHeld));

        Assert.Equal(expected, Pixels(recorded.Read()!));

        // One whose text can be had again from where it came asks for it only when the pack can no longer give its calls.
        var asked = 0;
        var fetched = new Artwork("buoy", Buoy, () => { asked++; return Buoy; });
        Assert.NotNull(fetched.Read());
        fetched.LetGo();
        Assert.Equal((false, 0), (fetched.IsHeld, asked));
        Assert.Equal(expected, Pixels(fetched.Read()!));
        Assert.Equal(0, asked);

        // Let go of again when the pack no longer holds it, it is read from its text.
        recorded.LetGo();
        fetched.LetGo();
        PicturePack.Use(PicturePack.None);
        Assert.Equal(expected, Pixels(recorded.Read()!));
        Assert.Equal(expected, Pixels(fetched.Read()!));
        Assert.Equal(1, asked);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    static (Artwork Art, WeakReference Text) Made(string svg)
    {
        // A copy of its own, not the literal that the test holds.
        var text = new string(svg.AsSpan());
        return (new Artwork("buoy", text), new WeakReference(text));
    }

    static byte[] Pixels(Artwork.Recording recording)
    {
        using var image = recording.Rasterise(new Rect(0, 0, 1, 1), 80, 60);
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Bytes;
    }
}
