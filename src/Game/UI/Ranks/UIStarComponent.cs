/*
 * Builds a row of two-picture switches and sets each one by comparing its index with a count.
 */
using Game.UI.Widgets;

namespace Game.UI.Ranks;

/// <summary>A row of stars of which the first are lit.</summary>
public sealed class UIStarComponent : Component
{
    /// <summary>
    /// These follow the order of the pictures passed to UITextureSwitch.Build, so change both
    /// together.
    /// </summary>
    const int Lit = 0;
    const int Dark = 1;

    public required UITextureSwitch[] textureSwitches;

    public static UIStarComponent Build(float starSize = 22, int stars = 5)
    {
        UITextureSwitch[] switches =
            [.. Enumerable.Range(0, stars).Select(_ => UITextureSwitch.Build("ui/star", "ui/star_empty").Size(starSize))];
        var row = Ui.Row(switches.Select(star => star.Node)).Gap(0).Centered().Named("Stars")
            .Add(new UIStarComponent { textureSwitches = switches });
        row.Show(0);
        return row;
    }

    public void Show(int count)
    {
        // With 5 stars, a count of 3 lights indices 0 to 2; 0 or less lights none, and 5 or more
        // lights the whole row.
        foreach (var (index, star) in textureSwitches.Index())
            star.SetElement(index < count ? Lit : Dark);
    }
}
