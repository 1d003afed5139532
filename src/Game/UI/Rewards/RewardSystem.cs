using Game.UI.Dialogs;

namespace Game.UI.Rewards;

/// <summary>Shows a reward list from the server in the reward dialog.</summary>
public sealed class RewardSystem(DialogManager dialogManager)
{
    public void Show(ProtoObj protoObj) =>
        dialogManager.dialogHandler.ShowType4(GoodsReward.Parse(protoObj.ObjArray), dialogManager.dialogHandler.Hide);
}
