using Game.Town.Store;

namespace Game.Tasks.Tutorial.Steps;

/// <summary>
/// A slot of the building store, which answers the step of its own goods. The store fills its slots after they have
/// started, so the slot's goods are looked at again at each announcement.
/// </summary>
public sealed class NoviceGuideBuildingGoodsListener : NoviceGuideBaseListener
{
    public required BuildingSlot slot { get; init; }

    public NoviceEventName currentNoviceName { get; private set; } = NoviceEventName.None;

    public static NoviceEventName ConvertGoodsIdToName(int goodsId) => goodsId switch
    {
        100000001 => NoviceEventName.BuildGoods10001,
        100000002 => NoviceEventName.BuildGoods10002,
        100000003 => NoviceEventName.BuildGoods10003,
        101000001 => NoviceEventName.BuildGoods10101,
        _ => NoviceEventName.None,
    };

    public override bool Active() => base.Active() && noviceEventNames.Length > 0;

    public override bool CanRunning(NoviceEventName step)
    {
        currentNoviceName = ConvertGoodsIdToName(slot.GoodsId);
        return noviceEventNames.Holds(currentNoviceName) && step == currentNoviceName;
    }
}
