namespace Journeys.Widgets;

/// <summary>The counts that stand in a corner of a picture's cell, such as "×1000" under a coin.</summary>
static class CellCounts
{
    /// <summary>Fails on a count on the screen that runs out of the card it stands on, into the cell beside it.</summary>
    public static void AssertInside(Driver game)
    {
        var counts = game.FindAll("Count").Where(NodeQuery.IsVisible).Where(node => node.Find<Label>() is { PlainText.Length: > 0 }).ToList();
        foreach (var count in counts)
        {
            var cell = count.Parent;
            while (cell is not null && cell.Find<Shape>() is null)
                cell = cell.Parent;
            // A count on no card at all, such as a takings bubble over the town, has no cell to run out of.
            if (cell is null)
                continue;
            var (outer, area) = (NodeQuery.ScreenArea(cell!), NodeQuery.ScreenArea(count));
            var inside = area.X >= outer.X - 1 && area.Right <= outer.Right + 1 && area.Y >= outer.Y - 1 && area.Top <= outer.Top + 1;
            Assert.True(inside, $"The count \"{NodeQuery.TextOf(count)}\" of {count.Path} runs out of its cell.");
        }
    }
}
