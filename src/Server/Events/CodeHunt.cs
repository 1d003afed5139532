namespace Server.Events;

/// <summary>
/// The code hunt: while a hunt runs, each player holds a gift code of their own. It is shown with two letters hidden,
/// which visitors to the player's town give away; typed in whole, it pays the hunt's reward once. A redeemed code, and
/// the code of a hunt that is over, are shown whole and no longer hunted.
/// </summary>
static class CodeHunt
{
    const string Table = "code_hunt";

    /// <summary>A code reads like any other gift code: nine letters, the first of them one that gift codes begin with.</summary>
    const string Prefix = "T";

    const int Length = 9;

    /// <summary>No letter that a visitor's whisper could leave in doubt (I and 1, O and 0).</summary>
    const string Letters = "ABCDEFGHJKLMNPQRSTUVWXYZ23456789";

    const string Running = "v";
    const string Code = "rdc";
    const string Hunt = "_hunt";
    const string RedeemedOn = "_redeemed";

    [On]
    static void Deal(Player player, LoggingIn _) => Deal(player);

    [On]
    static void Renew(Player player, DayStarted _) => Deal(player);

    [On]
    static void DealAgain(Player player, RecordReset reset)
    {
        if (reset.Record == RecordKeys.RedemptionCodes)
            Deal(player);
    }

    /// <summary>Pays for the player's own code. Any other code is not the hunt's, and is left to the caller.</summary>
    /// <exception cref="Refusal">The code was redeemed already, or its hunt is over.</exception>
    public static bool Redeem(Call call, string code)
    {
        var row = call.Player.Rows(RecordKeys.RedemptionCodes).Find(call.Player.Id);
        if (row is null || !row.Texts.TryGetValue(Code, out var dealt) || dealt != code)
            return false;
        if (row.Texts.ContainsKey(RedeemedOn))
            throw Refusal.Bubble(2014);
        var rewards = call.Tables[Table].Where(reward => reward["hunt_id"] == row[Hunt] && reward.IsOpen(call.Now)).ToList();
        if (rewards.Count == 0)
            throw Refusal.Bubble(2013);

        row.Texts[RedeemedOn] = Calendar.Format(call.Now);
        row[Running] = 0;
        call.Player.Push(Messages.RewardDialog(rewards.Select(Amount.Of)));
        call.Player.Give(rewards.Select(Amount.Of));
        return true;
    }

    /// <summary>Deals a code for the hunt that runs, and shows the code of one that is over.</summary>
    static void Deal(Player player)
    {
        var now = player.World.Now;
        var rows = player.Rows(RecordKeys.RedemptionCodes);
        var row = rows.Find(player.Id);
        int? hunt = null;
        foreach (var reward in player.Tables[Table])
        {
            if (reward.IsOpen(now))
            {
                hunt = reward["hunt_id"];
                break;
            }
        }

        if (hunt is { } running && row?[Hunt] != running)
        {
            row ??= rows.Add(player.Id, new Row());
            row.Texts.Remove(RedeemedOn);
            row.Texts[Code] = NewCode(player.World.Random);
            row[Hunt] = running;
            row[Running] = 1;
        }
        else if (hunt is null && row is not null && row[Running] != 0)
            row[Running] = 0;
    }

    static string NewCode(Random random) =>
        Prefix + new string([.. Enumerable.Range(0, Length - Prefix.Length).Select(_ => Letters[random.Next(Letters.Length)])]);
}
