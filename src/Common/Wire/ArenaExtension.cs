namespace Common.Wire;

/// <summary>The arena's commands.</summary>
public static class ArenaExtension
{
    public const string Code = "R";

    public const string Enter = "a";
    public const string Competitor = "b";
    public const string Summary = "c";
    public const string BuyEnergy = "d";
    public const string Battle = "e";
    public const string Profile = "f";
    public const string Claim = "g";

    // The older arena names other requests by the same letters.
    public const string OlderSaveTeam = "b";
    public const string OlderEnterTeam = "c";
    public const string OlderBattle = "d";
    public const string OlderBuyBattles = "e";
    public const string OlderRefresh = "f";
    public const string OlderLeaderboard = "g";
    public const string OlderReward = "j";

    /// <summary>The player's own standing in a reply.</summary>
    public const string Standing = RecordKeys.ArenaLeaderboard;

    /// <summary>The line-ups in a reply: "d9" their summaries, "d10" their fish.</summary>
    public const string LineUps = "d0";
    public const string LineUpRows = "d9";
    public const string LineUpMembers = "d10";

    /// <summary>The battle's result; 1 is a win.</summary>
    public const string Result = "rt";
    public const string Target = "tnd";
    public const string TargetRank = "rnk";
    public const string Bot = "d0";
    public const string Alpha = "d1";
    public const string Beta = "d2";
    public const string Turns = "d3";

    public const int Won = 1;
    public const int Lost = 0;
}
