namespace Server.Players;

/// <summary>Knows which record counts which goods.</summary>
static class Holdings
{
    /// <summary>The wallet's fields, in the order of the currencies' goods ids.</summary>
    public static readonly string[] Currencies = ["g", "m", "s", "fc", "si", "ac", "cp", "vc"];

    const int ExperienceCategory = 901;

    public static int Count(Player player, int goodsId)
    {
        if (WalletField(goodsId) is { } currency)
            return player.Row(RecordKeys.Wallet)[currency];
        return RecordOf(goodsId) is { } record ? player.Rows(record).Find(goodsId)?["c"] ?? 0 : 0;
    }

    /// <exception cref="Refusal">The count would go below 0 or overflow, or the goods is not one that is counted.</exception>
    public static void Change(Player player, int goodsId, int change)
    {
        var count = ((long)Count(player, goodsId) + change) switch
        {
            < 0 => throw Refusal.NotEnough(goodsId),
            > int.MaxValue => throw Refusal.AtLimit,
            var fitting => (int)fitting,
        };

        if (WalletField(goodsId) is { } currency)
        {
            player.Row(RecordKeys.Wallet)[currency] = count;
        }
        else if (RecordOf(goodsId) is { } record)
        {
            // The client finds fish pieces by row id as well as by goods id, so the two are kept equal.
            var row = player.Rows(record).GetOrAdd(goodsId);
            (row["id"], row["gid"], row["c"]) = (goodsId, goodsId, count);
        }
        else if (!IsExperience(goodsId))
        {
            throw Refusal.BadRequest;
        }
    }

    /// <summary>Whether the goods can be granted by count, which a building, for one, cannot.</summary>
    public static bool CanHold(int goodsId) =>
        WalletField(goodsId) is not null || RecordOf(goodsId) is not null || IsExperience(goodsId);

    /// <summary>A fish's or a guild's experience is booked by the feature that knows whose it is.</summary>
    static bool IsExperience(int goodsId) => goodsId / 1_000_000 == ExperienceCategory;

    static string? WalletField(int goodsId) => Currencies.ElementAtOrDefault(goodsId - GoodsConverter.GOLD);

    static string? RecordOf(int goodsId) => goodsId switch
    {
        < 300_000_000 or > 999_999_999 => null,
        _ when GoodsConverter.IsCurrency(goodsId) || IsExperience(goodsId) => null,
        _ when GoodsConverter.IsFish(goodsId) => RecordKeys.FishPieces,
        _ when GoodsConverter.IsDeco(goodsId) => RecordKeys.StoredDecorations,
        _ => RecordKeys.Goods,
    };
}
