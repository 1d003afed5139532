namespace Engine.Figures;

/// <summary>A look of a figure: parts shown (true) or hidden (false), and colours of the SVG swapped for others.</summary>
sealed record Skin(Dictionary<string, bool> Shown, Dictionary<string, string> Colors)
{
    public static readonly Skin Plain = new([], []);
}
