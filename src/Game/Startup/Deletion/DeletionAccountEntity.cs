namespace Game.Startup.Deletion;

/// <summary>The pages of the deletion scene.</summary>
public enum EDeletionAccount
{
    Blocked = 0,
    Announcement = 1,
    Waiting = 2,
}

/// <summary>What the deletion scene is opened with. It holds the password, so it is never logged.</summary>
public sealed class DeletionAccountEntity
{
    public required string Username { get; init; }
    public required string Nickname { get; init; }

    /// <summary>For an account that is already being deleted, its PIN.</summary>
    public required string Password { get; init; }

    public required string ProductId { get; init; }
    public required int ExpiredSeconds { get; init; }
    public required EDeletionAccount State { get; init; }
    public required string LoginUrl { get; init; }
    public required string ContactServiceUrl { get; init; }
    public required string Json { get; init; }
    public required string Agent { get; init; }

    /// <exception cref="KeyNotFoundException">The payload is incomplete.</exception>
    public static DeletionAccountEntity Create(IReadOnlyDictionary<string, object> payload) => new()
    {
        Username = (string)payload["um"],
        Nickname = (string)payload["nk"],
        Password = (string)payload["pwd"],
        ProductId = (string)payload["pid"],
        ExpiredSeconds = (int)payload["t"],
        State = (EDeletionAccount)(int)payload["se"],
        LoginUrl = (string)payload["d0"],
        ContactServiceUrl = (string)payload["d1"],
        Json = (string)payload["d2"],
        Agent = (string)payload["Agent"],
    };
}
