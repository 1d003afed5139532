namespace Common.Wire;

/// <summary>The merge board's commands.</summary>
public static class MergePuzzleExtension
{
    public const string Code = "B8";

    public const string PlayGame = "a";
    public const string UpdateRecord = "b";
    public const string FinishTask = "c";
    public const string SpawnItem = "d";
    public const string BuyEnergy = "e";
    public const string ForceUpdate = "f";
    public const string CreateBadge = "g";

    /// <summary>The game mode, in every request.</summary>
    public const string Mode = "md";

    /// <summary>The board, gzip-compressed and in Base64, in a save.</summary>
    public const string Map = "d";

    /// <summary>A save's exit flag, and its echo in the reply; an order's battle pass.</summary>
    public const string Exit = "d0";

    public const string Pass = "d0";

    /// <summary>The server's save counter after a save.</summary>
    public const string Version = "vs";

    /// <summary>Set when the energy countdown starts again from the full interval.</summary>
    public const string RestartCountdown = "d9";

    public const string Order = "id";

    public const string BadgeTable = "d0";
    public const string BadgeLevel = "d1";
}
