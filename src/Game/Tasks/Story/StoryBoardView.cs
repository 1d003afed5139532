namespace Game.Tasks.Story;

/// <summary>A dialogue board: the speaker's name, the text, and where the characters stand.</summary>
public sealed class StoryBoardView : Component
{
    public required Label txtName { get; init; }

    public required Label txtContent { get; init; }

    public required StoryDummies dummies { get; init; }
}
