using SkiaSharp;

namespace Engine.Drawing;

/// <summary>
/// The pixels of one picture, at each of the sizes it has been drawn at lately. The sizes of a picture drawn whole go in
/// steps of √2, those of one drawn in tiles in steps of an eighth of an octave. While it holds no tiles that are still to
/// be made, or its tiles in view have all been made for a few frames, the picture's calls are let go of until another
/// size or another tile is wanted.
/// </summary>
/// <param name="window">The part of the page that is shown, from 0 to 1 with y down.</param>
sealed class Rasters(Artwork art, Rect window, Vector2 size)
{
    const int LongestSide = 4096;
    const int ShortestSide = 16;
    const int LargeArea = 512 * 512;

    /// <summary>
    /// The frames that a mosaic must have had every tile in view for before its picture's calls are let go of. A town's
    /// island held some 0.3 MB in them while its view held still; reading them again from the pack, as the view moves on,
    /// takes 0.5 to 1 ms.
    /// </summary>
    const int FramesStillBeforeLettingGo = 3;

    /// <summary>
    /// Steps are counted in eighths of an octave. In steps of √2, a town's island held 17% more pixels than it drew, and
    /// in eighths it holds 2% fewer, filtered up by as much; but a picture drawn whole at nearly its own size is filtered
    /// softer at its edges than one drawn smaller, and a small one is mostly edges, so only a mosaic's tiles take the finer
    /// steps. A size that is no longer drawn goes (<see cref="LetGoOfSizesUndrawnSince"/>), so a zoom that passes through
    /// more of them leaves no more behind.
    /// </summary>
    public const int StepsPerOctave = 8;

    const int WholeSteps = StepsPerOctave / 2;

    // Most pictures are only ever seen at one size, which is kept without a table: a new scene makes one for each picture.
    (int Step, Held Held)? firstPiece;
    Dictionary<int, Held>? otherPieces;
    Dictionary<int, Mosaic>? mosaics;
    Piece? lastPiece;
    int? shownMosaic;

    /// <summary>
    /// The painter's count of frames when it last drew this, which it sets before it asks for pixels; 0 while no pixels
    /// are held.
    /// </summary>
    public long LastDrawn { get; set; }

    float Longest => Math.Max(size.X, size.Y);

    /// <summary>
    /// The step with at least this many device pixels to each of the picture's: a whole step of √2, or for tiles
    /// (<paramref name="tiled"/>) an eighth of an octave.
    /// </summary>
    public int StepFor(float scale, int mipmapLimit, bool tiled = false)
    {
        var longestKept = LongestSide >> Math.Max(mipmapLimit - 1, 0);
        var octaves = MathF.Log2(Math.Clamp(scale, ShortestSide / Longest, longestKept / Longest));
        return tiled
            ? Maths.CeilToInt(octaves * StepsPerOctave - .1f)
            : Maths.CeilToInt(octaves * (StepsPerOctave / WholeSteps) - .1f) * WholeSteps;
    }

    public bool IsLargeAt(int step) => size.X * size.Y * MathF.Pow(2, 2f * step / StepsPerOctave) > LargeArea;

    /// <summary>
    /// The pixels at a step, on one of the sheets if they fit. Once the frame's allowance is spent, another size stands in
    /// for a missing one. None when the picture can no longer be read.
    /// </summary>
    /// <param name="card">The graphics card that draws the frame, if any.</param>
    public Piece? PieceAt(int step, RasterAllowance allowance, Sheets sheets, GRContext? card)
    {
        if (HeldAt(step) is { Piece.IsGone: false } held)
        {
            held.Drawn = LastDrawn;
            return lastPiece = held.Piece;
        }

        if (lastPiece is { IsGone: false } && allowance.IsSpent)
            return lastPiece;
        var (width, height) = PixelsAt(step);
        using (allowance.Spend())
        {
            if (art.Read() is not { } calls)
                return lastPiece is { IsGone: false } ? lastPiece : null;
            lastPiece = sheets.Place(calls, window, new Resolution(width, height), card)
                ?? (card is null
                    ? sheets.Easel.Paint(calls, window, width, height)
                    : new Piece(ToCard(sheets.Easel.Rasterise(calls, window, width, height), card)));
            if (mosaics is not { Count: > 0 })
                art.LetGo();
        }

        var made = new Held(lastPiece) { Drawn = LastDrawn };
        if (firstPiece is null || firstPiece.Value.Step == step)
            firstPiece = (step, made);
        else
            (otherPieces ??= [])[step] = made;
        return lastPiece;
    }

    /// <summary>
    /// The size shown so far stands in while the tiles of a new one are made, a few in each frame. None when the picture
    /// can no longer be read. Only those two are kept: a zoom passes through a size in each eighth of an octave, and the
    /// tiles of each would lie side by side.
    /// </summary>
    public Mosaic? MosaicAt(int step, SKRect area, SKRect view, RasterAllowance allowance)
    {
        mosaics ??= [];
        if (!mosaics.TryGetValue(step, out var wanted))
        {
            if (art.Read() is null)
                return shownMosaic is { } shownBefore ? mosaics[shownBefore] : null;
            KeepOnlyMosaic(shownMosaic);
            mosaics[step] = wanted = new Mosaic(art.Read, window, PixelsAt(step));
        }
        wanted.LastDrawn = LastDrawn;
        if (shownMosaic == step)
        {
            // Only the one size is held, and every tile in view has been there for a while: the calls are read again
            // should the view move on.
            if (wanted.FramesComplete >= FramesStillBeforeLettingGo && mosaics.Count == 1)
                art.LetGo();
            return wanted;
        }

        using (allowance.Spend())
        {
            if (shownMosaic is { } shown && !wanted.Fill(area, view, allowance.Tiles))
            {
                var standIn = mosaics[shown];
                standIn.LastDrawn = LastDrawn;
                return standIn;
            }
        }

        shownMosaic = step;
        KeepOnlyMosaic(step);
        return wanted;
    }

    void KeepOnlyMosaic(int? kept)
    {
        foreach (var (other, mosaic) in mosaics!)
        {
            if (other != kept && mosaics.Remove(other))
                mosaic.Dispose();
        }
    }

    /// <summary>
    /// Frees the sizes that were last drawn before a frame, such as those that a zoom passed through, but not the one
    /// drawn last, which stands in for a size not yet made.
    /// </summary>
    public void LetGoOfSizesUndrawnSince(long frame)
    {
        if (firstPiece is { Held: var first } && first.Drawn < frame && first.Piece != lastPiece)
        {
            first.Piece.Dispose();
            firstPiece = null;
        }

        if (otherPieces is not null)
        {
            foreach (var (step, held) in otherPieces)
            {
                if (held.Drawn < frame && held.Piece != lastPiece && otherPieces.Remove(step))
                    held.Piece.Dispose();
            }
        }

        if (mosaics is null)
            return;
        foreach (var (step, mosaic) in mosaics)
        {
            if (mosaic.LastDrawn < frame && step != shownMosaic && mosaics.Remove(step))
                mosaic.Dispose();
        }
    }

    /// <summary>How many sizes it holds pixels at.</summary>
    internal int SizesHeld => (firstPiece is null ? 0 : 1) + (otherPieces?.Count ?? 0) + (mosaics?.Count ?? 0);

    /// <summary>
    /// Draws the picture's calls straight onto the canvas, to fill the place, in place of pixels made from them. The calls
    /// are let go of after, as they are once pixels have been made, unless tiles are still to be made from them.
    /// </summary>
    /// <param name="paint">What fades or tints the picture, through a layer of its own; none for one drawn as it is.</param>
    public void DrawCalls(SKCanvas canvas, SKRect place, SKPaint? paint)
    {
        if (art.Read() is not { } calls)
            return;
        canvas.Save();
        canvas.ClipRect(place);
        canvas.Translate(place.Left, place.Top);
        canvas.Scale(place.Width / (calls.Page.X * window.Width), place.Height / (calls.Page.Y * window.Height));
        canvas.Translate(-calls.Page.X * window.X, -calls.Page.Y * window.Y);
        canvas.DrawPicture(calls.Calls, paint);
        canvas.Restore();
        if (mosaics is not { Count: > 0 })
            art.LetGo();
    }

    public void Drop()
    {
        firstPiece?.Held.Piece.Dispose();
        foreach (var held in otherPieces?.Values ?? Enumerable.Empty<Held>())
            held.Piece.Dispose();
        foreach (var mosaic in mosaics?.Values ?? Enumerable.Empty<Mosaic>())
            mosaic.Dispose();
        (firstPiece, otherPieces, mosaics) = (null, null, null);
        (lastPiece, shownMosaic, LastDrawn) = (null, null, 0);
        art.LetGo();
    }

    Held? HeldAt(int step) =>
        firstPiece is { } first && first.Step == step ? first.Held : otherPieces?.GetValueOrDefault(step);

    /// <summary>
    /// On a graphics card the pixels become a texture, and the copy in memory is let go: left as it is, the card would keep
    /// a texture of it too. It must be called on the thread that draws.
    /// </summary>
    public static SKImage ToCard(SKImage pixels, GRContext? card)
    {
        if (card is null || card.IsAbandoned || pixels.ToTextureImage(card) is not { } texture)
            return pixels;
        pixels.Dispose();
        return texture;
    }

    Resolution PixelsAt(int step)
    {
        var pixels = size * Math.Min(MathF.Pow(2, (float)step / StepsPerOctave), LongestSide / Longest);
        return new Resolution(Math.Max(1, Maths.CeilToInt(pixels.X)), Math.Max(1, Maths.CeilToInt(pixels.Y)));
    }

    /// <summary>The pixels at one size, and the painter's count of frames when they were last drawn.</summary>
    sealed class Held(Piece piece)
    {
        public Piece Piece { get; } = piece;

        public long Drawn { get; set; }
    }
}
