using Server.Events;
using static Common.Wire.ExhibitionExtension;

namespace Server.Fish;

/// <summary>
/// The exhibition workshop. Every player holds one exhibition of each page's first subjects; all but the first subject can
/// be rotated, after an advert, to a subject that the player does not hold yet. Making a product takes its materials and
/// its price whatever the draw, and the draw is won at the product's odds.
/// </summary>
public static class Exhibitions
{
    /// <summary>The subject that every player keeps for good.</summary>
    public const int FixedSubject = 1;

    /// <summary>The subjects dealt to a new player: the fixed one and the first of each other page.</summary>
    static ReadOnlySpan<int> Dealt => [FixedSubject, 2, 4];

    const int Won = 1;
    const int Lost = 0;

    [On]
    static void Deal(Player player, LoggingIn _)
    {
        var held = player.Rows(RecordKeys.Exhibition);
        var tables = player.World.Tables;
        foreach (var subject in Dealt)
        {
            if (held.Find("d0", subject) is null && IsOnOffer(tables, subject))
                held.Add(new Row { ["nd"] = player.Id, ["d0"] = subject, ["d1"] = 0, ["d2"] = 0, ["t"] = 0 });
        }
    }

    [Command(Code, Make)]
    static void MakeProduct(Call call)
    {
        var exhibition = call.Player.Rows(RecordKeys.Exhibition).Get(call.Int("id"));
        var product = call.Tables["exhibition_product_def"].Get(call.Int("pid"));
        if (product["release_flag"] != 1 || product["subject_id"] != exhibition["d0"] || call.Int("d0") != exhibition["d0"])
            throw Refusal.BadRequest;

        call.Player.Pay(call.Tables["exhibition_material_def"].Where("product_id", product.Id).Select(Amount.Of));
        call.Player.Pay(product["currency_goods_id"], product["currency_count"]);
        exhibition["d1"]++;

        // The odds are those the maker shows: the product's, and the bonus of a completed decoration set.
        var odds = product["probability"] + DecorationBonuses.Best(call.Player, DecorationBonuses.Exhibition);
        var won = call.World.Random.Next(100) < odds;
        var count = Math.Max(product["count_value"], 1);
        if (won)
            call.Player.Give(product["goods_id"], count);
        call.Reply.IntDict["rt"] = won ? Won : Lost;
        call.Reply.IntDict["gid"] = product["goods_id"];
        call.Reply.IntDict["c"] = won ? count : 0;
        call.Reply.IntDict["pid"] = product.Id;
    }

    /// <summary>Refuses to rotate an exhibition that the player does not hold, the fixed one, or one with nowhere to go.</summary>
    public static void CheckRotation(Player player, TableSet tables, int exhibitionId) => NextSubject(player, tables, exhibitionId);

    /// <summary>Shows another subject in the exhibition and tells the client which exhibition changed.</summary>
    public static void Rotate(Player player, TableSet tables, int exhibitionId)
    {
        var exhibition = player.Rows(RecordKeys.Exhibition).Get(exhibitionId);
        var subjects = NextSubject(player, tables, exhibitionId);
        exhibition["d0"] = subjects[player.World.Random.Next(subjects.Count)].Id;
        exhibition["d2"]++;
        var refresh = ProtoCmd.Create(Code, Refresh, player.Id).With("id", exhibitionId);
        player.MoveChangesTo(refresh.Obj);
        player.Push(refresh);
    }

    /// <summary>The released subjects with something to make that the player could be shown instead.</summary>
    static List<TableRow> NextSubject(Player player, TableSet tables, int exhibitionId)
    {
        var held = player.Rows(RecordKeys.Exhibition);
        var exhibition = held.Get(exhibitionId);
        if (exhibition["d0"] == FixedSubject)
            throw Refusal.BadRequest;
        var subjects = tables["exhibition_def"]
            .Where(subject => subject.Id != FixedSubject && held.Find("d0", subject.Id) is null && IsOnOffer(tables, subject.Id))
            .ToList();
        return subjects.Count > 0 ? subjects : throw Refusal.Unavailable;
    }

    /// <summary>Whether a subject is released and has something released to make.</summary>
    static bool IsOnOffer(TableSet tables, int subjectId) =>
        tables["exhibition_def"].Find(subjectId) is { } subject && subject["release_flag"] == 1
        && tables["exhibition_product_def"].Any(product => product["subject_id"] == subjectId && product["release_flag"] == 1);
}
