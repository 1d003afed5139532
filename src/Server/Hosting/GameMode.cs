namespace Server.Hosting;

/// <summary>Reads the game mode as the client does: by how it starts.</summary>
static class GameMode
{
    public static bool IsProduction(World world) => world.Realm.Options.Mode.StartsWith("prod", StringComparison.Ordinal);
}
