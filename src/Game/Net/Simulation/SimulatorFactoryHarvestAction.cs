/*
 * Turns each production id of the request into one reply. Collect marks the production as deleted,
 * credits its goods and builds the reply from the changed records. YieldOf finds the amount, which
 * a skill of the building's resident can change. For a chest the amount is 0 and the reply carries
 * no goods row.
 */
using Game.Data.Factories;
using Game.Data.Skills;
using Game.Fish.Skills;
using Game.User.Fish;
using Game.User.Inventory;
using Game.User.Production;
using Game.User.Town;

namespace Game.Net.Simulation;

/// <summary>Collects finished productions, with one reply for each.</summary>
/// <param name="chest">What a chest holds is the server's to decide, so nothing is credited for it here.</param>
sealed class SimulatorFactoryHarvestAction(ProtoCmd request, bool chest)
{
    readonly Player player = Player.Instance;
    readonly FileManager tables = FileManager.Instance;
    readonly int buildingId = request.Obj.IntDict["bid"];

    /// <summary>
    /// Lazy: each production is collected only when its reply is drawn, so enumerate the result
    /// once, or the goods are credited again.
    /// </summary>
    public IEnumerable<ProtoCmd> Execute() => request.Obj.IntArray.Select(Collect);

    ProtoCmd Collect(int productionId)
    {
        var production = player.Get<PlayerFactoryProduction>().GetDefs(buildingId)[productionId];
        var product = tables.Get<FactoryProductDefObject>().GetById(production.MaterialId);
        // Set before the conversion below, so that the reply carries the deleted status.
        production.Status = PlayerFactoryProduction.Delete;

        var count = chest ? 0 : YieldOf(product);
        var credited = player.GetPlayerBank().AddToBank(product.ResGoodsId, count);
        var profile = player.GetPlayerInfo().ConvertToProtoObj();
        // Experience depends on the product's timer and not on the count, so a chest earns it too.
        profile.IntDict["ep"] += GoodsConverter.ConvertSecondTimeToExp(product.Timer);

        var reply = request.CreateReply();
        if (!chest && credited is PlayerGoodsDef goods)
            reply.With(RecordKeys.Goods, goods.ConvertToProtoObj());
        return reply
            .With(RecordKeys.Productions, production.ConvertToProtoObj())
            .With(RecordKeys.Profile, profile)
            .With("bid", buildingId)
            .With("gid", production.BuildingId)
            .With("m", production.MaterialId)
            .With("c", count)
            .With("p", request.Obj.IntDict["p"]);
    }

    /// <summary>The product's count, or what the last applying skill of the building's resident makes of it.</summary>
    int YieldOf(FactoryProductDef product)
    {
        var count = product.CountMax;
        if (!player.Get<PlayerBuildingObject>().Dict.TryGetValue(buildingId, out var building) || building.IsEmptyResident())
            return count;

        var resident = player.Get<PlayerFishRecord>().GetDef(building.ResidentId);
        // The callback overwrites the count each time: with a CountMax of 5 and results of 6 and
        // then 8, the yield is 8. Without a callback it stays 5.
        new FishSkillController(new FishSkillRepository(tables.Get<FishProductionSkillObject>())).Execute(
            FishSkillController.EType.HarvestType, product.ResGoodsId, product.CountMax,
            resident.Star, resident.GetFishDef(), resident, result => count = (int)result[FishSkillBase.CountKey]);
        return count;
    }
}
