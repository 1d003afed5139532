namespace Game.Arena.Replay;

/// <summary>Walks the contests of a battle one by one.</summary>
public sealed class BattleTurnController(BattleTurn turn, int max)
{
    readonly List<BattleTurnDef> played = [];
    int currentIndex;

    public int max { get; } = max;

    public BattleTurnDef Current()
    {
        var current = turn.Dict[turn.GetProgrammesId()];
        played.Add(current);
        return current;
    }

    public void Next() => currentIndex++;

    /// <summary>
    /// Also true once every contest has been played: a contest sent twice is played once, so the list may be longer
    /// than the contests.
    /// </summary>
    public bool IsCompleted() => currentIndex >= max || !turn.HasNext;

    /// <summary>Every contest, in the order of play.</summary>
    public List<BattleTurnDef> GetTurns() => [.. played, .. turn.Dict.Values.Except(played)];
}
