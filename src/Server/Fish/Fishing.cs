namespace Server.Fish;

/// <summary>
/// The fishing field: baits on the hooks of the owned slots go out with the crew, and once the trip is over the catch is
/// landed. More slots are bought, up to five.
/// </summary>
static class Fishing
{
    const int Idle = 1;
    const int Out = 2;
    const int Landed = 3;

    const int Map = 1;
    const int FirstSlots = 2;
    const int MostSlots = 5;
    const int SlotPriceRow = 8;

    /// <summary>The hook code carries one decimal digit a slot above this.</summary>
    const int HookOffset = 1000000;

    /// <summary>A trip lasts this long for each bait that goes out.</summary>
    const int SecondsABait = 90;

    [Command(FishingExtension.Code, FishingExtension.Enter)]
    static void Enter(Call call) => call.Player.Rows(RecordKeys.Fishing).Resend(FieldOf(call.Player, call.Now));

    /// <summary>Sends the crew out with the baits of the hook code, one to a slot.</summary>
    [Command(FishingExtension.Code, FishingExtension.Fishing)]
    static void Cast(Call call)
    {
        var field = FieldOf(call.Player, call.Now);
        if (field["se"] != Idle)
            throw Refusal.NotReady;
        var baits = Baits(call.Int("d0"), field["d1"]);
        if (baits.Count == 0)
            throw Refusal.BadRequest;
        foreach (var bait in baits.Values)
            call.Player.Pay(bait, 1);
        field["d0"] = call.Int("d0");
        field["se"] = Out;
        field.EndsAt = call.Now.AddSeconds(SecondsABait * baits.Count);
    }

    [Command(FishingExtension.Code, FishingExtension.BuySlot)]
    static void BuySlot(Call call)
    {
        var field = FieldOf(call.Player, call.Now);
        if (field["d1"] >= MostSlots)
            throw Refusal.AtLimit;
        call.Player.Pay(Amount.Of(call.Tables["consumption_def"].Get(SlotPriceRow)));
        field["d1"]++;
    }

    /// <summary>Lands what each bait caught, and frees the field.</summary>
    [Command(FishingExtension.Code, FishingExtension.Harvest)]
    static void Land(Call call)
    {
        var field = FieldOf(call.Player, call.Now);
        if (field["se"] != Landed)
            throw Refusal.NotReady;
        foreach (var bait in Baits(field["d0"], field["d1"]).Values)
            call.Player.Give(Catch(call, bait));
        Free(field);
    }

    /// <summary>The bait goods of each slot of a hook code, by slot from 1; a code that is not one refuses.</summary>
    public static SortedDictionary<int, int> Baits(int hook, int slots)
    {
        if (hook < HookOffset || hook >= HookOffset * 2)
            throw Refusal.BadRequest;
        var baits = new SortedDictionary<int, int>();
        var digits = hook - HookOffset;
        for (var slot = 1; digits > 0; slot++, digits /= 10)
        {
            if (digits % 10 is var type and > 0)
            {
                if (slot > slots)
                    throw Refusal.BadRequest;
                baits[slot] = GoodsConverter.ConvertFishingTypeToGoodsId(type);
            }
        }

        return baits;
    }

    /// <summary>One draw from the catches of a bait, by their chances.</summary>
    static Amount Catch(Call call, int bait)
    {
        var catches = call.Tables["fishing_catch"].Where("bait_id", bait).ToList();
        if (catches.Count == 0)
            throw Refusal.NotFound;
        var roll = call.World.Random.Next(catches.Sum(row => row["probability"]));
        foreach (var row in catches)
        {
            if ((roll -= row["probability"]) < 0)
                return Amount.Of(row);
        }

        return Amount.Of(catches[^1]);
    }

    /// <summary>The player's field, made when it is first entered; a trip whose time is up has landed.</summary>
    static Row FieldOf(Player player, DateTimeOffset now)
    {
        var fields = player.Rows(RecordKeys.Fishing);
        var field = fields.Find("d3", Map) ?? fields.Add(Free(new Row { ["nd"] = player.Id, ["d1"] = FirstSlots, ["d2"] = 1, ["d3"] = Map }));
        if (field["se"] == Out && field.SecondsLeft(now) <= 0)
            field["se"] = Landed;
        return field;
    }

    static Row Free(Row field)
    {
        (field["d0"], field["se"]) = (HookOffset, Idle);
        field.EndsAt = null;
        return field;
    }
}
