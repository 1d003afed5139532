/*
 * Answers with the caller's own rank and the top rows of the ladder, in the order Ladder.Top gives
 * them. Entry fills the same keys for both kinds of competitor: a computer player's details come
 * from its table row, a player's from their own state.
 */
using Server.Social;

namespace Server.Arena;

/// <summary>The arena's page of the leaderboards: the ladder itself, computer players among the players, best rank first.</summary>
static class ArenaBoard
{
    const int Shown = 50;

    public static void Answer(Call call)
    {
        call.Reply.IntDict["rnk"] = Ladder.Standing(call.Player)["rnk"];
        var rows = Ladder.Top(call.World, Shown).Select(standing => Entry(call, standing)).ToList();
        call.Reply.ProtoDict["d0"] = ProtoObj.OfRows(rows);
    }

    static ProtoObj Entry(Call call, Row standing)
    {
        var entry = new ProtoObj { IntDict = { ["nd"] = standing.Key, ["rnk"] = standing["rnk"], ["v"] = standing["v"] } };
        if (Ladder.IsBot(standing))
        {
            // A computer player missing from the table still gets a row, with avatar 0, level 1
            // and an empty nickname.
            var bot = Ladder.Bot(call.Tables, standing.Key);
            (entry.IntDict["at"], entry.IntDict["lv"]) = (bot?["avatar"] ?? 0, bot?["level"] ?? 1);
            (entry.StrDict["nk"], entry.StrDict["ivt"]) = (bot?.Text("nickname") ?? "", "");
            return entry;
        }

        var player = call.World.Player(standing.Key);
        (entry.IntDict["at"], entry.IntDict["lv"]) = (player.Profile["at"], player.Level);
        (entry.StrDict["nk"], entry.StrDict["ivt"]) = (player.Nickname, Friends.CodeOf(player));
        return entry;
    }
}
