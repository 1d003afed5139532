using Server.Fish;
using Server.Lobby;
using Server.Trade;
using static Common.Wire.AdvertisingExtension;

namespace Server.Events;

/// <summary>
/// Rewards that the player pays for by watching an advert to the end or by handing in a voucher. The client asks first,
/// watches, then says that it has watched; each reward is granted once. The client's advert scene has closed by the time
/// the grant is made, so the changes are pushed as a visitor-bonus update, which the town applies.
/// </summary>
static class Adverts
{
    /// <summary>The advert that the player has asked to watch, and since when.</summary>
    const string Watching = "_advert";

    /// <summary>How long before the advert's end a report of having watched it is believed.</summary>
    const int Leeway = 1;

    /// <summary>The kinds of reward, by the numbers that the client sends.</summary>
    enum Kind
    {
        Visitor = 1,
        ExhibitionRotated = 2,
        AdStore = 4,
        Airdrop = 6,
        WorldTour = 7,
    }

    [Command(Code, WatchBefore)]
    static void AskToWatch(Call call)
    {
        var (kind, value) = (KindOf(call), call.Int(Value));
        Check(call, kind, value);
        var watching = call.Player.Row(Watching);
        watching[AdvertisingExtension.Kind] = (int)kind;
        watching[Value] = value;
        watching.EndsAt = call.Now.AddSeconds(AdvertSeconds - Leeway);
    }

    [Command(Code, Watch)]
    static void Watched(Call call)
    {
        var kind = KindOf(call);
        var watching = call.Player.Rows(Watching).Find(call.Player.Id);
        if (watching is null || watching[AdvertisingExtension.Kind] != (int)kind)
            throw Refusal.BadRequest;
        if (watching.SecondsLeft(call.Now) > 0)
            throw Refusal.NotReady;
        call.Player.Rows(Watching).Remove(watching);
        Grant(call, kind, watching[Value]);
    }

    [Command(Code, UseVoucher)]
    static void HandInVoucher(Call call)
    {
        var (kind, value) = (KindOf(call), call.Int(Value));
        call.Player.Pay(GoodsConverter.Voucher, 1);
        Grant(call, kind, value);
    }

    static Kind KindOf(Call call) =>
        call.Int(AdvertisingExtension.Kind) is var kind && Enum.IsDefined((Kind)kind) ? (Kind)kind : throw Refusal.BadRequest;

    /// <summary>Refuses an offer that the player may not take now.</summary>
    static void Check(Call call, Kind kind, int value)
    {
        switch (kind)
        {
            case Kind.Visitor:
                OwnId(call, value);
                if (call.Player.Profile[BonusTimes] >= VisitorBonus(call)["times"])
                    throw Refusal.AtLimit;
                break;
            case Kind.Airdrop:
                AirdropBox(call, value);
                break;
            case Kind.WorldTour:
                OwnId(call, value);
                if (call.Player.Row(RecordKeys.WorldTour)[AdCount] >= TourSettings(call)["ad_count"])
                    throw Refusal.AtLimit;
                break;
            case Kind.AdStore:
                ItemStores.CheckAdvertSlot(call.Player, value);
                break;
            case Kind.ExhibitionRotated:
                Exhibitions.CheckRotation(call.Player, call.Tables, value);
                break;
        }
    }

    static void Grant(Call call, Kind kind, int value)
    {
        Check(call, kind, value);
        var player = call.Player;
        switch (kind)
        {
            case Kind.Visitor:
                player.Profile[BonusTimes]++;
                var tip = new Amount(GoodsConverter.DIAMOND, VisitorBonus(call)["count_value"]);
                player.Give(tip);
                player.Push(Messages.Rewards([tip]));
                break;
            case Kind.Airdrop:
                var drop = AirdropBox(call, value);
                Airdrops.Take(call, drop, Airdrops.AdvertBox);

                // As after the first box, the balloon leaves the town.
                player.Push(Messages.Lobby(WorldMapExtension.Airdrop));
                break;
            case Kind.AdStore:
                player.Push(Messages.Rewards([ItemStores.Take(player, ItemStores.AdStore, value).Goods]));
                break;
            case Kind.ExhibitionRotated:
                Exhibitions.Rotate(player, call.Tables, value);
                break;
            case Kind.WorldTour:
                var tour = player.Row(RecordKeys.WorldTour);
                tour[AdCount]++;
                tour[Energy.WorldTour(call.Tables).Field] += TourSettings(call)["energy_acquire"];
                break;
        }

        // The tour's own screen hears of its advert; every other reward is told to the town.
        var update = kind == Kind.WorldTour
            ? ProtoCmd.Create(WorldTravelExtension.Code, WorldTravelExtension.WatchAd, player.Id)
            : Messages.Lobby(WorldMapExtension.VisitorBonus);
        player.MoveChangesTo(update.Obj);
        player.Push(update);
    }

    /// <summary>The visitor's tip is in diamonds, and the player's level says how many and how often.</summary>
    const string BonusTimes = "d2";

    /// <summary>The world tour's adverts of today.</summary>
    const string AdCount = "d4";

    static TableRow VisitorBonus(Call call) =>
        call.Tables["visitor_bonus"].FirstOrDefault(row => row["level_min"] <= call.Player.Level && call.Player.Level < row["level_max"])
        ?? throw Refusal.Unavailable;

    static TableRow TourSettings(Call call) => call.Tables["def_world_travel_map_setting"].Find(1) ?? throw Refusal.Unavailable;

    static TableRow AirdropBox(Call call, int value)
    {
        var (dropId, box) = Math.DivRem(value, 100);
        return box == Airdrops.AdvertBox ? Airdrops.Open(call, dropId, box) : throw Refusal.BadRequest;
    }

    static void OwnId(Call call, int value)
    {
        if (value != call.Player.Id)
            throw Refusal.BadRequest;
    }

    [On]
    static void Renew(Player player, DayStarted _) => player.Profile[BonusTimes] = 0;
}
