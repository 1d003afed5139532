using SkiaSharp;

namespace Engine.Drawing;

/// <summary>
/// The pixels of one picture, at each of the sizes it has been seen at. The sizes go in steps of √2. While it holds no
/// tiles that are still to be made, the picture's calls are let go of until another size is wanted.
/// </summary>
/// <param name="window">The part of the page that is shown, from 0 to 1 with y down.</param>
sealed class Rasters(Artwork art, Rect window, Vector2 size)
{
    const int LongestSide = 4096;
    const int ShortestSide = 16;
    const int LargeArea = 512 * 512;

    // Most pictures are only ever seen at one size, which is kept without a table: a new scene makes one for each picture.
    (int Step, Piece Piece)? firstPiece;
    Dictionary<int, Piece>? otherPieces;
    Dictionary<int, Mosaic>? mosaics;
    Piece? lastPiece;
    int? shownMosaic;

    /// <summary>The painter's count of frames when it last drew this; 0 while no pixels are held.</summary>
    public long LastDrawn { get; set; }

    float Longest => Math.Max(size.X, size.Y);

    /// <summary>The step with at least this many device pixels to each of the picture's.</summary>
    public int StepFor(float scale, int mipmapLimit)
    {
        var longestKept = LongestSide >> Math.Max(mipmapLimit - 1, 0);
        return Maths.CeilToInt(MathF.Log2(Math.Clamp(scale, ShortestSide / Longest, longestKept / Longest)) * 2 - .1f);
    }

    public bool IsLargeAt(int step) => size.X * size.Y * MathF.Pow(2, step) > LargeArea;

    /// <summary>
    /// The pixels at a step, on one of the sheets if they fit. Once the frame's allowance is spent, another size stands in
    /// for a missing one. None when the picture can no longer be read.
    /// </summary>
    /// <param name="card">The graphics card that draws the frame, if any.</param>
    public Piece? PieceAt(int step, RasterAllowance allowance, Sheets sheets, GRContext? card)
    {
        if (HeldAt(step) is { IsGone: false } piece)
            return lastPiece = piece;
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

        if (firstPiece is null || firstPiece.Value.Step == step)
            firstPiece = (step, lastPiece);
        else
            (otherPieces ??= [])[step] = lastPiece;
        return lastPiece;
    }

    /// <summary>
    /// The size shown so far stands in while the tiles of a new one are made, a few in each frame. None when the picture
    /// can no longer be read.
    /// </summary>
    public Mosaic? MosaicAt(int step, SKRect area, SKRect view, RasterAllowance allowance)
    {
        mosaics ??= [];
        if (!mosaics.TryGetValue(step, out var wanted))
        {
            if (art.Read() is not { } calls)
                return shownMosaic is { } shownBefore ? mosaics[shownBefore] : null;
            mosaics[step] = wanted = new Mosaic(calls, window, PixelsAt(step));
        }
        if (shownMosaic == step)
            return wanted;

        using (allowance.Spend())
        {
            if (shownMosaic is { } shown && !wanted.Fill(area, view, allowance.Tiles))
                return mosaics[shown];
        }

        // The coarser sizes are small, and spare zooming out the work.
        shownMosaic = step;
        foreach (var (other, mosaic) in mosaics)
        {
            if (other > step + 1 && mosaics.Remove(other))
                mosaic.Dispose();
        }

        return wanted;
    }

    public void Drop()
    {
        firstPiece?.Piece.Dispose();
        foreach (var piece in otherPieces?.Values ?? Enumerable.Empty<Piece>())
            piece.Dispose();
        foreach (var mosaic in mosaics?.Values ?? Enumerable.Empty<Mosaic>())
            mosaic.Dispose();
        (firstPiece, otherPieces, mosaics) = (null, null, null);
        (lastPiece, shownMosaic, LastDrawn) = (null, null, 0);
        art.LetGo();
    }

    Piece? HeldAt(int step) =>
        firstPiece is { } first && first.Step == step ? first.Piece : otherPieces?.GetValueOrDefault(step);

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
        var pixels = size * Math.Min(MathF.Pow(2, step / 2f), LongestSide / Longest);
        return new Resolution(Math.Max(1, Maths.CeilToInt(pixels.X)), Math.Max(1, Maths.CeilToInt(pixels.Y)));
    }
}
