namespace Common.Wire;

/// <summary>The battle pass's commands.</summary>
public static class BattlePassExtension
{
    public const string Code = "B6";

    public const string Open = "a";
    public const string BuyNextTier = "b";

    /// <summary>A push: the pass has changed by itself, after experience was earned elsewhere.</summary>
    public const string Refresh = "c";

    public const string Draw = "d";
    public const string Claim = "e";

    /// <summary>The tier of a claim.</summary>
    public const string Tier = "st";

    /// <summary>1 when a claim is for the premium reward.</summary>
    public const string Premium = "d0";
}
