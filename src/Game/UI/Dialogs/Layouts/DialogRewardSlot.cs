using Game.Data.Catalogue;
using Game.Framework.Repositories;
using Game.UI.Rewards;

namespace Game.UI.Dialogs.Layouts;

/// <summary>One reward of the reward dialog: its icon, count and name.</summary>
static class DialogRewardSlot
{
    public static Node Build(GoodsRewardDef reward)
    {
        var icon = new Node("Icon").With(new Image(IconRepository.Instance.GetSprite(reward.GoodsId)));
        var count = Ui.Label($"{reward.CountValue}", TextStyle.Outlined).Named("Count").At(Anchor.BottomRight, 2, -6);
        var cell = Ui.Slot(Tone.Gold, icon, count).Named("Cell");
        cell.Enabled = reward.Cell == 1;
        var name = FileManager.Instance.Get<GoodsDefObject>().GetByGoodsId(reward.GoodsId).StrName;

        return Ui.Column(cell, Ui.Label(name, TextStyle.Small with { Wraps = true }).Named("Name").Height(48))
            .Named("Reward").Gap(4).Width(120);
    }
}
