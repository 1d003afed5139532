namespace Game.Arena.Replay;

/// <summary>One contest of a battle: both sides' values and who took it.</summary>
public sealed class BattleTurnDef
{
    const int Won = 1;

    public int Result { get; private set; }
    public int AlphaTeam { get; private set; }
    public int BetaTeam { get; private set; }

    /// <summary>The contest, which picks the card and the row of the result panel.</summary>
    public int ConditionalId { get; private set; }

    public static BattleTurnDef Parse(ProtoObj obj) => new()
    {
        Result = obj.IntDict["rt"],
        AlphaTeam = obj.IntDict["d0"],
        BetaTeam = obj.IntDict["d1"],
        ConditionalId = obj.IntDict["id"],
    };

    public bool IsWin() => Result == Won;

    public void Copy(BattleTurnDef other) =>
        (Result, AlphaTeam, BetaTeam, ConditionalId) = (other.Result, other.AlphaTeam, other.BetaTeam, other.ConditionalId);
}
