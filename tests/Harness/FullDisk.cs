using Server;

namespace Harness;

/// <summary>A store that takes no more writes, as on a full disk: every transaction that changes anything then fails.</summary>
public static class FullDisk
{
    public static void Fill(LocalServer server) => QueryOnly(server, true);

    public static void Free(LocalServer server) => QueryOnly(server, false);

    static void QueryOnly(LocalServer server, bool on) => server.Run(world =>
    {
        if (on)
            world.Database.Execute($"PRAGMA query_only = 1");
        else
            world.Database.Execute($"PRAGMA query_only = 0");
        return true;
    });
}
