namespace Server.Players;

/// <summary>A player has been made, or reset to nothing. Profile, wallet and starter town exist.</summary>
public sealed class PlayerCreated;

/// <summary>The login package is about to be packed: the time to add missing rows and to bring timed ones up to date.</summary>
public sealed class LoggingIn;

/// <summary>The first thing that happens to a player on each day that they play, the day of their making included.</summary>
public sealed class DayStarted;

/// <summary>The client has shown that it is still there: the time for what falls due while the player plays.</summary>
public sealed class Pinged;

public sealed class LevelReached(int level)
{
    public int Level => level;
}

public sealed class GoodsGained(Amount amount)
{
    public Amount Amount => amount;
}

public sealed class GoodsSpent(Amount amount)
{
    public Amount Amount => amount;
}

/// <summary>A game master has emptied a record; its feature should deal the first rows again.</summary>
public sealed class RecordReset(string record)
{
    public string Record => record;
}

/// <summary>A paid deal package has been granted.</summary>
public sealed class DealPackageBought(int packageId)
{
    public int PackageId => packageId;
}
