namespace Engine.Services;

/// <summary>What the app may do only after asking. A desktop grants every request without a prompt.</summary>
public static class Permissions
{
    static readonly PerLaunch<HashSet<string>> Granted = new(() => []);

    public static bool IsGranted(string permission) => Granted.Value.Contains(permission);

    public static void Request(string permission) => Granted.Value.Add(permission);
}
