using Server.Minigames;

namespace Server.Fish;

/// <summary>
/// The fish quiz show: three rows of fish to touch in order against the clock. The server deals the rows and the
/// modifier, follows each right touch, and judges the show from them: the last word of the client does not say who won.
/// </summary>
static class FishShow
{
    const string Show = "_fishshow";
    const int Schedule = 1;
    const int Room = 101000001;
    const int Seconds = 60;

    /// <summary>The client counts on a beat of its own.</summary>
    const int GraceSeconds = 3;
    const int Won = 1;
    const int Lost = 0;
    const int RewardGoods = 900000001;
    const int RewardCount = 300;

    /// <summary>How many fish each question shows, in order.</summary>
    static readonly int[] Lengths = [3, 4, 5];

    /// <summary>In turn, show by show: none, black fish, the bomb.</summary>
    static readonly int[] Modifiers = [0, 1, 2];

    [Command(FishShowExtension.Code, FishShowExtension.Enter)]
    static void Enter(Call call)
    {
        MiniGames.Spend(call.Player, Schedule);
        var kinds = call.Tables["fish_def"].Select(kind => kind["goods_id"])
            .Where(kind => !GoodsConverter.IsAdvance(kind) && call.Tables["fish_def"].Get("goods_id", kind)["fish_room_id"] == Room).ToList();
        var random = call.World.Random;
        var questions = Lengths.Select(length => Enumerable.Range(0, length).Select(_ => kinds[random.Next(kinds.Count)]).ToList()).ToList();

        var show = call.Player.Row(Show);
        show.Texts["q"] = string.Join(";", questions.Select(question => string.Join(",", question)));
        (show["round"], show["at"], show["d8"]) = (0, 0, Modifiers[show["n"] % Modifiers.Length]);
        show["n"]++;
        show.EndsAt = call.Now.AddSeconds(Seconds + GraceSeconds);

        var dealt = new ProtoObj();
        for (var i = 0; i < questions.Count; i++)
            dealt.StrDict[$"d{i}"] = string.Join(",", questions[i]);
        call.Reply.ProtoDict["d9"] = dealt;
        call.Reply.IntDict["t"] = Seconds;
        call.Reply.IntDict["gid"] = Room;
        call.Reply.IntDict["d8"] = show["d8"];
    }

    /// <summary>A fish touched in its turn. One out of turn ends the show's chances.</summary>
    [Command(FishShowExtension.Code, FishShowExtension.Pick, unanswered: true)]
    static void Pick(Call call)
    {
        call.ReplyNothing();
        var show = call.Player.Row(Show);
        // A show that a wrong fish has ended is at round -1, and takes no more picks.
        if (Questions(show) is not { } questions || show["round"] < 0 || show["round"] >= questions.Count)
            return;
        var question = questions[show["round"]];
        if (call.Int("gid") != question[show["at"]])
        {
            show["round"] = -1;
            return;
        }

        show["at"]++;
        if (show["at"] < question.Count)
            return;
        (show["round"], show["at"]) = (show["round"] + 1, 0);
    }

    [Command(FishShowExtension.Code, FishShowExtension.Result)]
    static void Result(Call call)
    {
        var show = call.Player.Row(Show);
        var questions = Questions(show) ?? throw Refusal.NotReady;
        var won = show["round"] == questions.Count && call.Int("gid") == questions[^1][^1] && show.SecondsLeft(call.Now) > 0;
        show.Texts.Remove("q");
        call.Reply.IntDict["rt"] = won ? Won : Lost;
        call.Reply.IntDict["gid"] = won ? RewardGoods : 0;
        if (won)
            call.Player.Give(RewardGoods, RewardCount);
    }

    static List<List<int>>? Questions(Row show) => show.Texts.TryGetValue("q", out var text)
        ? [.. text.Split(';').Select(question => question.Split(',').Select(int.Parse).ToList())]
        : null;
}
