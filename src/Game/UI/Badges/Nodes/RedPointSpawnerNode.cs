using Game.Data.Species;
using Game.UI.Badges.Models;
using Game.User.Fish;
using Game.User.Inventory;

namespace Game.UI.Badges.Nodes;

/// <summary>Lights when a cell holds a whole fish, or when a fish has all that its evolution takes.</summary>
public sealed class RedPointSpawnerNode(ERedPointSpawner eNode) : RedPointGameNode(eNode)
{
    protected override void DoStart()
    {
        LightsWhen(ERedPointSpawner.Cell, bank => bank.Get<PlayerFishCellRecord>().Any(cell => cell.IsEnough()));
        LightsWhen(ERedPointSpawner.Evolution, bank => bank.Get<PlayerFishRecord>().Any(CanEvolve));
    }

    static bool CanEvolve(PlayerFishRecordDef fish)
    {
        // Looked up without the table's typed dictionary, which a town need not make.
        if (FileManager.Instance.Get<FishAdvanceObject>().GetOrDefault(fish.FishId) is not { } evolution)
            return false;
        for (int slot = 0, slots = evolution.Size(); slot < slots; slot++)
        {
            if (!Holds(evolution.GetGoodsIdById(slot), evolution.GetCountById(slot)))
                return false;
        }
        return true;
    }

    // An unused material slot asks for nothing.
    static bool Holds(int goodsId, int count) => count == 0 || (GoodsConverter.IsFish(goodsId)
        ? Player.GetController<PlayerFishCellController>().Find(goodsId)?.FishCount >= count
        : Player.GetController<PlayerGoodsController>().IsEnough(goodsId, count));
}
