namespace Game.Fish.Show;

/// <summary>One question of the show: the fish to touch, in order, and how far the player has come.</summary>
public sealed class Question
{
    public List<int> AnswerList { get; } = [];

    public int Position { get; set; }

    public int GetCurrentAnswer() => AnswerList[Position];

    public bool IsEnd() => Position >= AnswerList.Count;

    public int Next() => ++Position;
}
