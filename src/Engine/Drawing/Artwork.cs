using Engine.Content;
using SkiaSharp;
using Svg.Skia;

namespace Engine.Drawing;

/// <summary>
/// An SVG text as draw calls. Reading it is slow, so that can begin on another thread before it is needed. Calls that
/// were recorded when the program was built are quick to read again, so those are let go of while no pixels are to be
/// made from them, and found again by their place in the pack. Once read, the text is kept only as much as that needs:
/// not at all where it can be had again from where it came (<paramref name="again"/>), should the pack be replaced or
/// the entry written over; packed small for the other recorded ones; and not at all for the rest, whose calls are kept.
/// </summary>
sealed class Artwork(string name, string svg, Func<string?>? again = null)
{
    /// <summary>Leaves threads of the pool free, so that a town's worth of pictures does not hold up the network.</summary>
    static readonly TaskFactory Readers = new(
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Math.Max(1, Environment.ProcessorCount / 2))
            .ConcurrentScheduler);

    readonly Lock reading = new();
    string? text = svg;
    byte[]? packed;

    /// <summary>The pack that the calls were found in, and their entry there.</summary>
    PicturePack? pack;

    int entry;
    Recording? recording;
    Exception? fault;
    bool recorded;
    bool wasRead;
    bool logged;

    /// <summary>The part of the page that is drawn on, from 0 to 1 with y down.</summary>
    public Rect Ink => Read() is { Calls.CullRect: var ink, Page: var page }
        ? new Rect(ink.Left / page.X, ink.Top / page.Y, ink.Width / page.X, ink.Height / page.Y)
        : default;

    /// <summary>Whether its calls are in memory now.</summary>
    public bool IsHeld
    {
        get
        {
            lock (reading)
                return recording is not null;
        }
    }

    /// <summary>
    /// Whether it has been read, or has been found faulty, at least once; false while it is being read, which it does not
    /// wait for: a frame asks this of the pictures read ahead.
    /// </summary>
    public bool WasRead
    {
        get
        {
            if (!reading.TryEnter())
                return false;
            try
            {
                return wasRead;
            }
            finally
            {
                reading.Exit();
            }
        }
    }

    /// <summary>A read ahead that comes after the first reading, such as one that was let go of since, does nothing.</summary>
    public void ReadAhead() => Readers.StartNew(() => Load(ahead: true));

    /// <summary>Null for a faulty picture, which is logged once.</summary>
    public Recording? Read()
    {
        if (Load(ahead: false) is { } read)
            return read;
        if (!logged)
        {
            logged = true;
            Log.Error($"The picture {name} cannot be drawn.", fault);
        }

        return null;
    }

    /// <summary>
    /// Lets go of the calls until they are read again, if they came from the pictures recorded when the program was built.
    /// Whoever still holds them must not use them after this.
    /// </summary>
    public void LetGo()
    {
        lock (reading)
        {
            if (recording is not { } held || !recorded)
                return;
            recording = null;
            held.Calls.Dispose();
        }
    }

    Recording? Load(bool ahead)
    {
        lock (reading)
        {
            if (recording is null && fault is null && !(ahead && wasRead))
            {
                wasRead = true;
                string? source = null;
                try
                {
                    if (pack?.Recorded(entry) is { } found)
                        recording = found;
                    else
                    {
                        source = text ?? (packed is { } held ? Unpacked(held) : again?.Invoke())
                            ?? throw new FileNotFoundException("Its text is gone.");
                        recording = PicturePack.Find(source, out pack, out entry) ?? Read(source);
                    }

                    recorded = pack is not null;
                }
                catch (Exception failure)
                {
                    fault = failure;
                }

                // The text is wanted again only where the calls cannot be found in the pack by their entry once more,
                // after they were let go of, and where it cannot be had again from where it came.
                packed = recorded && again is null ? packed ?? PackedText.Pack(source!) : null;
                text = null;
            }

            return recording;
        }
    }

    static string Unpacked(byte[] packed) =>
        PackedText.TryUnpack(packed, out var text) ? text : throw new InvalidDataException("A picture's packed text is damaged.");

    /// <summary>From the pictures recorded when the program was built, if they hold this one.</summary>
    internal static Recording Record(string svg) => PicturePack.Find(svg) ?? Read(svg);

    static Recording Read(string svg)
    {
        using var document = new SKSvg();
        var picture = document.FromSvg(svg) ?? throw new FormatException("It holds no drawing.");
        return Recording.Indexed(picture, picture.CullRect);
    }

    /// <summary>Any thread may rasterise it.</summary>
    public sealed record Recording(SKPicture Calls, Vector2 Page)
    {
        /// <summary>
        /// Each thread keeps its recorder: a new one's first recording costs a table of the objects that it owns, some
        /// 1.8 kB of garbage for each picture read.
        /// </summary>
        [ThreadStatic]
        static SKPictureRecorder? recorder;

        /// <summary>The most pixels of a page that is read from the pack as it is, without an index of its calls.</summary>
        public const int LargeArea = 512 * 512;

        /// <summary>The copy lets go of what it was made from, knows its extent, and skips the calls that miss a clip.</summary>
        public static Recording Indexed(SKPicture picture, SKRect page)
        {
            var recorder = Recording.recorder ??= new SKPictureRecorder();
            picture.Playback(recorder.BeginRecording(page, useRTree: true));
            return new Recording(recorder.EndRecording(), new Vector2(page.Width, page.Height)) { Bounds = page };
        }

        /// <summary>The page it was recorded on.</summary>
        public SKRect Bounds { get; init; }

        /// <param name="window">The part of the page that fills the image, from 0 to 1 with y down.</param>
        /// <remarks>
        /// A bitmap is drawn on rather than a surface: a surface's canvas costs a table of the objects that it owns, some
        /// 2 kB of garbage for each picture that a new scene shows. An image made from the calls at once makes less
        /// garbage still, but took a fifth longer to rasterise.
        /// </remarks>
        public SKImage Rasterise(Rect window, int width, int height)
        {
            using var pixels = new SKBitmap(new SKImageInfo(width, height));
            using (var canvas = new SKCanvas(pixels))
            {
                // A new bitmap's memory is not cleared, as a new surface's is.
                canvas.Clear(SKColors.Transparent);
                DrawOn(canvas, window, width, height);
            }

            // The image takes the pixels over, unchanged, without a copy.
            pixels.SetImmutable();
            return SKImage.FromBitmap(pixels);
        }

        /// <summary>Draws the window of the page so that it fills so many pixels from the canvas's origin.</summary>
        internal void DrawOn(SKCanvas canvas, Rect window, int width, int height)
        {
            canvas.Scale(width / (Page.X * window.Width), height / (Page.Y * window.Height));
            canvas.Translate(-Page.X * window.X, -Page.Y * window.Y);
            canvas.DrawPicture(Calls);
        }
    }
}
