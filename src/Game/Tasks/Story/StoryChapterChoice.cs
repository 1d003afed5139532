namespace Game.Tasks.Story;

/// <summary>Which chapter a story scene plays: a level and a chapter of the dialog scripts.</summary>
public sealed class StoryChapterChoice : Component
{
    /// <summary>A level, a chapter or a story number, named <c>Id</c> and its value. Any number is accepted.</summary>
    public enum EId
    {
        Id1 = 1,
    }

    public EId level = EId.Id1;

    public EId chapterId = EId.Id1;

    public int Level => (int)level;

    public int ChapterId => (int)chapterId;
}
