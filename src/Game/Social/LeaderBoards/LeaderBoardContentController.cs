/*
 * Hides the other pages and then shows the chosen one; the index has to lie within the list.
 */
namespace Game.Social.LeaderBoards;

/// <summary>Shows one board's page at a time.</summary>
public sealed class LeaderBoardContentController(IReadOnlyList<LeaderBoardContentHandler> pages)
{
    public void Show(int index)
    {
        for (var i = 0; i < pages.Count; i++)
        {
            if (i != index)
                pages[i].Hide();
        }

        pages[index].Show();
    }
}
