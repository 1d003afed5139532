using static Common.Wire.BattlePassExtension;

namespace Server.Events;

/// <summary>
/// The battle pass: experience fills one tier after another, each reached tier releases its standard reward and, once the
/// premium track is bought, its premium reward, claimed in tier order on each track. The next tier can be bought. Past
/// the last tier, with every standard reward taken, experience pays for draws from the pass's chest.
/// </summary>
/// <remarks>
/// The player's row: "d0" pass, "d1" experience towards the next tier (what is left over past the last one),
/// "d2" last standard tier claimed, "d3" last premium tier claimed, "d4" tier reached, "d5" 1 when premium.
/// </remarks>
public static class BattlePass
{
    const string Pass = "d0";
    const string Xp = "d1";
    const string StandardTier = "d2";
    const string PremiumTier = "d3";
    const string Reached = "d4";
    const string IsPremium = "d5";

    /// <summary>
    /// Adds experience to every running pass of the player, or to one of them, reaching tiers as it goes, and tells the client.
    /// </summary>
    public static void Earn(Player player, int xp, int? onlyPass = null)
    {
        if (xp <= 0)
            return;
        foreach (var pass in player.Rows(RecordKeys.BattlePasses).Where(IsRunning(player)).Where(pass => onlyPass is null || pass[Pass] == onlyPass).ToList())
        {
            pass[Xp] += xp;
            Settle(player.Tables, pass);
        }

        player.Push(ProtoCmd.Create(Code, Refresh, player.Id), RecordKeys.BattlePasses);
    }

    [Command(Code, Open)]
    static void OpenPass(Call call) => Settle(call.Tables, PassOf(call));

    [Command(Code, BuyNextTier)]
    static void Buy(Call call)
    {
        var pass = PassOf(call);
        if (pass[Reached] >= Tiers(call.Tables, pass[Pass]).Count)
            throw Refusal.AtLimit;

        var track = call.Tables["def_battle_pass"].Get(pass[Pass]);
        call.Player.Pay(track["next_tier_currency"], track["next_tier_price"]);
        pass[Reached]++;
        Settle(call.Tables, pass);
    }

    [Command(Code, Draw)]
    static void DrawChest(Call call)
    {
        var pass = PassOf(call);
        var track = call.Tables["def_battle_pass"].Get(pass[Pass]);
        var last = Tiers(call.Tables, pass[Pass]).Count;
        if (pass[Reached] < last || pass[StandardTier] < last)
            throw Refusal.NotReady;
        if (pass[Xp] < track["draw_price"])
            throw Refusal.NotEnough(track["draw_currency_id"]);

        pass[Xp] -= track["draw_price"];
        call.Player.Give(track["chest_goods_id"], 1);
    }

    [Command(Code, Claim)]
    static void ClaimTier(Call call)
    {
        var pass = PassOf(call);
        var (tierId, premium) = (call.Int(Tier), call.Int(Premium) == 1);
        var tier = Tiers(call.Tables, pass[Pass]).FirstOrDefault(row => row["slot_id"] == tierId) ?? throw Refusal.NotFound;
        var claimed = premium ? PremiumTier : StandardTier;
        if (tierId > pass[Reached] || (premium && pass[IsPremium] != 1))
            throw Refusal.NotReady;
        if (tierId != pass[claimed] + 1)
            throw tierId <= pass[claimed] ? Refusal.AlreadyDone : Refusal.NotReady;

        var reward = premium
            ? Amount.Of(call.Tables["def_battle_pass_slot_attachment"].Find("def_id", tier.Id) ?? throw Refusal.NotFound)
            : Amount.Of(tier);
        call.Player.Give(reward);
        pass[claimed] = tierId;
    }

    /// <summary>Buying a pass's premium package opens its premium track.</summary>
    [On]
    static void Unlock(Player player, DealPackageBought bought)
    {
        foreach (var premium in player.Tables["battle_pass_premium"].Where("package_id", bought.PackageId))
        {
            if (player.Rows(RecordKeys.BattlePasses).Find(Pass, premium.Id) is { } pass && pass[IsPremium] != 1)
                pass[IsPremium] = 1;
        }
    }

    static Row PassOf(Call call)
    {
        var pass = call.Player.Rows(RecordKeys.BattlePasses).Get(call.Int("id"));
        if (!IsRunning(call.Player)(pass))
            throw Refusal.Unavailable;
        return pass;
    }

    static Func<Row, bool> IsRunning(Player player) => pass =>
        player.Tables["def_battle_pass_schedule"].Where("pass_id", pass[Pass]).Any(window => window.IsOpen(player.World.Now));

    /// <summary>Reaches each tier whose experience is held; past the last tier the experience stays for draws.</summary>
    static void Settle(TableSet tables, Row pass)
    {
        var tiers = Tiers(tables, pass[Pass]);
        while (pass[Reached] < tiers.Count && pass[Xp] >= tiers[pass[Reached]]["required_count"])
        {
            pass[Xp] -= tiers[pass[Reached]]["required_count"];
            pass[Reached]++;
        }
    }

    static List<TableRow> Tiers(TableSet tables, int passId) =>
        Table.InOrder(tables["def_battle_pass_slot"].Where("pass_id", passId), "slot_id");
}
