using Game.Data.Species;
using Game.UI.Slots;

namespace Game.Arena.Battle;

/// <summary>A side's three fish, with its name and a figure beside it.</summary>
public sealed class BattleTeamInfo : Component
{
    public required List<FishInfoSlot> infoSlots;
    public required Label nickname;
    public required Label level;

    public void UpdateFish(int slotIndex, int goodsId, int fishLevel)
    {
        var slot = infoSlots[slotIndex];
        slot.Node.Active = FileManager.Instance.Get<FishDefObject>().ContainsKey(goodsId);
        if (!slot.Node.Active)
        {
            // A rival's place whose fish has gone is empty; any other fish should have a row.
            if (goodsId > 0)
                Log.Error($"FishDef not found by id:{goodsId}");
            return;
        }

        var rank = FishManager.Instance.GetFishDef(goodsId).RankId - 1;
        slot.SetId(slotIndex).SetImage(goodsId).SetLevel($"{fishLevel}").SetRank(rank).SetLevelTag(rank).SetGoodsId(goodsId);
    }

    public void SetNickname(string text) => nickname.Text = text;

    public void SetDps(int value) => level.Text = $"{value}";
}
