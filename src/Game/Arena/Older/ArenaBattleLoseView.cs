using Game.Data.Arena;

namespace Game.Arena.Older;

/// <summary>The page of a lost battle: the player's fish and picture in grey, and the rival cheering in colour.</summary>
public sealed class ArenaBattleLoseView : ArenaBattlePage
{
    const string RivalClip = "BattleWin";

    public static ArenaBattleLoseView Build() => Build(new ArenaBattleLoseView(), Tone.Plain);

    public void ShowLose(ArenaLeaderboardObject own, ArenaLeaderboardObject enemy, ArenaBattleResultDef? texts, Color grey)
    {
        Fill(own, enemy, texts, grey);
        AddAvatarToHolder(enemy.Avatar, RivalClip, Color.White);
    }
}
