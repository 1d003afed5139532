using Game.Data.Arena;

namespace Game.Arena.Older;

/// <summary>The page of a won battle: the player's fish in full colour, and the rival slumping in grey.</summary>
public sealed class ArenaBattleWinView : ArenaBattlePage
{
    public enum EFishHolder
    {
        Id1 = 0,
        Id2 = 1,
        Id3 = 2,
    }

    const string RivalClip = "BattleLose";

    public static ArenaBattleWinView Build() => Build(new ArenaBattleWinView(), Tone.Gold);

    public void ShowWin(ArenaLeaderboardObject own, ArenaLeaderboardObject enemy, ArenaBattleResultDef? texts, Color grey)
    {
        Fill(own, enemy, texts, Color.White);
        AddAvatarToHolder(enemy.Avatar, RivalClip, grey);
    }
}
