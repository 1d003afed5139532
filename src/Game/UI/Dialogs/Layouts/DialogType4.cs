/*
 * Shows reward slots in a row that scrolls sideways, above one button. The slots live only as long
 * as the dialog is enabled.
 */
using Game.UI.Rewards;

namespace Game.UI.Dialogs.Layouts;

/// <summary>A list of rewards.</summary>
public sealed class DialogType4 : DialogLayout
{
    static readonly TextId Title = new(2504);

    readonly Node container = Ui.Row().Named("Rewards").Centered();

    public Action? OnButton1 { get; set; }

    public static DialogType4 Build()
    {
        var dialog = new DialogType4();
        return Frame(
            dialog, Title, Ui.Scroll(dialog.container, Axis.Horizontal).Height(176), Ok(() => dialog.OnButton1?.Invoke()));
    }

    public void SetRewards(IEnumerable<GoodsRewardDef> rewards)
    {
        // Clears the row first, so a second call replaces the rewards and does not add to them.
        container.DestroyChildren();
        foreach (var reward in rewards)
            container.Holding(DialogRewardSlot.Build(reward));
    }

    /// <summary>
    /// Drops the slots whenever the dialog is disabled, so SetRewards has to be called again for
    /// the next showing.
    /// </summary>
    protected override void OnDisable() => container.DestroyChildren();
}
