namespace Server.Town;

/// <summary>
/// A fish that works in a factory or a pun car: one to a place, and one place to a fish. Taking one off is paid first and
/// carried out by a second command, which only a paid removal of that very fish allows.
/// </summary>
static class Staff
{
    const int Coins = 900000001;

    /// <summary>What calling a fish back from its work costs.</summary>
    const int RemovalPrice = 500;

    const int FirstPunCarDigit = 2;
    const string Paid = "_paid";

    [Command(FactoryExtension.Code, FactoryExtension.BuildingAttachHero)]
    static void AttachToBuilding(Call call) => Attach(call, Factory(call));

    [Command(FactoryExtension.Code, FactoryExtension.PunCarAttachHero)]
    static void AttachToPunCar(Call call) => Attach(call, PunCar(call));

    [Command(FactoryExtension.Code, FactoryExtension.BuildingDetachHeroForGoods)]
    static void PayForBuilding(Call call) => PayForRemoval(call, Factory(call));

    [Command(FactoryExtension.Code, FactoryExtension.PunCarDetachHeroForGoods)]
    static void PayForPunCar(Call call) => PayForRemoval(call, PunCar(call));

    [Command(FactoryExtension.Code, FactoryExtension.BuildingDetachHero)]
    static void DetachFromBuilding(Call call) => Detach(call, Factory(call));

    [Command(FactoryExtension.Code, FactoryExtension.PunCarDetachHero)]
    static void DetachFromPunCar(Call call) => Detach(call, PunCar(call));

    /// <summary>The building or pun car that the fish works in, if any.</summary>
    public static Row? WorkplaceOf(Player player, Row fish) =>
        player.Rows(RecordKeys.Buildings).FirstOrDefault(place => place["d1"] == fish.Key)
        ?? player.Rows(RecordKeys.PunCars).FirstOrDefault(place => place["d1"] == fish.Key);

    static void Attach(Call call, Row place)
    {
        var fish = call.Player.Rows(RecordKeys.Fish).Get(call.Int("fid"));
        if (place["d1"] > 0 || WorkplaceOf(call.Player, fish) is not null)
            throw Refusal.AlreadyDone;
        if (fish["a"] < 1)
            throw Refusal.LevelTooLow;
        place["d1"] = fish.Key;
        place[Paid] = 0;
        Answer(call, place, fish);
    }

    /// <summary>
    /// Charges for the removal and leaves the fish in place: the client then asks for the removal itself. A removal that
    /// was paid for and never carried out, as when the screen closed in between, is not charged again.
    /// </summary>
    static void PayForRemoval(Call call, Row place)
    {
        var fish = Resident(call, place);
        if (place[Paid] != fish.Key)
            call.Player.Pay(Coins, RemovalPrice);
        place[Paid] = fish.Key;
        call.ReplyAs(WorldMapExtension.Code, WorldMapExtension.DetachHero);
    }

    static void Detach(Call call, Row place)
    {
        var fish = Resident(call, place);
        if (place[Paid] != fish.Key)
            throw Refusal.NotReady;
        (place["d1"], place[Paid]) = (0, 0);
        Answer(call, place, fish);
    }

    static Row Resident(Call call, Row place)
    {
        var fish = call.Player.Rows(RecordKeys.Fish).Get(call.Int("fid"));
        return place["d1"] == fish.Key ? fish : throw Refusal.NotFound;
    }

    static Row Factory(Call call)
    {
        var building = call.Player.Rows(RecordKeys.Buildings).Get(call.Int("id"));
        return GoodsConverter.IsFactory(building["gid"]) ? building : throw Refusal.NotFound;
    }

    static Row PunCar(Call call)
    {
        var producer = call.Player.Rows(RecordKeys.PunCars).Get(call.Int("id"));
        return producer["gid"] / GoodsConverter.BaseGoodsNumber == FirstPunCarDigit ? producer : throw Refusal.NotFound;
    }

    static void Answer(Call call, Row place, Row fish)
    {
        call.Reply.IntDict["id"] = place.Key;
        call.Reply.IntDict["fid"] = fish.Key;
        call.Reply.IntDict["gid"] = place["gid"];
        call.Reply.IntDict["d0"] = place["d1"];
    }
}
