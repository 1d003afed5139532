using SkiaSharp;

namespace Engine.Drawing;

/// <summary>
/// Draws in a visual's own space: pixels, y up. It allocates only the first time it meets a tint or a gradient.
/// </summary>
public sealed class Painter
{
    const int CacheLimit = 1024;

    /// <summary>
    /// A picture, or a size of one, that has not been drawn for so many frames is freed, as those that a zoom passed
    /// through or that the view left behind are: some three seconds at rest.
    /// </summary>
    const int FramesKept = 180;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>The key of no filter at all: white, not greyed.</summary>
    static readonly ulong Unfiltered = FilterKey(SKColors.White, false);

    /// <summary>
    /// The pictures of each painter that has drawn through a graphics card, so that those of one that is gone, such as
    /// that of an app closed while its window stays open, are freed as the next frame through the card begins. Left to
    /// the collector, the card's textures would be let go of on its own thread, in the middle of a frame, which the card
    /// does not survive.
    /// </summary>
    static readonly List<CardPictures> OnCards = [];

    readonly SKPaint picturePaint = new();
    readonly SKPaint fillPaint = new() { IsAntialias = true };
    readonly SKPaint gradientPaint = new() { IsAntialias = true };
    readonly SKPaint strokePaint = new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    readonly RasterAllowance allowance = new();
    readonly Sheets sheets = new();
    readonly List<Rasters> held = [];
    readonly SKRoundRect roundClip = new();
    readonly Dictionary<ulong, SKColorFilter> filters = [];
    readonly Dictionary<Gradient, SKShader> gradients = [];
    readonly Gradient gradientSought = new();
    SKCanvas target = null!;
    GRContext? card;
    ulong pictureFilter = Unfiltered;
    SKColor pictureColor = SKColors.Black;
    bool transformApplied;
    bool onCard;
    long frame;

    /// <summary>
    /// From the space being drawn in to device pixels. A visual may multiply into it; it is set anew for the next.
    /// </summary>
    public Matrix3x2 Transform
    {
        get;
        set
        {
            field = value;
            transformApplied = false;
        }
    }

    /// <summary>Multiplies every colour; it carries the opacity of the groups above.</summary>
    public Color Tint { get; set; } = Color.White;

    public bool Greyed { get; set; }

    public Quality Quality { get; } = Quality.Current;

    /// <summary>
    /// While set, the sprites drawn are drawn from their calls, and no pixels are made or kept for them: for what is seen
    /// for a frame or two and then goes, whose pixels would only add to those of what comes after it.
    /// </summary>
    public bool FromCalls { get; set; }

    /// <summary>Skia's y points down, so everything is handed over with y negated under a mirrored transform.</summary>
    SKCanvas Canvas
    {
        get
        {
            if (!transformApplied)
            {
                var m = Transform;
                target.SetMatrix(new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1));
                transformApplied = true;
            }

            return target;
        }
    }

    /// <summary>At its own size, with its pivot on the origin.</summary>
    public void DrawSprite(Sprite sprite, Color color) => DrawSprite(sprite, sprite.Bounds, color);

    public void DrawSprite(Sprite sprite, Rect area, Color color)
    {
        // A picture that lies wholly outside the clip leaves the frame as it was, so no pixels are made or kept for it, as
        // for a layer of a figure whose box reaches into view while the layer itself does not.
        if (!PreparePicture(color) || Canvas.QuickReject(ToSkia(area)) || RastersOf(sprite) is not { } rasters)
            return;
        if (FromCalls)
        {
            // It is listed among the pictures drawn all the same, so that a change of scenes lets go of it as before.
            var plain = pictureColor.Alpha == 255 && pictureFilter == Unfiltered;
            rasters.DrawCalls(Canvas, ToSkia(area), plain ? null : picturePaint);
            return;
        }

        var stretch = Math.Max(area.Width / sprite.Size.X, area.Height / sprite.Size.Y);
        var step = rasters.StepFor(stretch * DeviceScale(), Quality.MipmapLimit);
        var place = ToSkia(area);
        if (!rasters.IsLargeAt(step))
        {
            if (PieceOf(rasters, step) is { } piece)
                piece.Draw(Canvas, piece.Source, place, Smooth, picturePaint);
            return;
        }

        var view = Canvas.LocalClipBounds;
        step = rasters.StepFor(stretch * DeviceScale(), Quality.MipmapLimit, tiled: true);
        rasters.MosaicAt(step, place, view, allowance)?.Draw(target, place, view, Smooth, picturePaint);
    }

    /// <summary>Stretches the middle and keeps the borders.</summary>
    public void DrawSliced(Sprite sprite, Rect area, Color color)
    {
        if (!PreparePicture(color) || RastersOf(sprite) is not { } rasters)
            return;
        if (PieceOf(rasters, rasters.StepFor(DeviceScale(), Quality.MipmapLimit)) is not { } piece)
            return;
        var (left, top, right, bottom) = sprite.Slices;
        var zoom = piece.Width / sprite.Size.X;
        var (outer, from) = (ToSkia(area), piece.Source);

        // In a box narrower or lower than both borders together, the borders shrink so as not to overlap.
        var fitX = Math.Min(1, outer.Width / Math.Max(left + right, 1e-3f));
        var fitY = Math.Min(1, outer.Height / Math.Max(top + bottom, 1e-3f));
        ReadOnlySpan<float> fromX = [from.Left, from.Left + left * zoom, from.Right - right * zoom, from.Right];
        ReadOnlySpan<float> fromY = [from.Top, from.Top + top * zoom, from.Bottom - bottom * zoom, from.Bottom];
        ReadOnlySpan<float> toX = [outer.Left, outer.Left + left * fitX, outer.Right - right * fitX, outer.Right];
        ReadOnlySpan<float> toY = [outer.Top, outer.Top + top * fitY, outer.Bottom - bottom * fitY, outer.Bottom];
        for (var cell = 0; cell < 9; cell++)
        {
            var (y, x) = Math.DivRem(cell, 3);
            var cellFrom = new SKRect(fromX[x], fromY[y], fromX[x + 1], fromY[y + 1]);
            piece.Draw(Canvas, cellFrom, new SKRect(toX[x], toY[y], toX[x + 1], toY[y + 1]), Smooth, picturePaint);
        }
    }

    public void FillRect(Rect area, float radius, Color color) => DrawRounded(area, radius, Fill(color));

    /// <summary>With a gradient from top to bottom.</summary>
    public void FillRect(Rect area, float radius, Color top, Color bottom)
    {
        if (top == bottom || !Quality.DrawsGradients)
        {
            FillRect(area, radius, Color.Lerp(top, bottom, .5f));
            return;
        }

        var opacity = Tint.A;
        Tint = Tint.WithAlpha(1);
        var (from, to) = (ToSkia(top), ToSkia(bottom));
        Tint = Tint.WithAlpha(opacity);
        if (!gradients.TryGetValue(gradientSought.Set(from, to, area.Top, area.Y), out var shader))
        {
            Trim(gradients);
            gradients[new Gradient().Set(from, to, area.Top, area.Y)] = shader = SKShader.CreateLinearGradient(
                new SKPoint(0, -area.Top), new SKPoint(0, -area.Y), [from, to], SKShaderTileMode.Clamp);
        }

        if (radius <= 0 && FillBands(area, from, to, Color.ToByte(opacity)))
            return;
        gradientPaint.Shader = shader;
        gradientPaint.Color = SKColors.White.WithAlpha(Color.ToByte(opacity));
        if (radius > 0 && FillRoundedBands(area, radius, from, to, Color.ToByte(opacity)))
            return;
        DrawRounded(area, radius, gradientPaint);
    }

    /// <summary>
    /// A rounded rectangle takes the shader only in the rows of its corners; the rows between them are bands, as a square
    /// one's are. The HUD's panels and buttons are such rectangles.
    /// </summary>
    /// <returns>False where the rectangle is turned or skewed, or too low to have rows between its corners.</returns>
    bool FillRoundedBands(Rect area, float radius, SKColor top, SKColor bottom, byte opacity)
    {
        const int FewestRows = 4;
        var m = Canvas.TotalMatrix;
        if (m.SkewX != 0 || m.SkewY != 0 || m.Persp0 != 0 || m.Persp1 != 0 || m.Persp2 != 1)
            return false;
        radius = Math.Min(radius, Math.Min(area.Width, area.Height) / 2);
        var outer = m.MapRect(ToSkia(area));
        var corner = radius * Math.Abs(m.ScaleY);
        var (upper, lower) = (Maths.CeilToInt(outer.Top + corner), Maths.FloorToInt(outer.Bottom - corner));
        if (lower - upper < FewestRows)
            return false;

        // The clips fall between whole rows, so that the corners meet the bands without a seam.
        var (first, end) = (Maths.FloorToInt(outer.Top), Maths.CeilToInt(outer.Bottom));
        var (left, right) = (MathF.Floor(outer.Left) - 1, MathF.Ceiling(outer.Right) + 1);
        Corners(new SKRect(left, first, right, upper));
        Corners(new SKRect(left, lower, right, end));
        return FillBands(area, top, bottom, opacity, upper, lower);

        void Corners(SKRect rows)
        {
            var canvas = Canvas;
            canvas.Save();
            canvas.ResetMatrix();
            canvas.ClipRect(rows);
            canvas.SetMatrix(m);
            canvas.DrawRoundRect(ToSkia(area), radius, radius, gradientPaint);
            canvas.Restore();
        }
    }

    /// <summary>
    /// A rectangle that stands square to the pixels takes its gradient as bands of one colour each, split between whole
    /// rows, each row in the colour that the gradient gives its middle. It looks the same, and filling a band costs a
    /// fraction of shading every pixel: open water drawn in memory spent a third of each frame on its gradient.
    /// </summary>
    /// <returns>False where the rectangle is turned or skewed, which the shader then draws.</returns>
    /// <param name="least">The first row of the device that may be filled.</param>
    /// <param name="most">The row of the device below the last that may be filled.</param>
    bool FillBands(Rect area, SKColor top, SKColor bottom, byte opacity, int least = int.MinValue, int most = int.MaxValue)
    {
        var canvas = Canvas;
        var m = canvas.TotalMatrix;
        if (m.SkewX != 0 || m.SkewY != 0 || m.Persp0 != 0 || m.Persp1 != 0 || m.Persp2 != 1)
            return false;
        if (area.Height <= 0)
            return true;
        var outer = m.MapRect(ToSkia(area));
        var (from, to) = (m.ScaleY * -area.Top + m.TransY, m.ScaleY * -area.Y + m.TransY);
        var clip = canvas.DeviceClipBounds;
        var (first, end) = (Math.Max(Math.Max(Maths.FloorToInt(outer.Top), clip.Top), least),
            Math.Min(Math.Min(Maths.CeilToInt(outer.Bottom), clip.Bottom), most));
        if (first >= end)
            return true;

        canvas.ResetMatrix();
        transformApplied = false;
        var (start, color) = (first, At(first));
        for (var row = first + 1; row < end; row++)
        {
            if (At(row) is var next && next != color)
            {
                Band(start, row, color);
                (start, color) = (row, next);
            }
        }

        Band(start, end, color);
        return true;

        SKColor At(int row)
        {
            var share = Math.Clamp((row + .5f - from) / (to - from), 0, 1);
            return new SKColor(Mix(top.Red, bottom.Red), Mix(top.Green, bottom.Green), Mix(top.Blue, bottom.Blue),
                (byte)((Mix(top.Alpha, bottom.Alpha) * opacity + 127) / 255));

            byte Mix(byte a, byte b) => (byte)MathF.Round(a + (b - a) * share);
        }

        // The outer edges keep their place and their smoothing; the inner ones fall between rows, so that no seam shows.
        void Band(int upper, int lower, SKColor color)
        {
            fillPaint.Color = color;
            canvas.DrawRect(new SKRect(outer.Left, Math.Max(upper, outer.Top), outer.Right, Math.Min(lower, outer.Bottom)), fillPaint);
        }
    }

    /// <summary>The line lies inside the rectangle.</summary>
    public void StrokeRect(Rect area, float radius, Color color, float width) =>
        DrawRounded(area.Inset(width / 2), Math.Max(0, radius - width / 2), Stroke(color, width));

    public void FillOval(Rect area, Color color) => Canvas.DrawOval(ToSkia(area), Fill(color));

    public void DrawLine(Vector2 from, Vector2 to, Color color, float width) =>
        Canvas.DrawLine(from.X, -from.Y, to.X, -to.Y, Stroke(color, width));

    /// <summary>Limits drawing to a rectangle until <see cref="EndClip"/>.</summary>
    public void BeginClip(Rect area, float radius = 0)
    {
        Canvas.Save();
        if (radius <= 0 || Quality.GraphicsTier < 2)
        {
            target.ClipRect(ToSkia(area));
            return;
        }

        roundClip.SetRect(ToSkia(area), radius, radius);
        target.ClipRoundRect(roundClip, antialias: true);
    }

    /// <summary>Limits drawing to a share of the full turn, clockwise from the top, until <see cref="EndClip"/>.</summary>
    public void BeginPieClip(Rect area, float share)
    {
        var reach = ToSkia(Rect.Around(area.Center, new Vector2(area.Size.Length())));
        using var pie = new SKPathBuilder();
        pie.MoveTo(reach.MidX, reach.MidY);
        pie.ArcTo(reach, -90, Math.Min(share * 360, 359.9f), forceMoveTo: false);
        pie.Close();
        using var path = pie.Detach();
        Canvas.Save();
        target.ClipPath(path, antialias: true);
    }

    public void EndClip()
    {
        target.Restore();
        transformApplied = false;
    }

    internal void Begin(SKCanvas canvas, bool still)
    {
        frame++;
        if (frame % (FramesKept / 3) == 0)
            LetGoOfUndrawn(frame - FramesKept);
        allowance.BeginFrame(still);
        sheets.Easel.Rest();
        target = canvas;
        card = canvas.Context as GRContext;
        if (card is not null)
            DropOrphans();
        fillPaint.IsAntialias = gradientPaint.IsAntialias = strokePaint.IsAntialias = Quality.AntiAliasing > 0;
        transformApplied = false;
    }

    /// <summary>Frees the pixels of every picture, and the sheets; tells whether it held any.</summary>
    internal bool DropAll()
    {
        var any = held.Count > 0 || sheets.Count > 0;
        for (var i = 0; i < held.Count; i++)
            held[i].Drop();
        held.Clear();
        sheets.Turn(frame + 1);
        return any;
    }

    void LetGoOfUndrawn(long since)
    {
        for (var i = held.Count - 1; i >= 0; i--)
        {
            var rasters = held[i];
            if (rasters.LastDrawn >= since)
            {
                rasters.LetGoOfSizesUndrawnSince(since);
                continue;
            }

            rasters.Drop();
            held[i] = held[^1];
            held.RemoveAt(held.Count - 1);
        }
    }

    void DropOrphans()
    {
        lock (OnCards)
        {
            if (!onCard)
                OnCards.Add(new CardPictures(new WeakReference<Painter>(this), held));
            onCard = true;
            for (var i = OnCards.Count - 1; i >= 0; i--)
            {
                if (OnCards[i].Owner.TryGetTarget(out _))
                    continue;
                var dropped = OnCards[i].Held;
                for (var j = 0; j < dropped.Count; j++)
                    dropped[j].Drop();
                OnCards.RemoveAt(i);
            }
        }

        Sheets.DropOrphans();
    }

    internal void DrawText(SKTextBlob text, Vector2 at, Color color, float outline = 0) =>
        Canvas.DrawText(text, at.X, -at.Y, outline > 0 ? Stroke(color, outline * 2) : Fill(color));

    /// <summary>
    /// A text given as the outlines of its glyphs, which takes none of the font's strikes. Its edges are smoothed at any
    /// quality, as those of glyphs are.
    /// </summary>
    internal void DrawText(SKPath outlines, Vector2 at, Color color, float outline = 0)
    {
        var (canvas, paint) = (Canvas, outline > 0 ? Stroke(color, outline * 2) : Fill(color));
        var smooth = paint.IsAntialias;
        paint.IsAntialias = true;
        canvas.Save();
        canvas.Translate(at.X, -at.Y);
        canvas.DrawPath(outlines, paint);
        canvas.Restore();
        paint.IsAntialias = smooth;
    }

    Rasters? RastersOf(Sprite sprite)
    {
        if (sprite.Rasters is not { } rasters)
            return null;
        if (rasters.LastDrawn == 0)
            held.Add(rasters);
        rasters.LastDrawn = frame;
        return rasters;
    }

    Piece? PieceOf(Rasters rasters, int step)
    {
        var piece = rasters.PieceAt(step, allowance, sheets, card);
        piece?.Drawn(frame);
        return piece;
    }

    void DrawRounded(Rect area, float radius, SKPaint paint)
    {
        radius = Math.Min(radius, Math.Min(area.Width, area.Height) / 2);
        Canvas.DrawRoundRect(ToSkia(area), radius, radius, paint);
    }

    float DeviceScale() => MathF.Sqrt(Math.Max(Transform.X.LengthSquared(), Transform.Y.LengthSquared()));

    bool PreparePicture(Color color)
    {
        color *= Tint;
        var opacity = SKColors.White.WithAlpha(Color.ToByte(color.A));
        if (opacity != pictureColor)
            picturePaint.Color = pictureColor = opacity;

        // Coarse steps keep a colour tween from making a filter for every frame.
        var filter = FilterKey(new SKColor(Coarse(color.R), Coarse(color.G), Coarse(color.B)), Greyed);
        if (filter != pictureFilter)
        {
            pictureFilter = filter;
            picturePaint.ColorFilter = filter == Unfiltered ? null : FilterFor(filter);
        }

        return opacity.Alpha > 0;

        static byte Coarse(float channel) => Color.ToByte(MathF.Round(channel * 32) / 32);
    }

    /// <summary>A tint and whether it greys, as one number: the colour's 32 bits above the bit of greying.</summary>
    static ulong FilterKey(SKColor tint, bool greyed) => (ulong)(uint)tint << 1 | (greyed ? 1UL : 0);

    SKColorFilter FilterFor(ulong key)
    {
        if (filters.TryGetValue(key, out var filter))
            return filter;
        Trim(filters);
        var tint = new SKColor((uint)(key >> 1));
        var shade = tint.Red / 255f;
        var (r, g, b) = (.3f * shade, .59f * shade, .11f * shade);
        return filters[key] = (key & 1) != 0
            ? SKColorFilter.CreateColorMatrix([r, g, b, 0, 0, r, g, b, 0, 0, r, g, b, 0, 0, 0, 0, 0, 1, 0])
            : SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }

    SKPaint Fill(Color color)
    {
        fillPaint.Color = ToSkia(color);
        return fillPaint;
    }

    SKPaint Stroke(Color color, float width)
    {
        strokePaint.Color = ToSkia(color);
        strokePaint.StrokeWidth = width;
        return strokePaint;
    }

    SKColor ToSkia(Color color)
    {
        color *= Tint;
        if (Greyed && .3f * color.R + .59f * color.G + .11f * color.B is var grey)
            color = new Color(grey, grey, grey, color.A);
        return new SKColor(Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A));
    }

    static SKRect ToSkia(Rect area) => new(area.X, -area.Top, area.Right, -area.Y);

    static void Trim<TKey, TValue>(Dictionary<TKey, TValue> cache) where TKey : notnull where TValue : IDisposable
    {
        if (cache.Count < CacheLimit)
            return;
        foreach (var value in cache.Values)
            value.Dispose();
        cache.Clear();
    }

    /// <summary>A painter that has drawn through a graphics card, and the pictures it holds there.</summary>
    sealed class CardPictures(WeakReference<Painter> owner, List<Rasters> held)
    {
        public WeakReference<Painter> Owner { get; } = owner;

        public List<Rasters> Held { get; } = held;
    }

    /// <summary>
    /// A gradient's two colours and the heights it runs between. The painter keeps one to look a gradient up with, so
    /// that finding one that is made allocates nothing.
    /// </summary>
    sealed class Gradient
    {
        SKColor from, to;
        float top, bottom;

        public Gradient Set(SKColor from, SKColor to, float top, float bottom)
        {
            (this.from, this.to, this.top, this.bottom) = (from, to, top, bottom);
            return this;
        }

        public override bool Equals(object? other) => other is Gradient gradient && gradient.from == from &&
            gradient.to == to && gradient.top.Equals(top) && gradient.bottom.Equals(bottom);

        public override int GetHashCode() =>
            unchecked((((int)(uint)from * 31 + (int)(uint)to) * 31 + top.GetHashCode()) * 31 + bottom.GetHashCode());
    }
}
