namespace Engine.Services;

/// <summary>What the app may do only after asking. A desktop grants every request without a prompt.</summary>
public static class Permissions
{
    static readonly PerLaunch Held = new();

    static HashSet<string> Granted => (HashSet<string>)(Held.Value ??= new HashSet<string>());

    public static bool IsGranted(string permission) => Granted.Contains(permission);

    public static void Request(string permission) => Granted.Add(permission);
}
