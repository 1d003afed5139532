namespace Server.Accounts;

/// <summary>An account of the login service. Once it has been named, the player of the same id is its game state.</summary>
sealed class Account(World world, int id, string username, string? portalUser, string country)
{
    /// <summary>Lower ids are the neighbours'.</summary>
    public const int FirstId = 1001;

    const int UsernameLength = 8;

    public World World => world;

    public int Id => id;

    public string Username => username;

    public string? PortalUser => portalUser;

    public string Country => country;

    /// <summary>Set while the account waits to be deleted.</summary>
    public PendingDeletion? Deletion { get; private init; }

    /// <summary>Handed out anew by each authentication, since the store could not tell the old one.</summary>
    public Secret Password => new(World, "password", Username);

    /// <summary>What the game socket is shown; the client calls it the hashed password.</summary>
    public Secret Session => new(World, "session", Username);

    /// <summary>Each look at the code's page issues another, while the one on paper must stay good.</summary>
    public Secret RecoveryCode => new(World, "recovery", Username, remembered: 200);

    public static Account Create(World world, string? portalUser)
    {
        var username = Secret.Readable(UsernameLength);
        while (Find(world, username) is not null)
            username = Secret.Readable(UsernameLength);

        var account = new Account(world, world.Database.Next("account", FirstId), username, portalUser, NewPlayer.DefaultCountry);
        world.Database.Execute(
            $"INSERT INTO accounts VALUES ({account.Id}, {username}, {portalUser}, {account.Country}, NULL, NULL)");
        return account;
    }

    public static Account? Find(World world, string username) =>
        First(world, $"SELECT * FROM accounts WHERE username = {username}");

    public static Account? Find(World world, int id) => First(world, $"SELECT * FROM accounts WHERE id = {id}");

    public static Account? OfPortalUser(World world, string user) =>
        First(world, $"SELECT * FROM accounts WHERE portal_user = {user}");

    public static Account? SignIn(World world, string username, string password) =>
        Find(world, username) is { } account && account.Password.Accepts(password) ? account : null;

    public void SetCountry(string country) => World.Database.Execute($"UPDATE accounts SET country = {country} WHERE id = {Id}");

    public void BindTo(string? portalUser) =>
        World.Database.Execute($"UPDATE accounts SET portal_user = {portalUser} WHERE id = {Id}");

    public void SetDeletion(string? pin, DateTimeOffset? due) =>
        World.Database.Execute($"UPDATE accounts SET deletion_pin = {pin}, deletion_at = {due?.UtcTicks} WHERE id = {Id}");

    /// <summary>An account whose waiting period is over is deleted by whoever next looks for it.</summary>
    static Account? First(World world, FormattableString sql)
    {
        var account = world.Database.First(sql, found => Read(world, found));
        if (account?.Deletion is not { } deletion || world.Now < deletion.Due)
            return account;

        var player = world.Load(account.Id);
        if (world.FindPlayer(account.Id) is not null)
            Social.Guilds.LeaveForGood(player);
        player.Erase();
        Secret.Forget(world, account.Username);
        world.Database.Execute($"DELETE FROM accounts WHERE id = {account.Id}");
        return null;
    }

    static Account Read(World world, Statement found) =>
        new(world, found.GetInt32(0), found.GetString(1), found[2] as string, found.GetString(3))
        {
            Deletion = found[4] is string pin ? new(pin, new DateTimeOffset(found.GetInt64(5), TimeSpan.Zero)) : null,
        };
}

/// <summary>A deletion that waits: the PIN that stops it, and when it is due.</summary>
sealed class PendingDeletion(string pin, DateTimeOffset due)
{
    public string Pin => pin;

    public DateTimeOffset Due => due;
}
