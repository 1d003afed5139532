using System.Globalization;
using System.Runtime.CompilerServices;

namespace Engine.Core;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    public static Color Gray => new(.5f, .5f, .5f);

    public static Color Red => new(1, 0, 0);

    public static Color Green => new(0, 1, 0);

    public static Color Blue => new(0, 0, 1);

    public static Color Yellow => new(1, .9f, 0);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color Parse(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"{text} is not a colour.");

    /// <summary>Reads "#rrggbb", "#rrggbbaa" or a common colour name.</summary>
    public static bool TryParse(string text, out Color color)
    {
        if (text.Length is 7 or 9 && text[0] == '#' && uint.TryParse(text.AsSpan(1), NumberStyles.HexNumber, null, out var bits))
        {
            bits = text.Length == 7 ? bits << 8 | 0xff : bits;
            color = FromBytes((int)(bits >> 24), (int)(bits >> 16 & 0xff), (int)(bits >> 8 & 0xff), (int)(bits & 0xff));
            return true;
        }

        return TryParseName(text, out color);
    }

    /// <summary>
    /// Kept apart and never built into its caller, since its code holds a colour of the drawing library, whose library the
    /// image's code of a caller would load as it is first called, even for the hex colours that all but a few texts use.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static bool TryParseName(string text, out Color color)
    {
        var named = System.Drawing.Color.FromName(text);
        color = FromBytes(named.R, named.G, named.B, named.A);
        return named.IsKnownColor;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    /// <summary>"#rrggbb", as rich text takes it.</summary>
    public string ToHex() => $"#{ToByte(R):x2}{ToByte(G):x2}{ToByte(B):x2}";

    internal static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + .5f);
}
