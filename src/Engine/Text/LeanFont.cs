using System.Buffers.Binary;
using SkiaSharp;

namespace Engine.Text;

/// <summary>
/// Writes a collection of OpenType faces again with their outlines in a form that FreeType keeps less for. A CJK face's
/// outlines come in some eighteen sub-fonts, each with its private values and its own subroutines: FreeType makes the
/// hinting state of every sub-font for each size that Skia draws at (some 70 kB a strike), and keeps two tables of
/// pointers for each subroutine (0.7 MB a face), although the game draws unhinted. Here every outline has its
/// subroutines written out in place, and all glyphs share one sub-font, so that the glyphs' shapes and advances stay the
/// same while a strike makes the state of one sub-font and the face has no subroutines to index.
/// </summary>
public static class LeanFont
{
    /// <summary>The most operands that a charstring may hold on its stack.</summary>
    const int StackLimit = 48;

    /// <summary>The width that a glyph without a width of its own takes, and what other widths are counted from.</summary>
    const int DefaultWidth = 1000;

    /// <summary>
    /// Writes the given faces, each a collection's bytes and the index of a face in it, as one collection, in that order.
    /// Tables that the faces share in their source are written once. A face whose outlines are not in sub-fonts keeps them.
    /// </summary>
    /// <remarks>
    /// The system maps 64 kB of the file around each page that is read, so what a face reads should lie together. A
    /// face reads its small tables and its whole character map as it is opened, and for each glyph drawn the glyph's
    /// metrics, its outline's offset and its outline, all found by its number. Where the faces share their outlines, the
    /// glyphs are numbered again in the order of the characters of the first face, then of the others (the commoner
    /// blocks first, <see cref="Commonness"/>), so that Latin text lies at the start of each table and the first face's
    /// map holds a few runs of characters in place of a range for almost every glyph. The tables that only shaping and
    /// vertical text read, which the game does neither of, number glyphs too and are left out then.
    /// </remarks>
    public static byte[] Write(IReadOnlyList<(byte[] Source, int Index)> faces)
    {
        var sources = new List<byte[]>();
        var given = new List<(byte[] Source, int Index, List<Entry> Tables)>();
        foreach (var (bytes, index) in faces)
        {
            // Faces of one collection, each read on its own, share their tables still.
            var source = sources.Find(each => each.AsSpan().SequenceEqual(bytes)) ?? bytes;
            if (source == bytes)
                sources.Add(bytes);
            given.Add((source, index, Directory(source, index)));
        }

        var order = Renumbered(given);
        var written = new Dictionary<Entry, int>();
        var tables = new List<(byte[] Bytes, int Rank)>();
        var directories = new List<List<(uint Tag, int Table)>>();
        var flavours = new List<uint>();
        for (var face = 0; face < given.Count; face++)
        {
            var (source, index, entries) = given[face];
            flavours.Add(BinaryPrimitives.ReadUInt32BigEndian(source.AsSpan(FaceOffset(source, index))));
            var directory = new List<(uint, int)>();
            foreach (var entry in entries)
            {
                // A signature no longer matches what is written.
                if (entry.Tag == Tag("DSIG") || (order is not null && Renumbering.Shed.Contains(entry.Tag)))
                    continue;
                if (!written.TryGetValue(entry, out var table))
                {
                    var bytes = entry.Bytes.ToArray();
                    if (entry.Tag == Tag("CFF "))
                        bytes = Outlines(bytes, order?.Glyphs);
                    else if (order is not null)
                        bytes = order.Table(entry.Tag, bytes, source, index, entries);
                    written[entry] = table = tables.Count;
                    tables.Add((bytes, Rank(entry.Tag, face)));
                }

                directory.Add((entry.Tag, table));
            }

            directory.Sort((a, b) => a.Item1.CompareTo(b.Item1));
            directories.Add(directory);
        }

        // The tables that every open reads come first, then the first face's map, then what each glyph reads.
        var placed = Enumerable.Range(0, tables.Count).OrderBy(table => tables[table].Rank).ToArray();
        var at = new int[tables.Count];
        for (var i = 0; i < placed.Length; i++)
            at[placed[i]] = i;
        foreach (var directory in directories)
        {
            for (var i = 0; i < directory.Count; i++)
                directory[i] = (directory[i].Tag, at[directory[i].Table]);
        }

        return Collection(flavours, directories, placed.Select(table => tables[table].Bytes).ToList(),
            placed.Select(table => tables[table].Rank == Rank(Tag("CFF "), 0)).ToList());
    }

    static int Rank(uint tag, int face) => tag switch
    {
        _ when tag == Tag("cmap") => face == 0 ? 1 : 5,
        _ when tag == Tag("hmtx") => 2,
        _ when tag == Tag("vmtx") => 3,
        _ when tag == Tag("CFF ") => 4,
        _ when Renumbering.Shed.Contains(tag) && tag != Tag("vhea") && tag != Tag("VORG") => 6,
        _ => 0,
    };

    /// <summary>A table as a face's directory gives it.</summary>
    readonly record struct Entry(uint Tag, byte[] Source, uint Offset, uint Length)
    {
        public ReadOnlySpan<byte> Bytes => Source.AsSpan((int)Offset, (int)Length);
    }

    static List<Entry> Directory(byte[] source, int index)
    {
        var at = FaceOffset(source, index);
        var entries = new List<Entry>();
        int count = BinaryPrimitives.ReadUInt16BigEndian(source.AsSpan(at + 4));
        for (var i = 0; i < count; i++)
        {
            var record = source.AsSpan(at + 12 + 16 * i);
            entries.Add(new Entry(BinaryPrimitives.ReadUInt32BigEndian(record), source,
                BinaryPrimitives.ReadUInt32BigEndian(record[8..]), BinaryPrimitives.ReadUInt32BigEndian(record[12..])));
        }

        return entries;
    }

    /// <summary>The new numbers of the glyphs, where all faces share their outlines and nothing else numbers glyphs.</summary>
    static Renumbering? Renumbered(List<(byte[] Source, int Index, List<Entry> Tables)> faces)
    {
        Entry? Shared(string tag) =>
            faces[0].Tables.Find(each => each.Tag == Tag(tag)) is { Source: not null } first
            && faces.All(face => face.Tables.Contains(first))
                ? first
                : null;

        if (Shared("CFF ") is not { } cff || Shared("hmtx") is not { } || Shared("hhea") is not { } || Shared("maxp") is not { } maxp)
            return null;
        if (faces.Any(face => face.Tables.Any(each => !Renumbering.Kept.Contains(each.Tag) && !Renumbering.Shed.Contains(each.Tag))))
            return null;
        if (faces.Any(face => face.Tables.Find(each => each.Tag == Tag("post")) is { Source: not null } post
                && BinaryPrimitives.ReadUInt32BigEndian(post.Bytes) != 0x00030000))
            return null; // glyph names would be numbered too
        if (!InSubFonts(cff.Bytes.ToArray()))
            return null;

        int count = BinaryPrimitives.ReadUInt16BigEndian(maxp.Bytes[4..]);
        var number = new int[count];
        Array.Fill(number, -1);
        var glyphs = new List<int>(count) { 0 };
        number[0] = 0;
        foreach (var (source, index, _) in faces)
        {
            var map = GlyphsOf(source, index);
            for (var rank = 0; rank <= RareBlocks; rank++)
            {
                for (var point = 0; point < map.Length; point++)
                {
                    var glyph = map[point];
                    if (glyph < count && number[glyph] < 0 && Commonness(point) == rank)
                    {
                        number[glyph] = glyphs.Count;
                        glyphs.Add(glyph);
                    }
                }
            }
        }

        for (var glyph = 0; glyph < count; glyph++)
        {
            if (number[glyph] < 0)
            {
                number[glyph] = glyphs.Count;
                glyphs.Add(glyph);
            }
        }

        return new Renumbering([.. glyphs], number);
    }

    /// <summary>Whether a face's outlines come in sub-fonts, as those that are written again here do.</summary>
    static bool InSubFonts(byte[] cff)
    {
        var font = new Reader(cff);
        var tops = font.Index(font.Index(cff[2]).End);
        var top = Dict.Read(cff.AsSpan(tops.Start(0), tops.Length(0)));
        return top.Has(Op.FDArray) && top.Has(Op.FDSelect) && tops.Count == 1;
    }

    /// <summary>
    /// A face's outlines, written with one sub-font and no subroutines, in the order of <paramref name="glyphs"/> (the
    /// old number of each glyph) where that is given; others are given back as they were.
    /// </summary>
    public static byte[] Outlines(byte[] cff, int[]? glyphs = null)
    {
        var font = new Reader(cff);
        var headerSize = cff[2];
        var names = font.Index(headerSize);
        var tops = font.Index(names.End);
        var strings = font.Index(tops.End);
        var globals = font.Index(strings.End);
        var top = Dict.Read(cff.AsSpan(tops.Start(0), tops.Length(0)));
        if (!InSubFonts(cff))
            return cff;

        var charStrings = font.Index(top.Int(Op.CharStrings));
        var subFonts = font.Index(top.Int(Op.FDArray));
        var glyphCount = charStrings.Count;
        var select = font.FontsOf(top.Int(Op.FDSelect), glyphCount);
        var privates = new List<Private>();
        for (var i = 0; i < subFonts.Count; i++)
        {
            var dict = Dict.Read(cff.AsSpan(subFonts.Start(i), subFonts.Length(i)));
            privates.Add(Private.Read(font, dict));
        }

        var flat = new Flattener(font, globals, privates);
        var outlines = new List<byte[]>(glyphCount);
        for (var i = 0; i < glyphCount; i++)
        {
            var glyph = glyphs?[i] ?? i;
            outlines.Add(flat.Flatten(cff.AsSpan(charStrings.Start(glyph), charStrings.Length(glyph)), select[glyph]));
        }

        // The one sub-font keeps the private values of the one that most glyphs are drawn with, less its subroutines.
        var most = select.GroupBy(each => each).MaxBy(group => group.Count())!.Key;
        var subFont = Dict.Read(cff.AsSpan(subFonts.Start(most), subFonts.Length(most)));
        var privateDict = privates[most].Dict.Without(Op.Subrs).With(Op.DefaultWidthX, DefaultWidth).With(Op.NominalWidthX, 0);

        var writer = new Writer();
        writer.Bytes(cff.AsSpan(0, 4));
        writer.Bytes(cff.AsSpan(names.Begin, names.End - names.Begin));
        // Offsets are written in five bytes each, so the top dictionary's size is known before what it points to.
        var newTop = top.With(Op.Charset, 0).With(Op.CharStrings, 0).With(Op.FDArray, 0).With(Op.FDSelect, 0);
        var topAt = writer.Length;
        writer.Index([newTop.Bytes()]);
        writer.Bytes(cff.AsSpan(strings.Begin, strings.End - strings.Begin));
        writer.Index([]);
        var charsetAt = writer.Length;
        if (glyphs is null)
            writer.Bytes(cff.AsSpan(top.Int(Op.Charset), font.CharsetLength(top.Int(Op.Charset), glyphCount)));
        else // glyphs numbered anew are their own keys
            writer.Bytes([2, 0, 1, (byte)(glyphCount - 2 >> 8), (byte)(glyphCount - 2)]);
        var selectAt = writer.Length;
        writer.Bytes([3, 0, 1, 0, 0, 0, (byte)(glyphCount >> 8), (byte)glyphCount]);
        // The sub-font and its values are read as the face is opened, so they come before the outlines.
        var privateBytes = privateDict.Bytes();
        var subFontsAt = writer.Length;
        var privateAt = subFontsAt + IndexSize([subFont.With(Op.Private, 0, 0).Bytes()]);
        writer.Index([subFont.With(Op.Private, privateBytes.Length, privateAt).Bytes()]);
        writer.Bytes(privateBytes);
        var charStringsAt = writer.Length;
        writer.Index(outlines);

        var finalTop = top.With(Op.Charset, charsetAt).With(Op.CharStrings, charStringsAt)
            .With(Op.FDArray, subFontsAt).With(Op.FDSelect, selectAt);
        var result = writer.ToArray();
        var index = new Writer();
        index.Index([finalTop.Bytes()]);
        index.ToArray().CopyTo(result, topAt);
        return result;
    }

    const int RareBlocks = 2;

    /// <summary>
    /// Characters of the blocks that texts are written in come first: the alphabets, punctuation, symbols, kana and the
    /// full-width forms, then the unified ideographs, and only then the rarer ideographs of the extensions, Hangul and
    /// the other planes, so that the glyphs of most texts have numbers below 16,384, whose outlines' offsets lie in
    /// one window of the file.
    /// </summary>
    static int Commonness(int point) => point switch
    {
        < 0x3400 or (>= 0xFF00 and < 0x10000) => 0,
        >= 0x4E00 and < 0xA000 => 1,
        _ => RareBlocks,
    };

    /// <summary>The glyph of each code point, as the face's map gives it to the game, 0 where it has none.</summary>
    static ushort[] GlyphsOf(byte[] source, int index)
    {
        using var data = SKData.CreateCopy(source);
        using var face = SKTypeface.FromData(data, index)
            ?? throw new InvalidDataException($"Face {index} of a collection could not be opened.");
        using var font = new SKFont(face);
        var points = new int[CodePoints];
        for (var i = 0; i < points.Length; i++)
            points[i] = i is >= 0xD800 and < 0xE000 ? 0 : i;
        var glyphs = new ushort[CodePoints];
        font.GetGlyphs(points, glyphs);
        return glyphs;
    }

    const int CodePoints = 0x110000;

    /// <summary>The glyphs of faces that share their outlines, numbered anew, and the tables that follow.</summary>
    sealed class Renumbering(int[] glyphs, int[] numbers)
    {
        /// <summary>The tables that can be written with glyphs numbered anew.</summary>
        public static readonly HashSet<uint> Kept = [.. ((string[])["CFF ", "cmap", "head", "hhea", "hmtx", "maxp", "name", "OS/2", "post", "BASE"]).Select(Tag)];

        /// <summary>The tables that shaping and vertical text read: nothing in the game does either.</summary>
        public static readonly HashSet<uint> Shed = [.. ((string[])["DSIG", "GDEF", "GPOS", "GSUB", "vhea", "vmtx", "VORG"]).Select(Tag)];

        /// <summary>The old number of each glyph, in the new order.</summary>
        public int[] Glyphs { get; } = glyphs;

        public byte[] Table(uint tag, byte[] bytes, byte[] source, int index, List<Entry> face)
        {
            if (tag == Tag("cmap"))
                return Map(GlyphsOf(source, index));
            if (tag == Tag("hhea"))
            {
                BinaryPrimitives.WriteUInt16BigEndian(bytes.AsSpan(34), (ushort)Glyphs.Length);
                return bytes;
            }

            return tag == Tag("hmtx") ? Metrics(bytes, face) : bytes;
        }

        /// <summary>Every glyph's advance and side bearing, in full, since the last ones need not share an advance now.</summary>
        byte[] Metrics(byte[] metrics, List<Entry> face)
        {
            int full = BinaryPrimitives.ReadUInt16BigEndian(face.Find(each => each.Tag == Tag("hhea")).Bytes[34..]);
            var output = new byte[4 * Glyphs.Length];
            for (var i = 0; i < Glyphs.Length; i++)
            {
                var glyph = Glyphs[i];
                var advance = metrics.AsSpan(4 * (Math.Min(glyph, full) - (glyph < full ? 0 : 1)), 2);
                var bearing = metrics.AsSpan(glyph < full ? 4 * glyph + 2 : 4 * full + 2 * (glyph - full), 2);
                advance.CopyTo(output.AsSpan(4 * i));
                bearing.CopyTo(output.AsSpan(4 * i + 2));
            }

            return output;
        }

        /// <summary>
        /// A map of characters to the new numbers: one of runs over all planes, and one of the first plane for readers
        /// that want it, for both the Unicode and the Windows platform. The glyphs of variation sequences, which the
        /// game's texts never look up (it draws character by character), and the old Macintosh map are left out.
        /// </summary>
        byte[] Map(ushort[] old)
        {
            var runs = new List<(int First, int Last, int Glyph)>();
            for (var point = 0; point < old.Length; point++)
            {
                if (old[point] == 0)
                    continue;
                var glyph = numbers[old[point]];
                if (runs is [.., var last] && last.Last == point - 1 && last.Glyph + point - last.First == glyph)
                    runs[^1] = last with { Last = point };
                else
                    runs.Add((point, point, glyph));
            }

            var all = new Writer();
            all.Bytes([0, 12, 0, 0]);
            all.UInt32((uint)(16 + 12 * runs.Count));
            all.UInt32(0);
            all.UInt32((uint)runs.Count);
            foreach (var (first, last, glyph) in runs)
            {
                all.UInt32((uint)first);
                all.UInt32((uint)last);
                all.UInt32((uint)glyph);
            }

            var plane = FirstPlane(runs.Where(run => run.First < 0x10000).Select(run => run with { Last = Math.Min(run.Last, 0xFFFE) }).ToList(), old);
            var records = plane is null ? ((int Platform, int Encoding, bool All)[])[(0, 4, true), (3, 10, true)]
                : [(0, 3, false), (0, 4, true), (3, 1, false), (3, 10, true)];
            var output = new Writer();
            output.UInt16(0);
            output.UInt16((ushort)records.Length);
            var planeAt = 4 + 8 * records.Length;
            var allAt = planeAt + (plane?.Length ?? 0);
            foreach (var (platform, encoding, whole) in records)
            {
                output.UInt16((ushort)platform);
                output.UInt16((ushort)encoding);
                output.UInt32((uint)(whole ? allAt : planeAt));
            }

            if (plane is not null)
                output.Bytes(plane);
            output.Bytes(all.ToArray());
            return output.ToArray();
        }

        /// <summary>
        /// The first plane's map in segments: a run of more than four characters is a segment of its own, shorter runs
        /// that follow one another share a segment that lists their glyphs. None where it would not fit.
        /// </summary>
        byte[]? FirstPlane(List<(int First, int Last, int Glyph)> runs, ushort[] old)
        {
            var segments = new List<(int First, int Last, int Delta, bool Listed)>();
            foreach (var (first, last, glyph) in runs)
            {
                var listed = last - first < 4;
                if (listed && segments is [.., { Listed: true } previous] && previous.Last == first - 1)
                    segments[^1] = previous with { Last = last };
                else
                    segments.Add((first, last, listed ? 0 : glyph - first, listed));
            }

            segments.Add((0xFFFF, 0xFFFF, 1, false));
            var count = segments.Count;
            var listedGlyphs = segments.Where(each => each.Listed).Sum(each => each.Last - each.First + 1);
            var length = 16 + 8 * count + 2 * listedGlyphs;
            if (length > ushort.MaxValue)
                return null;

            var power = 1;
            var log = 0;
            while (power * 2 <= count)
                (power, log) = (power * 2, log + 1);
            var table = new Writer();
            foreach (var value in (int[])[4, length, 0, 2 * count, 2 * power, log, 2 * (count - power)])
                table.UInt16((ushort)value);
            foreach (var each in segments)
                table.UInt16((ushort)each.Last);
            table.UInt16(0);
            foreach (var each in segments)
                table.UInt16((ushort)each.First);
            foreach (var each in segments)
                table.UInt16((ushort)each.Delta);
            var listedAt = 0;
            for (var i = 0; i < count; i++)
            {
                // Counted in bytes from this segment's own entry to its first glyph in the list.
                table.UInt16((ushort)(segments[i].Listed ? 2 * (count - i) + 2 * listedAt : 0));
                if (segments[i].Listed)
                    listedAt += segments[i].Last - segments[i].First + 1;
            }

            foreach (var each in segments.Where(each => each.Listed))
            {
                for (var point = each.First; point <= each.Last; point++)
                    table.UInt16((ushort)(old[point] == 0 ? 0 : numbers[old[point]]));
            }

            return table.ToArray();
        }
    }

    static int FaceOffset(byte[] source, int index)
    {
        if (BinaryPrimitives.ReadUInt32BigEndian(source) != Tag("ttcf"))
            return index == 0 ? 0 : throw new ArgumentOutOfRangeException(nameof(index), "A single face has only index 0.");
        var count = BinaryPrimitives.ReadInt32BigEndian(source.AsSpan(8));
        return index < count
            ? (int)BinaryPrimitives.ReadUInt32BigEndian(source.AsSpan(12 + 4 * index))
            : throw new ArgumentOutOfRangeException(nameof(index), $"The collection holds {count} faces.");
    }

    /// <summary>
    /// The system maps 64 kB of a file around each page that is read, in windows that start at multiples of 64 kB. A
    /// table that begins a window keeps the most of what is read at its start in one.
    /// </summary>
    const int Window = 64 * 1024;

    static byte[] Collection(List<uint> flavours, List<List<(uint Tag, int Table)>> directories, List<byte[]> tables, List<bool> windowed)
    {
        var headerSize = 12 + 4 * directories.Count;
        var directorySizes = directories.Select(each => 12 + 16 * each.Count).ToList();
        var tableAt = new long[tables.Count];
        long at = headerSize + directorySizes.Sum();
        for (var i = 0; i < tables.Count; i++)
        {
            if (windowed[i])
                at = (at + Window - 1) / Window * Window;
            tableAt[i] = at;
            at += (tables[i].Length + 3) & ~3;
        }

        var output = new byte[at];
        var span = output.AsSpan();
        BinaryPrimitives.WriteUInt32BigEndian(span, Tag("ttcf"));
        BinaryPrimitives.WriteUInt32BigEndian(span[4..], 0x00010000);
        BinaryPrimitives.WriteInt32BigEndian(span[8..], directories.Count);
        var directoryAt = headerSize;
        for (var face = 0; face < directories.Count; face++)
        {
            BinaryPrimitives.WriteInt32BigEndian(span[(12 + 4 * face)..], directoryAt);
            var directory = directories[face];
            var d = span[directoryAt..];
            BinaryPrimitives.WriteUInt32BigEndian(d, flavours[face]);
            var power = 1;
            var log = 0;
            while (power * 2 <= directory.Count)
                (power, log) = (power * 2, log + 1);
            BinaryPrimitives.WriteUInt16BigEndian(d[4..], (ushort)directory.Count);
            BinaryPrimitives.WriteUInt16BigEndian(d[6..], (ushort)(power * 16));
            BinaryPrimitives.WriteUInt16BigEndian(d[8..], (ushort)log);
            BinaryPrimitives.WriteUInt16BigEndian(d[10..], (ushort)(directory.Count * 16 - power * 16));
            for (var i = 0; i < directory.Count; i++)
            {
                var (tag, table) = directory[i];
                var record = d[(12 + 16 * i)..];
                BinaryPrimitives.WriteUInt32BigEndian(record, tag);
                BinaryPrimitives.WriteUInt32BigEndian(record[4..], CheckSum(tables[table]));
                BinaryPrimitives.WriteUInt32BigEndian(record[8..], (uint)tableAt[table]);
                BinaryPrimitives.WriteUInt32BigEndian(record[12..], (uint)tables[table].Length);
            }

            directoryAt += directorySizes[face];
        }

        for (var i = 0; i < tables.Count; i++)
            tables[i].CopyTo(output, tableAt[i]);
        return output;
    }

    static uint CheckSum(byte[] table)
    {
        var sum = 0u;
        for (var i = 0; i < table.Length; i += 4)
        {
            var word = 0u;
            for (var j = 0; j < 4; j++)
                word = (word << 8) | (i + j < table.Length ? table[i + j] : 0u);
            sum += word;
        }

        return sum;
    }

    static uint Tag(string tag) => (uint)(tag[0] << 24 | tag[1] << 16 | tag[2] << 8 | tag[3]);

    static int IndexSize(List<byte[]> items)
    {
        var writer = new Writer();
        writer.Index(items);
        return writer.Length;
    }

    static int Bias(int count) => count < 1240 ? 107 : count < 33900 ? 1131 : 32768;

    static class Op
    {
        public const int Charset = 15, CharStrings = 17, Private = 18, Subrs = 19, DefaultWidthX = 20, NominalWidthX = 21;
        public const int FDArray = 1236, FDSelect = 1237;
    }

    /// <summary>A sub-font's private values: its subroutines and the widths that its glyphs' widths count from.</summary>
    sealed record Private(Dict Dict, Reader.Items Subrs, double DefaultWidth, double NominalWidth)
    {
        public static Private Read(Reader font, Dict subFont)
        {
            var (size, at) = subFont.Pair(Op.Private);
            var dict = Dict.Read(font.Bytes.AsSpan(at, size));
            var subrs = dict.Has(Op.Subrs) ? font.Index(at + dict.Int(Op.Subrs)) : Reader.Items.Empty;
            return new Private(dict, subrs, dict.Number(Op.DefaultWidthX, 0), dict.Number(Op.NominalWidthX, 0));
        }
    }

    /// <summary>Writes a charstring out with the subroutines that it calls in place, and its width counted anew.</summary>
    sealed class Flattener(Reader font, Reader.Items globals, List<Private> privates)
    {
        /// <summary>The operands since the last operator, as they were written.</summary>
        readonly List<(ReadOnlyMemory<byte> Bytes, double Value)> operands = [];
        readonly Writer output = new();
        Private local = null!;
        int stems;
        bool widthSeen, ended;

        public byte[] Flatten(ReadOnlySpan<byte> charString, int subFont)
        {
            (local, stems, widthSeen, ended) = (privates[subFont], 0, false, false);
            operands.Clear();
            output.Clear();
            Run(charString.ToArray(), 0);
            if (!ended)
                throw new InvalidDataException("A charstring ends without endchar.");
            return output.ToArray();
        }

        void Run(byte[] code, int depth)
        {
            if (depth > 10)
                throw new InvalidDataException("Subroutines nest too deep.");
            for (var i = 0; i < code.Length && !ended;)
            {
                int b = code[i];
                if (b >= 32 || b == 28)
                {
                    var (length, value) = Number(code, i);
                    operands.Add((code.AsMemory(i, length), value));
                    i += length;
                    continue;
                }

                var at = i;
                var op = b == 12 ? 1200 + code[i + 1] : b;
                i += b == 12 ? 2 : 1;
                switch (op)
                {
                    case 10 or 29:
                        if (operands.Count == 0)
                            throw new InvalidDataException("A subroutine is called without its number.");
                        var number = (int)operands[^1].Value;
                        operands.RemoveAt(operands.Count - 1);
                        var subrs = op == 10 ? local.Subrs : globals;
                        var index = number + Bias(subrs.Count);
                        if ((uint)index >= (uint)subrs.Count)
                            throw new InvalidDataException($"A charstring calls subroutine {number} of {subrs.Count}.");
                        Run(font.Bytes.AsSpan(subrs.Start(index), subrs.Length(index)).ToArray(), depth + 1);
                        break;
                    case 11:
                        return;
                    case 1 or 3 or 18 or 23:
                        Width(operands.Count % 2 == 1);
                        stems += operands.Count / 2;
                        Emit(code.AsSpan(at, 1));
                        break;
                    case 19 or 20:
                        // Operands before a mask are stems too, and the mask has a bit for each stem.
                        Width(operands.Count % 2 == 1);
                        stems += operands.Count / 2;
                        var mask = (stems + 7) / 8;
                        Emit(code.AsSpan(at, 1 + mask));
                        i += mask;
                        break;
                    case 21:
                        Width(operands.Count == 3);
                        Emit(code.AsSpan(at, 1));
                        break;
                    case 4 or 22:
                        Width(operands.Count == 2);
                        Emit(code.AsSpan(at, 1));
                        break;
                    case 14:
                        Width(operands.Count is 1 or 5);
                        Emit(code.AsSpan(at, 1));
                        ended = true;
                        break;
                    default:
                        widthSeen = true;
                        Emit(code.AsSpan(at, i - at));
                        break;
                }
            }
        }

        /// <summary>At the first operator that clears the stack, the width is written again from the one sub-font's values.</summary>
        void Width(bool given)
        {
            if (widthSeen)
                return;
            widthSeen = true;
            var width = given ? local.NominalWidth + operands[0].Value : local.DefaultWidth;
            if (given)
                operands.RemoveAt(0);
            if (width == DefaultWidth)
                return;
            if (operands.Count + 1 > StackLimit)
                throw new InvalidDataException("A glyph's width would overflow its stack.");
            var encoded = new Writer();
            encoded.Operand(width);
            operands.Insert(0, (encoded.ToArray(), width));
        }

        void Emit(ReadOnlySpan<byte> op)
        {
            foreach (var (bytes, _) in operands)
                output.Bytes(bytes.Span);
            output.Bytes(op);
            operands.Clear();
        }

        static (int Length, double Value) Number(byte[] code, int i) => code[i] switch
        {
            28 => (3, BinaryPrimitives.ReadInt16BigEndian(code.AsSpan(i + 1))),
            255 => (5, BinaryPrimitives.ReadInt32BigEndian(code.AsSpan(i + 1)) / 65536.0),
            >= 251 => (2, -(code[i] - 251) * 256 - code[i + 1] - 108),
            >= 247 => (2, (code[i] - 247) * 256 + code[i + 1] + 108),
            var b => (1, b - 139),
        };
    }

    /// <summary>Reads the structures of a font's outlines.</summary>
    sealed class Reader(byte[] bytes)
    {
        public byte[] Bytes { get; } = bytes;

        public readonly record struct Items(int Begin, int End, int[] Offsets)
        {
            public static readonly Items Empty = new(0, 0, [0]);

            public int Count => Offsets.Length - 1;

            public int Start(int i) => Offsets[i];

            public int Length(int i) => Offsets[i + 1] - Offsets[i];
        }

        public Items Index(int at)
        {
            int count = BinaryPrimitives.ReadUInt16BigEndian(Bytes.AsSpan(at));
            if (count == 0)
                return new Items(at, at + 2, [at + 2]);
            int size = Bytes[at + 2];
            var offsets = new int[count + 1];
            var data = at + 3 + (count + 1) * size - 1;
            for (var i = 0; i <= count; i++)
            {
                var value = 0;
                for (var j = 0; j < size; j++)
                    value = (value << 8) | Bytes[at + 3 + i * size + j];
                offsets[i] = data + value;
            }

            return new Items(at, offsets[count], offsets);
        }

        /// <summary>The sub-font of each glyph.</summary>
        public byte[] FontsOf(int at, int glyphs)
        {
            var fonts = new byte[glyphs];
            if (Bytes[at] == 0)
            {
                Bytes.AsSpan(at + 1, glyphs).CopyTo(fonts);
                return fonts;
            }

            if (Bytes[at] != 3)
                throw new InvalidDataException($"Sub-fonts are selected in an unknown format {Bytes[at]}.");
            int ranges = BinaryPrimitives.ReadUInt16BigEndian(Bytes.AsSpan(at + 1));
            for (var r = 0; r < ranges; r++)
            {
                var range = Bytes.AsSpan(at + 3 + 3 * r);
                int first = BinaryPrimitives.ReadUInt16BigEndian(range), next = BinaryPrimitives.ReadUInt16BigEndian(range[3..]);
                fonts.AsSpan(first, Math.Min(next, glyphs) - first).Fill(range[2]);
            }

            return fonts;
        }

        public int CharsetLength(int at, int glyphs)
        {
            switch (Bytes[at])
            {
                case 0:
                    return 1 + 2 * (glyphs - 1);
                case 1 or 2:
                    var (covered, length, countSize) = (1, 1, Bytes[at] == 1 ? 1 : 2);
                    while (covered < glyphs)
                    {
                        var left = countSize == 1 ? Bytes[at + length + 2] : BinaryPrimitives.ReadUInt16BigEndian(Bytes.AsSpan(at + length + 2));
                        covered += left + 1;
                        length += 2 + countSize;
                    }

                    return length;
                default:
                    throw new InvalidDataException($"A charset in an unknown format {Bytes[at]}.");
            }
        }
    }

    /// <summary>A dictionary of a font's outlines, its operands kept as they were written.</summary>
    sealed class Dict
    {
        readonly List<(int Op, byte[] Operands, double[] Values)> entries = [];

        public static Dict Read(ReadOnlySpan<byte> bytes)
        {
            var dict = new Dict();
            var (start, values) = (0, new List<double>());
            for (var i = 0; i < bytes.Length;)
            {
                int b = bytes[i];
                if (b <= 21)
                {
                    var op = b == 12 ? 1200 + bytes[i + 1] : b;
                    dict.entries.Add((op, bytes[start..i].ToArray(), [.. values]));
                    i += b == 12 ? 2 : 1;
                    (start, values) = (i, []);
                    continue;
                }

                switch (b)
                {
                    case 28:
                        values.Add(BinaryPrimitives.ReadInt16BigEndian(bytes[(i + 1)..]));
                        i += 3;
                        break;
                    case 29:
                        values.Add(BinaryPrimitives.ReadInt32BigEndian(bytes[(i + 1)..]));
                        i += 5;
                        break;
                    case 30:
                        var text = new System.Text.StringBuilder();
                        for (i++; ; i++)
                        {
                            var (high, low) = (bytes[i] >> 4, bytes[i] & 15);
                            if (Nibble(text, high) || Nibble(text, low))
                                break;
                        }

                        i++;
                        values.Add(double.Parse(text.ToString(), System.Globalization.CultureInfo.InvariantCulture));
                        break;
                    case >= 32 and <= 246:
                        values.Add(b - 139);
                        i++;
                        break;
                    case >= 247 and <= 250:
                        values.Add((b - 247) * 256 + bytes[i + 1] + 108);
                        i += 2;
                        break;
                    case >= 251 and <= 254:
                        values.Add(-(b - 251) * 256 - bytes[i + 1] - 108);
                        i += 2;
                        break;
                    default:
                        throw new InvalidDataException($"A dictionary holds an unknown byte {b}.");
                }
            }

            return dict;
        }

        static bool Nibble(System.Text.StringBuilder text, int nibble)
        {
            switch (nibble)
            {
                case < 10: text.Append((char)('0' + nibble)); break;
                case 10: text.Append('.'); break;
                case 11: text.Append('E'); break;
                case 12: text.Append("E-"); break;
                case 14: text.Append('-'); break;
                case 15: return true;
            }

            return false;
        }

        public bool Has(int op) => entries.Any(each => each.Op == op);

        public int Int(int op) => (int)entries.First(each => each.Op == op).Values[^1];

        public double Number(int op, double otherwise) =>
            entries.FirstOrDefault(each => each.Op == op) is { Values: [var value] } ? value : otherwise;

        public (int, int) Pair(int op) => entries.First(each => each.Op == op).Values is [var a, var b]
            ? ((int)a, (int)b)
            : throw new InvalidDataException($"Operator {op} wants two operands.");

        public Dict Without(int op)
        {
            var copy = new Dict();
            copy.entries.AddRange(entries.Where(each => each.Op != op));
            return copy;
        }

        /// <summary>The same dictionary with the operator's operands set, offsets in five bytes each.</summary>
        public Dict With(int op, params int[] values)
        {
            var operands = new Writer();
            foreach (var value in values)
                operands.Fixed(value);
            var copy = Without(op);
            var index = entries.FindIndex(each => each.Op == op);
            var entry = (op, operands.ToArray(), values.Select(value => (double)value).ToArray());
            if (index < 0)
                copy.entries.Add(entry);
            else
                copy.entries.Insert(index, entry);
            return copy;
        }

        public byte[] Bytes()
        {
            var writer = new Writer();
            foreach (var (op, operands, _) in entries)
            {
                writer.Bytes(operands);
                if (op >= 1200)
                    writer.Bytes([12, (byte)(op - 1200)]);
                else
                    writer.Bytes([(byte)op]);
            }

            return writer.ToArray();
        }
    }

    sealed class Writer
    {
        readonly MemoryStream stream = new();

        public int Length => (int)stream.Length;

        public void Clear() => stream.SetLength(0);

        public void Bytes(ReadOnlySpan<byte> bytes) => stream.Write(bytes);

        public void UInt16(ushort value)
        {
            Span<byte> bytes = stackalloc byte[2];
            BinaryPrimitives.WriteUInt16BigEndian(bytes, value);
            Bytes(bytes);
        }

        public void UInt32(uint value)
        {
            Span<byte> bytes = stackalloc byte[4];
            BinaryPrimitives.WriteUInt32BigEndian(bytes, value);
            Bytes(bytes);
        }

        /// <summary>A dictionary's integer in five bytes.</summary>
        public void Fixed(int value)
        {
            Span<byte> bytes = stackalloc byte[5];
            bytes[0] = 29;
            BinaryPrimitives.WriteInt32BigEndian(bytes[1..], value);
            Bytes(bytes);
        }

        /// <summary>A charstring's number, in its shortest form.</summary>
        public void Operand(double value)
        {
            if (value != Math.Floor(value) || value is < -32768 or > 32767)
            {
                Span<byte> fixedPoint = stackalloc byte[5];
                fixedPoint[0] = 255;
                BinaryPrimitives.WriteInt32BigEndian(fixedPoint[1..], (int)Math.Round(value * 65536));
                Bytes(fixedPoint);
                return;
            }

            var v = (int)value;
            switch (v)
            {
                case >= -107 and <= 107:
                    Bytes([(byte)(v + 139)]);
                    break;
                case >= 108 and <= 1131:
                    Bytes([(byte)((v - 108 >> 8) + 247), (byte)(v - 108)]);
                    break;
                case >= -1131 and <= -108:
                    Bytes([(byte)((-v - 108 >> 8) + 251), (byte)(-v - 108)]);
                    break;
                default:
                    Bytes([28, (byte)(v >> 8), (byte)v]);
                    break;
            }
        }

        public void Index(List<byte[]> items)
        {
            Span<byte> two = stackalloc byte[2];
            BinaryPrimitives.WriteUInt16BigEndian(two, (ushort)items.Count);
            Bytes(two);
            if (items.Count == 0)
                return;
            var last = 1L + items.Sum(item => (long)item.Length);
            var size = last < 1 << 8 ? 1 : last < 1 << 16 ? 2 : last < 1 << 24 ? 3 : 4;
            Bytes([(byte)size]);
            var offset = 1L;
            Span<byte> word = stackalloc byte[4];
            for (var i = 0; i <= items.Count; i++)
            {
                BinaryPrimitives.WriteUInt32BigEndian(word, (uint)offset);
                Bytes(word[(4 - size)..]);
                if (i < items.Count)
                    offset += items[i].Length;
            }

            foreach (var item in items)
                Bytes(item);
        }

        public byte[] ToArray() => stream.ToArray();
    }
}
