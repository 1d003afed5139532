namespace Common.Wire;

/// <summary>The world tour's commands.</summary>
public static class WorldTravelExtension
{
    public const string Code = "B7";

    public const string Open = "a";
    public const string Roll = "b";

    /// <summary>Sent by the server once an advert of the tour was watched.</summary>
    public const string WatchAd = "c";

    public const string BuyEnergy = "d";
    public const string EnterTile = "e";

    /// <summary>Rolls a chosen number with a remote-control die; answered as a roll.</summary>
    public const string UseDice = "f";

    public const string ClaimedDailyReward = "g";

    /// <summary>Sent by the server: a raid is offered.</summary>
    public const string Pillaging = "h";

    public const string PickUpPillaging = "i";

    /// <summary>Sent by the server: the player's own points or shields changed.</summary>
    public const string Refresh = "j";

    /// <summary>A chosen number, a tile's event, or a region.</summary>
    public const string Id = "id";

    /// <summary>The player to raid.</summary>
    public const string Target = "tnd";

    /// <summary>The visitors standing on the boards.</summary>
    public const string Visitors = "d10";

    /// <summary>The raid candidates.</summary>
    public const string Candidates = "d11";

    /// <summary>The player's own points and shields.</summary>
    public const string Own = "d12";

    public const string Rewards = "rd";

    /// <summary>A player's id, nickname and avatar in a visitor or candidate.</summary>
    public const string NinId = "nd";

    public const string Nickname = "nk";
    public const string Avatar = "at";

    /// <summary>Roll: the steps; landing: whether the map is finished; raid: the points taken.</summary>
    public const string D0 = "d0";

    /// <summary>Roll: the start position; landing: the next map.</summary>
    public const string D1 = "d1";

    /// <summary>Landing: the points gained.</summary>
    public const string D2 = "d2";

    /// <summary>Landing: whether an event card with rewards is shown.</summary>
    public const string D3 = "d3";

    /// <summary>Raid: 1 when it succeeded.</summary>
    public const string Result = "r";
}
