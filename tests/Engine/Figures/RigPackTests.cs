using System.Text;
using Engine.Figures;
using Harness;

namespace Engine.Tests.Figures;

public sealed class RigPackTests : IDisposable
{
    // Parts within parts, a hidden one, a pivot, an origin, a clip file, and gradients that only some layers use.
    const string Crab = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-100 0 200 200" data-origin="0 200" data-clips="shore">
          <linearGradient id="shell"><stop stop-color="#f00"/><stop offset="1" stop-color="#a00"/></linearGradient>
          <linearGradient id="sand"><stop stop-color="#fc6"/><stop offset="1" stop-color="#c93"/></linearGradient>
          <g id="arm" data-pivot="0 100" fill="#ff0000">
            <rect x="0" y="90" width="60" height="20"/>
            <g id="claw"><rect x="60" y="90" width="20" height="20" fill="url(#shell)"/></g>
          </g>
          <rect x="-20" y="80" width="40" height="40" fill="url(#sand)"/>
          <g id="hat" display="none"><rect x="-60" y="10" width="20" height="20" fill="#ffffff"/></g>
        </svg>
        """;

    const string Buoy = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 30"><circle cx="20" cy="15" r="8" fill="#e53"/></svg>""";

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("rigs");

    public void Dispose()
    {
        RigPack.Use(RigPack.None);
        folder.Delete(recursive: true);
    }

    string Pack => Path.Combine(folder.FullName, "rigs.pack");

    void WriteContent()
    {
        var art = Directory.CreateDirectory(Path.Combine(folder.FullName, "content", "figures"));
        File.WriteAllText(Path.Combine(art.FullName, "crab.svg"), Crab);
        File.WriteAllText(Path.Combine(art.FullName, "buoy.svg"), Buoy);
        File.WriteAllText(Path.Combine(art.FullName, "broken.svg"), "<svg");
        File.WriteAllText(Path.Combine(art.FullName, "boxless.svg"), """<svg xmlns="http://www.w3.org/2000/svg"/>""");
        Assert.Equal(2, RigPack.Write(Path.Combine(folder.FullName, "content"), Pack));
    }

    [Fact]
    public void A_rig_from_the_pack_is_the_rig_of_its_text_and_a_changed_text_is_taken_apart_again()
    {
        WriteContent();
        RigPack.Use(RigPack.Open(Pack));

        foreach (var text in (string[])[Crab, Buoy])
        {
            var (stored, taken) = (RigPack.Find(text), new Rig(text));
            Assert.NotNull(stored);
            Assert.Equal((taken.Corner, taken.Size, taken.Origin, taken.ClipsAddress), (stored.Corner, stored.Size, stored.Origin, stored.ClipsAddress));
            Assert.Equal(PartsOf(taken), PartsOf(stored));
            Assert.Equal(Texts(taken), Texts(stored));
        }
        Assert.Null(RigPack.Find(Crab.Replace("#e53", "#3e5").Replace("0 100", "0 99")));

        // Reading one makes its parts and layers and little else, where taking the text apart makes many times as much
        // (some 95 kB here): the layers' texts stay in the pack until they are asked for. The buffer that the entry is
        // read into comes from the pool that all threads share, and is made afresh while tests beside this one hold its
        // buffers.
        var texts = new Rig(Crab).Layers.Sum(layer => 2L * layer.Svg.Length);
        var before = GC.GetAllocatedBytesForCurrentThread();
        RigPack.Find(Crab);
        var read = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(read < texts / 2 + 8_000, $"{read} bytes made to read layers of {texts / 2} characters");
    }

    static IEnumerable<(int, string)> Texts(Rig rig) => rig.Layers.Select(layer => (layer.Part, layer.Svg));

    static IEnumerable<(string, int, Vector2, bool)> PartsOf(Rig rig) =>
        rig.Parts.Select(part => (part.Name, part.Parent, part.Pivot, part.Hidden));

    /// <summary>
    /// Any picture of the game may be shown as a figure, and what it shows comes from its rig: the parts and the texts of
    /// the layers. The text is read as the game reads it.
    /// </summary>
    [Fact]
    public void Every_picture_of_the_game_is_taken_apart_the_same_from_the_pack()
    {
        RigPack.Write(Repository.Content, Pack);
        RigPack.Use(RigPack.Open(Pack));
        var files = Directory.GetFiles(Repository.Content, "*.svg", SearchOption.AllDirectories);
        foreach (var file in files)
        {
            var text = Encoding.UTF8.GetString(File.ReadAllBytes(file));
            var (stored, taken) = (RigPack.Find(text), new Rig(text));
            Assert.True(stored is not null, $"{file} is not in the pack");
            Assert.Equal(PartsOf(taken), PartsOf(stored));
            Assert.Equal(Texts(taken), Texts(stored));
        }
        Assert.True(files.Length > 100, $"only {files.Length} pictures");
    }

    /// <summary>A pack that cannot be trusted only costs the launch the time of taking its figures apart.</summary>
    [Theory]
    [InlineData("cut short")]
    [InlineData("written over")]
    [InlineData("of another layout")]
    public void A_damaged_pack_gives_no_rigs(string damage)
    {
        WriteContent();
        var bytes = File.ReadAllBytes(Pack);
        switch (damage)
        {
            case "cut short":
                File.WriteAllBytes(Pack, bytes[..^10]);
                break;
            case "written over":
                // Open, and then another build writes over it in place: a layer read before asks the pack for its text.
                RigPack.Use(RigPack.Open(Pack));
                var found = RigPack.Find(Crab)!;
                using (var file = new FileStream(Pack, FileMode.Open, FileAccess.Write))
                    file.Write(new byte[bytes.Length]);
                Assert.Throws<FormatException>(() => found.Layers[0].Svg);
                break;
            case "of another layout":
                bytes[5] ^= 1;
                File.WriteAllBytes(Pack, bytes);
                break;
        }
        if (damage != "written over")
            RigPack.Use(RigPack.Open(Pack));

        Assert.Null(RigPack.Find(Crab));
        Assert.Null(RigPack.Find(Buoy));
    }
}
