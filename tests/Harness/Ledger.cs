/*
 * Turns what is owned or placed into text lines and reports the lines that find no partner on the
 * other side, so an empty list means agreement. One comparison sets the client's records against
 * the server's rows, the other sets the entities standing in the scene against the client's
 * records. Both sides go through the same formatting helpers, so two lines pair up only when every
 * number in them agrees. The client side is read from static instances, not from the journey
 * passed in.
 */
using Common.Goods;
using Common.Wire;
using Game.Data;
using Game.Data.Buildings;
using Game.Town.Entities;
using Game.User;
using Game.User.Fish;
using Game.User.Inventory;
using Game.User.Town;
using Server.Storage;

namespace Harness;

/// <summary>Lists what the player owns, one line a thing, as the client and as the server know it.</summary>
public static class Ledger
{
    const int CurrencyCount = 8;

    static IEnumerable<int> Currencies => Enumerable.Range(GoodsConverter.GOLD, CurrencyCount);

    /// <summary>Where the client's wallet, goods and placed objects are not the server's.</summary>
    public static List<string> Differences(this Journey game) =>
        Compare("client", OfClient(), "server", game.Server.Read(Player.Instance.NinId, OfServer));

    /// <summary>Where the objects that stand in the own town are not those of the client's records.</summary>
    public static List<string> DifferencesInTown() => Compare(
        "town",
        Scenes.FindAll<PlacedEntity>().Where(entity => entity.GetId() != 0 && !entity.Node.IsDoomed)
            .Select(entity => Standing(entity.GetId(), entity.GetGoodsId(), entity.GetRow(), entity.GetCol())),
        "records",
        PlacedRows().Where(row => row.Archive != 1).Select(row => Standing(row.Id, row.GoodsId, row.Row, row.Col)));

    /// <summary>
    /// Compares regardless of order but counts duplicates: A, A against A, B gives one extra A on
    /// the first side and B on the other.
    /// </summary>
    static List<string> Compare(string oneSide, IEnumerable<string> ones, string otherSide, IEnumerable<string> others)
    {
        var unmatched = others.ToList();
        // Each match uses up one equal line, and ToList runs these removals here, so that only
        // leftovers remain in unmatched.
        var extra = ones.Where(line => !unmatched.Remove(line)).ToList();
        return [.. extra.Select(line => $"{oneSide}: {line}"), .. unmatched.Select(line => $"{otherSide}: {line}")];
    }

    static IEnumerable<string> OfClient()
    {
        var player = Player.Instance;
        // Client objects with these ids are left out below; the server's list has no such filter.
        var scenery = FileManager.Instance.Get<DefaultBuildObject>().Rows.Select(row => row.Id).ToHashSet();
        return Counted(
        [
            .. Currencies.Select(id => (id, player.GetPlayerBank().Wallet.GetByGoodsId(id))),
            .. player.Get<PlayerGoodsRecord>().Dict.Values.Select(row => (row.GoodsId, row.CountValue)),
            .. player.Get<PlayerFishCellRecord>().Dict.Values.Select(row => (row.FishId, row.FishCount)),
            .. player.Get<PlayerDecoArchiveRecord>().Dict.Values.Select(row => (row.GoodsId, row.Count)),
        ]).Concat(PlacedRows().Where(row => !scenery.Contains(row.Id))
            .Select(row => Placed(row.Id, row.GoodsId, row.Row, row.Col, row.LayerId, row.Mirror, row.Archive)));
    }

    /// <summary>
    /// Builds a whole list, so the rows are read before Server.Read returns.
    /// </summary>
    static List<string> OfServer(Server.Players.Player player) =>
    [
        .. Counted(Currencies.Select(id => (id, player.Count(id)))),
        .. Counted(new[] { RecordKeys.Goods, RecordKeys.FishPieces, RecordKeys.StoredDecorations }
            .SelectMany(player.Rows).Select(row => (row["gid"], row["c"]))),
        .. new[] { RecordKeys.Buildings, RecordKeys.PunCars, RecordKeys.Decorations }.SelectMany(player.Rows)
            .Select(row => Placed(row["id"], row["gid"], row["r"], row["c"], row["lid"], MirrorOf(row), row["d2"])),
    ];

    /// <summary>
    /// Decorations keep the mirror flag in d1, other placed objects in d0.
    /// </summary>
    static int MirrorOf(Row placed) => placed[GoodsConverter.IsDeco(placed["gid"]) ? "d1" : "d0"];

    static IEnumerable<IBuildingCreatorRecord> PlacedRows() =>
    [
        .. Player.Instance.Get<PlayerBuildingObject>().Dict.Values,
        .. Player.Instance.Get<PlayerPunCarRecord>().Dict.Values,
        .. Player.Instance.Get<PlayerDecoRecord>().Dict.Values,
    ];

    /// <summary>
    /// Dropping zeros lets an empty row equal a missing one. Rows are not summed: 2 and 1 of a
    /// thing do not match 3.
    /// </summary>
    static IEnumerable<string> Counted(IEnumerable<(int GoodsId, int Count)> amounts) =>
        amounts.Where(amount => amount.Count != 0).Select(amount => $"{amount.Count} of {amount.GoodsId}");

    /// <summary>
    /// For a stored object, position, layer and mirror are not compared.
    /// </summary>
    static string Placed(int id, int goodsId, int row, int col, int layer, int mirror, int stored) => stored == 1
        ? $"object {id} ({goodsId}) stored away"
        : $"{Standing(id, goodsId, row, col)}, layer {layer}{(mirror == 1 ? ", turned" : "")}";

    static string Standing(int id, int goodsId, int row, int col) => $"object {id} ({goodsId}) at row {row}, column {col}";
}
