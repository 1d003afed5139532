/*
 * Carries out the commands that move, store and put back a player's buildings, pun cars and
 * decorations. Buildings and pun cars share the same steps throughout, while decorations share
 * only the move. A stored building or pun car keeps its row and is flagged with d2 = 1, which Site
 * leaves out when it looks for room. A stored decoration loses its row and is counted in Holdings
 * instead.
 */
using Common.Town;
using static Common.Wire.StoreExtension;

namespace Server.Town;

/// <summary>Moving what stands in a town, storing it away and putting it up again.</summary>
static class Rearranging
{
    const int FirstOpenedState = 2;
    const int Nobody = -1;

    [Command(Code, ACTION_BUILDING_MODIFY)]
    [Command(Code, AquariumLabModify)]
    static void MoveBuilding(Call call) => Move(call, RecordKeys.Buildings);

    [Command(Code, ACTION_DEPARTMENT_MODIFY)]
    static void MovePunCar(Call call) => Move(call, RecordKeys.PunCars);

    [Command(Code, ACTION_DECO_MODIFY)]
    static void MoveDecoration(Call call) => Move(call, RecordKeys.Decorations);

    [Command(Code, ArchiveBuilding)]
    static void StoreBuilding(Call call) => Store(call, RecordKeys.Buildings);

    [Command(Code, ArchivePunCar)]
    static void StorePunCar(Call call) => Store(call, RecordKeys.PunCars);

    [Command(Code, RebuildBuilding)]
    static void ReplaceBuilding(Call call) => Replace(call, RecordKeys.Buildings);

    [Command(Code, RebuildPunCar)]
    static void ReplacePunCar(Call call) => Replace(call, RecordKeys.PunCars);

    [Command(Code, ACTION_DECO_ARCHIVE)]
    static void StoreDecoration(Call call)
    {
        var (player, placed) = (call.Player, Lift(call, RecordKeys.Decorations));
        // The row is about to leave the player's rows, but the reply still carries it, with this
        // mark.
        placed["nd"] = Nobody;
        player.Rows(RecordKeys.Decorations).Remove(placed);
        Holdings.Change(player, placed["gid"], +1);
        Answer(call, RecordKeys.Decorations, placed);
    }

    [Command(Code, ActionReBuildingDeco)]
    static void ReplaceDecoration(Call call)
    {
        var player = call.Player;
        // Here "gid" is the key of a row of stored decorations, so the goods id has to be read
        // from that row.
        var goodsId = player.Rows(RecordKeys.StoredDecorations).Get(call.Int("gid"))["gid"];
        Holdings.Change(player, goodsId, -1);
        var site = Site.Requested(call, goodsId).Claim(player);
        Answer(call, RecordKeys.Decorations, player.Place(goodsId, site.Row, site.Col, site.Layer, site.Mirror));
    }

    static void Move(Call call, string record)
    {
        var placed = Lift(call, record);
        // Leaving out the object's own row lets it overlap its old tiles. Claim throws before
        // WriteTo runs, so a refused move keeps the old position.
        Site.Requested(call, placed["gid"]).Claim(call.Player, moved: placed).WriteTo(placed);
        Answer(call, record, placed);
    }

    static void Store(Call call, string record)
    {
        var placed = Lift(call, record);
        if (call.Player.Level < Storing.Level)
            throw Refusal.LevelTooLow;
        if (placed["se"] < FirstOpenedState)
            throw Refusal.NotReady;
        placed["d2"] = 1;
        Answer(call, record, placed);
    }

    /// <summary>The request's "id" is that of whatever was moved last, so the copy is chosen by its goods.</summary>
    static void Replace(Call call, string record)
    {
        var goodsId = call.Int("gid");
        var stored = call.Player.Rows(record).FirstOrDefault(owned => owned["gid"] == goodsId && Site.IsStored(owned))
            ?? throw Refusal.NotFound;
        // The row still has d2 = 1 here, so its old tiles do not count as taken; clearing the flag
        // first could make it block itself.
        Site.Requested(call, goodsId).Claim(call.Player).WriteTo(stored);
        stored["d2"] = 0;
        Answer(call, record, stored);
    }

    /// <summary>
    /// Changes nothing: it returns the row with the request's "id" if that row is not stored and
    /// its goods have can_modify 1.
    /// </summary>
    static Row Lift(Call call, string record)
    {
        var placed = call.Player.Rows(record).Get(call.Int("id"));
        if (Site.IsStored(placed))
            throw Refusal.NotFound;
        return call.Tables["build_def"].Get("goods_id", placed["gid"])["can_modify"] == 1 ? placed : throw Refusal.Unavailable;
    }

    static void Answer(Call call, string record, Row placed)
    {
        PublicProfile.Refresh(call.Player);
        (call.Reply.IntDict["id"], call.Reply.IntDict["gid"]) = (placed.Key, placed["gid"]);
        call.ReplyWithRow(record, placed);
    }
}
