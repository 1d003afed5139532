namespace Game.Arena.Stage;

/// <summary>The seven contests of an arena battle, with the name and icon that every screen shows them by.</summary>
public static class Programmes
{
    public const int Count = 7;

    public static IEnumerable<int> All => Enumerable.Range(1, Count);

    static readonly string[] Icons = ["ui/bolt", "ui/star", "ui/up", "ui/burst", "ui/aim", "ui/trophy", "ui/heart"];

    public static string NameOf(int programme) => new TextId(4730 + programme);

    public static string IconOf(int programme) => Icons[Math.Clamp(programme, 1, Count) - 1];
}
