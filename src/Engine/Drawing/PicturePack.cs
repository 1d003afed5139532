using System.Buffers;
using System.Security.Cryptography;
using System.Text;
using Engine.Figures;
using Microsoft.Win32.SafeHandles;
using SkiaSharp;

namespace Engine.Drawing;

/// <summary>
/// Pictures recorded from their SVG texts when the program is built, so that a launch need not read them. A picture is
/// found by the hash of its text, wherever the text comes from, so a changed or downloaded picture that the pack does not
/// hold is simply read as before. A pack from another build of Skia is not used. Only the index is kept in memory: the
/// file stays open, and each picture's calls are read from it when it is asked for.
/// </summary>
public sealed class PicturePack
{
    const string Heading = "tidehaven pictures 2";

    readonly Dictionary<string, (long Offset, int Length, SKRect Page)> index = [];

    /// <summary>The file, read an entry at a time as its picture is asked for, on any thread.</summary>
    readonly SafeFileHandle? file;

    PicturePack()
    {
    }

    PicturePack(string path)
    {
        using (var reader = new BinaryReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read), Encoding.UTF8))
        {
            if (reader.ReadString() != Heading || reader.ReadString() != SkiaBuild)
                return;

            var count = reader.ReadInt32();
            for (var entry = 0; entry < count; entry++)
            {
                var key = Convert.ToHexString(reader.ReadBytes(KeyLength));
                var page = new SKRect(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());
                var length = reader.ReadInt32();
                index[key] = (reader.BaseStream.Position, length, page);
                reader.BaseStream.Seek(length, SeekOrigin.Current);
            }

            if (reader.BaseStream.Position > reader.BaseStream.Length)
                throw new EndOfStreamException($"{path} ends inside its last picture.");
        }

        file = File.OpenHandle(path);
    }

    /// <summary>Holds nothing: every picture is read from its text.</summary>
    public static PicturePack None { get; } = new();

    static PicturePack current = None;

    /// <summary>How many pictures it holds.</summary>
    public int Count => index.Count;

    static int KeyLength => SHA256.HashSizeInBytes;

    static string SkiaBuild => $"{SkiaSharpVersion.Native} {typeof(SKPicture).Assembly.GetName().Version}";

    /// <summary>Pictures are looked up in this pack from now on, on any thread.</summary>
    public static void Use(PicturePack pack) => current = pack;

    /// <summary>What kept the pack from being read, if anything did; every picture is then read from its text.</summary>
    public string? Problem { get; private init; }

    public static PicturePack Open(string file)
    {
        try
        {
            return new PicturePack(file);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or EndOfStreamException)
        {
            return new PicturePack { Problem = fault.Message };
        }
    }

    /// <summary>The recorded picture of this SVG text, on the SVG's page, if the pack holds it.</summary>
    public SKPicture? Picture(string svg)
    {
        if (Stored(svg) is not { } entry)
            return null;
        using var stored = Deserialize(entry);
        if (stored is null)
            return null;
        using var recorder = new SKPictureRecorder();
        stored.Playback(recorder.BeginRecording(entry.Page));
        return recorder.EndRecording();
    }

    public override string ToString() => Problem is null
        ? $"{Count} pictures were recorded when the game was built."
        : $"The recorded pictures cannot be read, so every picture is read from its text: {Problem}";

    /// <summary>Records every picture and figure layer under the folder into the file.</summary>
    public static int Write(string contentFolder, string file)
    {
        var texts = new HashSet<string>();
        foreach (var path in Directory.EnumerateFiles(contentFolder, "*.svg", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var text = Encoding.UTF8.GetString(File.ReadAllBytes(path));
            texts.Add(text);
            texts.UnionWith(FigureLayers(contentFolder, Path.ChangeExtension(Path.GetRelativePath(contentFolder, path), null), text));
        }

        var recorded = new List<(byte[] Key, SKRect Page, byte[] Calls)>();
        foreach (var text in texts)
        {
            try
            {
                var recording = Artwork.Record(text);
                using var calls = recording.Calls.Serialize();
                recorded.Add((KeyOf(text), recording.Bounds, calls.ToArray()));
            }
            catch (Exception fault) when (fault is FormatException or ArgumentException or InvalidOperationException or System.Xml.XmlException)
            {
                // The game reads it again, and says what is wrong with it.
            }
        }

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var writer = new BinaryWriter(File.Create(file), Encoding.UTF8);
        writer.Write(Heading);
        writer.Write(SkiaBuild);
        writer.Write(recorded.Count);
        foreach (var (key, page, calls) in recorded)
        {
            writer.Write(key);
            writer.Write(page.Left);
            writer.Write(page.Top);
            writer.Write(page.Right);
            writer.Write(page.Bottom);
            writer.Write(calls.Length);
            writer.Write(calls);
        }

        return recorded.Count;
    }

    /// <summary>
    /// Any picture may be shown as a figure, which is drawn as the layers of its rig, each a picture of its own, in the
    /// colours of each of its skins.
    /// </summary>
    static IEnumerable<string> FigureLayers(string contentFolder, string address, string svg)
    {
        Rig rig;
        try
        {
            rig = new Rig(svg);
        }
        catch (Exception fault) when (fault is FormatException or System.Xml.XmlException or ArgumentException)
        {
            return [];
        }

        var layers = rig.Layers.Select(layer => layer.Svg).ToList();
        var clips = Path.Combine(contentFolder, (rig.ClipsAddress ?? address) + ".json");
        if (!File.Exists(clips))
            return layers;
        try
        {
            var skins = ClipSet.Parse(File.ReadAllText(clips)).Skins.Values.Where(skin => skin.Colors.Count > 0);
            return [.. layers, .. skins.SelectMany(skin => layers.Select(layer => Rig.Recolor(layer, skin)))];
        }
        catch (Exception fault) when (fault is System.Text.Json.JsonException or FormatException)
        {
            // The game says what is wrong with the clips when it loads them.
            return layers;
        }
    }

    /// <summary>The picture of this text, from the pack in use; null when it holds none.</summary>
    internal static Artwork.Recording? Find(string svg) => current.Lookup(svg);

    Artwork.Recording? Lookup(string svg)
    {
        if (Stored(svg) is not { } entry)
            return null;
        using var stored = Deserialize(entry);
        return stored is null ? null : Artwork.Recording.Indexed(stored, entry.Page);
    }

    (long Offset, int Length, SKRect Page)? Stored(string svg) =>
        index.Count > 0 && index.TryGetValue(Convert.ToHexString(KeyOf(svg)), out var entry) ? entry : null;

    /// <summary>Null when the entry is not all there, as when the file was cut short since it was opened.</summary>
    SKPicture? Deserialize((long Offset, int Length, SKRect Page) entry)
    {
        var buffer = ArrayPool<byte>.Shared.Rent(entry.Length);
        try
        {
            var calls = buffer.AsSpan(0, entry.Length);
            return RandomAccess.Read(file!, calls, entry.Offset) == entry.Length ? SKPicture.Deserialize(calls) : null;
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }

    static byte[] KeyOf(string svg) => SHA256.HashData(Encoding.UTF8.GetBytes(svg));
}
