namespace Engine.Figures;

/// <summary>A look of a figure: parts shown (true) or hidden (false), and colours of the SVG swapped for others.</summary>
sealed class Skin(Dictionary<string, bool> shown, Dictionary<string, string> colors)
{
    public static readonly Skin Plain = new([], []);

    public Dictionary<string, bool> Shown => shown;

    public Dictionary<string, string> Colors => colors;
}
