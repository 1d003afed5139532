namespace Server.Players;

/// <summary>A player has been made, or reset to nothing. Profile, wallet and starter town exist.</summary>
public sealed record PlayerCreated;

/// <summary>The login package is about to be packed: the time to add missing rows and to bring timed ones up to date.</summary>
public sealed record LoggingIn;

/// <summary>The first thing that happens to a player on each day that they play, the day of their making included.</summary>
public sealed record DayStarted;

/// <summary>The client has shown that it is still there: the time for what falls due while the player plays.</summary>
public sealed record Pinged;

public sealed record LevelReached(int Level);

public sealed record GoodsGained(Amount Amount);

public sealed record GoodsSpent(Amount Amount);

/// <summary>A game master has emptied a record; its feature should deal the first rows again.</summary>
public sealed record RecordReset(string Record);

/// <summary>A paid deal package has been granted.</summary>
public sealed record DealPackageBought(int PackageId);
