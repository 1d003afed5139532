using Game.Arena.Battle.BT;

namespace Game.Arena.Battle;

/// <summary>The audience in the stands. Each member gets one of the looks at random; a shuffled order decides whom a
/// change of mood reaches first.</summary>
public sealed class BattleAudienceController : Component
{
    public const int SkinMax = 13;
    const string SkinPrefix = "People_";

    List<BattleAudience> audience = [];

    public int Max => audience.Count;

    public IReadOnlyList<BattleAudience> Members => audience;

    public static string SkinName(int number) => string.Format("{0}{1:D2}", SkinPrefix, number);

    protected override void OnStart()
    {
        List<BattleAudience> members = [];
        foreach (var child in Node.Children)
        {
            if (child.Find<BattleAudience>() is not { } member)
                continue;
            members.Add(member);
            member.Mc.ChangeSkin(SkinName(Rng.Range(1, SkinMax + 1)));
        }

        audience = GameUtils.ShuffleList(members);
    }

    public void SetState(BattleAudience.EState state, int count)
    {
        foreach (var member in audience.Take(Math.Max(0, count)))
            member.State = state;
    }

    /// <summary>Everyone but one at most.</summary>
    public void SetWinner(BattleAudience.EWinState state, int count)
    {
        foreach (var member in audience.Take(Math.Clamp(count, 0, Math.Max(0, Max - 1))))
            member.Winner = state;
    }

    public void ResetToIdle() => SetState(BattleAudience.EState.Idle, Max);
}
