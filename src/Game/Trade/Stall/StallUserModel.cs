namespace Game.Trade.Stall;

/// <summary>The stall on show: its unlocked slots, its offers, whose it is, and the owner's wait before advertising is free.</summary>
public sealed class StallUserModel
{
    public int SlotSize { get; set; }

    /// <summary>Seconds until advertising is free again; 0 or less when it is.</summary>
    public int Timer { get; set; }

    public bool IsMe { get; set; } = true;

    public bool VisitorMode { get; set; }

    public StallUserItemModel ItemModel { get; } = new();

    public bool IsExpired => Timer < 1;
}
