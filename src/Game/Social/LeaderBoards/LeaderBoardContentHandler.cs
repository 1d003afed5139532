namespace Game.Social.LeaderBoards;

/// <summary>The page of one board: where its rows go, and how long its season runs.</summary>
public sealed class LeaderBoardContentHandler : LeaderBoardContentBase
{
    public required Node emptyNote;

    /// <summary>Says so when the board has no rows to show.</summary>
    public void ShowEmpty() => emptyNote.Active = content.Children.Count(child => !child.IsDoomed) == 0;

    public void Show()
    {
        Node.Active = true;
        Node.LocalPosition = Vector3.Zero;
        endDateDisplay.Show();
    }

    public void Hide() => Node.Active = false;
}
