namespace Game.Town.Avatars;

/// <summary>The directions of a strolling avatar, and the clips that avatars are told to play by name.</summary>
public static class NpcStateConstants
{
    public const string Right = "r";
    public const string Left = "l";
    public const string WalkL = "WalkL";
    public const string WalkR = "WalkR";
    public const string HelloL = "HelloL";
    public const string HelloR = "HelloR";
    public const string BattleReadyL = "BattleReadyL";
    public const string BattleReadyR = "BattleReadyR";
    public const string BattleWin = "BattleWin";
    public const string BattleLose = "BattleLose";
    public const string IdleL = "IdleL";
    public const string PTimeWalkL = "PTimeWalkL";
    public const string PTimeWalkR = "PTimeWalkR";
    public const string PTimeL = "PTimeL";
    public const string PTimeR = "PTimeR";
}
