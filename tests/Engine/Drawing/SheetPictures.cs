using Engine.Drawing;

namespace Engine.Tests.Drawing;

/// <summary>Small drawings for the tests of picture sheets, in memory and on a graphics card.</summary>
static class SheetPictures
{
    // Ink to every edge, so that a neighbour's pixels or a clear gutter would show at once.
    public const string Red = """<svg xmlns="http://www.w3.org/2000/svg" width="30" height="20"><rect width="30" height="20" fill="#e22"/></svg>""";
    public const string Blue = """<svg xmlns="http://www.w3.org/2000/svg" width="30" height="20"><rect width="30" height="20" fill="#23d"/></svg>""";

    // A shape with smooth edges in the middle of its page, and only part of the page shown.
    public const string Buoy = """
        <svg xmlns="http://www.w3.org/2000/svg" width="40" height="40">
          <circle cx="20" cy="18" r="11" fill="#f93"/><rect x="14" y="27" width="12" height="6" fill="#27364b"/>
        </svg>
        """;

    public static readonly Rect Whole = new(0, 0, 1, 1);
}
