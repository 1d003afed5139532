using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;
using Engine.Collections;
using Engine.Figures;
using Microsoft.Win32.SafeHandles;
using SkiaSharp;

namespace Engine.Drawing;

/// <summary>
/// Pictures recorded from their SVG texts when the program is built, so that a launch need not read them. A picture is
/// found by the hash of its text, wherever the text comes from, so a changed or downloaded picture that the pack does not
/// hold is simply read as before. A pack from another build of Skia is not used. Only the index is kept in memory: the
/// file stays open, and each picture's calls are read from it when it is asked for. A build that records the pack again
/// while the game runs replaces the file, which leaves the open one as it was; and since each entry begins with its key,
/// one that was written over in place is noticed, and its picture read from its text.
/// </summary>
public sealed class PicturePack
{
    const string Heading = "tidehaven pictures 2";

    // An entry's page is read with its calls, from the heading that stands before them in the file: a table of the pages
    // took some 26 kB for a town.
    readonly PackIndex index = new(1);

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
            // No more entries than the file has room for, whatever its count says.
            var room = Math.Clamp(count, 0, (int)Math.Min(int.MaxValue, reader.BaseStream.Length / EntryHeading));
            index = new PackIndex(room);
            Span<byte> hash = stackalloc byte[KeyLength];
            for (var entry = 0; entry < count; entry++)
            {
                reader.BaseStream.ReadExactly(hash);
                reader.BaseStream.Seek(4 * sizeof(float), SeekOrigin.Current);
                var length = reader.ReadInt32();
                if (index.Add(hash, reader.BaseStream.Position, length) >= room)
                    throw new IOException($"{path} counts more pictures than it has room for.");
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

    static int KeyLength => TextKey.Length;

    /// <summary>What an entry holds before its calls: its key, its page and their length.</summary>
    static int EntryHeading => KeyLength + 4 * sizeof(float) + sizeof(int);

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
        Span<byte> hash = stackalloc byte[KeyLength];
        if (Stored(svg, hash) is not (>= 0 and var entry))
            return null;
        using var stored = Deserialize(entry, hash, out var page);
        if (stored is null)
            return null;
        using var recorder = new SKPictureRecorder();
        stored.Playback(recorder.BeginRecording(page));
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
                var key = new byte[KeyLength];
                TextKey.Hash(text, key);
                recorded.Add((key, recording.Bounds, calls.ToArray()));
            }
            catch (Exception fault) when (fault is FormatException or ArgumentException or InvalidOperationException or System.Xml.XmlException)
            {
                // The game reads it again, and says what is wrong with it.
            }
        }

        // Written beside it and then put in its place, so that a game that has the pack open goes on reading the old one.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        var written = $"{file}.{Environment.ProcessId}.new";
        try
        {
            using (var writer = new BinaryWriter(File.Create(written), Encoding.UTF8))
                WriteEntries(writer, recorded);
            File.Move(written, file, overwrite: true);
        }
        finally
        {
            // Left only by a write that failed.
            File.Delete(written);
        }

        return recorded.Count;
    }

    static void WriteEntries(BinaryWriter writer, List<(byte[] Key, SKRect Page, byte[] Calls)> recorded)
    {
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
            var set = ClipSet.Parse(File.ReadAllText(clips));
            var skins = set.SkinNames.Select(name => set.FindSkin(name)!).Where(skin => skin.Colors.Count > 0);
            return [.. layers, .. skins.SelectMany(skin => layers.Select(layer => Rig.Recolor(layer, skin)))];
        }
        catch (Exception fault) when (fault is System.Text.Json.JsonException or FormatException)
        {
            // The game says what is wrong with the clips when it loads them.
            return layers;
        }
    }

    /// <summary>The picture of this text, from the pack in use; null when it holds none.</summary>
    internal static Artwork.Recording? Find(string svg) => Find(svg, out _, out _);

    /// <summary>The same, with the pack that holds it and its entry there, by which it is found again.</summary>
    internal static Artwork.Recording? Find(string svg, out PicturePack? pack, out int entry)
    {
        var searched = current;
        Span<byte> hash = stackalloc byte[KeyLength];
        entry = searched.Stored(svg, hash);
        var found = entry >= 0 ? searched.Recorded(entry, hash) : null;
        pack = found is null ? null : searched;
        return found;
    }

    /// <summary>
    /// The picture of an entry, found before by its text, while this pack is still the one in use; null when it is no
    /// longer, or when the entry was written over since.
    /// </summary>
    /// <remarks>
    /// A picture as it is read already knows the extent of its ink, which it was recorded with. Only a large one is
    /// recorded again with an index of where its calls draw, which the tiles of its mosaic use to skip the calls that
    /// miss them; a small one has few calls and is mostly rasterised whole, so a copy would only cost its garbage (some
    /// 100 bytes) and its time.
    /// </remarks>
    internal Artwork.Recording? Recorded(int entry) => Recorded(entry, []);

    Artwork.Recording? Recorded(int entry, ReadOnlySpan<byte> hash)
    {
        if (!ReferenceEquals(this, current) || Deserialize(entry, hash, out var page) is not { } stored)
            return null;
        if (page.Width * page.Height <= Artwork.Recording.LargeArea)
            return new Artwork.Recording(stored, new Vector2(page.Width, page.Height)) { Bounds = page };
        using (stored)
            return Artwork.Recording.Indexed(stored, page);
    }

    /// <summary>The number of the text's entry, or -1 when the pack holds none; the text's hash is left in the span.</summary>
    int Stored(string svg, Span<byte> hash)
    {
        if (index.Count == 0)
            return -1;
        TextKey.Hash(svg, hash);
        return index.Find(hash);
    }

    /// <summary>
    /// Null when the entry is not all there, or is not this picture's, as when the file was cut short or written over
    /// since it was opened.
    /// </summary>
    /// <param name="hash">The whole hash looked for; without it, the entry's hash need only begin as the index's does.</param>
    SKPicture? Deserialize(int entry, ReadOnlySpan<byte> hash, out SKRect page)
    {
        page = default;
        // The key, the page and the length stand before the calls.
        var (start, length) = (index.OffsetOf(entry) - EntryHeading, index.LengthOf(entry));
        var buffer = Buffers.Pool.Rent(EntryHeading + length);
        try
        {
            var read = buffer.AsSpan(0, EntryHeading + length);
            if (RandomAccess.Read(file!, read, start) != read.Length
                || !(hash.IsEmpty ? index.IsKeyOf(entry, read[..KeyLength]) : read[..KeyLength].SequenceEqual(hash))
                || BinaryPrimitives.ReadInt32LittleEndian(read[(EntryHeading - sizeof(int))..]) != length)
                return null;
            var corners = read[KeyLength..];
            page = new SKRect(
                BinaryPrimitives.ReadSingleLittleEndian(corners), BinaryPrimitives.ReadSingleLittleEndian(corners[4..]),
                BinaryPrimitives.ReadSingleLittleEndian(corners[8..]), BinaryPrimitives.ReadSingleLittleEndian(corners[12..]));
            return SKPicture.Deserialize(read[EntryHeading..]);
        }
        finally
        {
            Buffers.Pool.Return(buffer);
        }
    }
}
