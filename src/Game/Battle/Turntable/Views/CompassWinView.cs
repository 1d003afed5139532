/*
 * Builds and fills the panel of a won battle. Build creates three star rows and six reward slots,
 * OnStart hides the card by scale and wires the button, and DoShow picks one star row and empties
 * the repository's reward queue into the slots.
 */
using Game.Battle.Stage;
using Game.UI.Slots;

namespace Game.Battle.Turntable.Views;

/// <summary>The panel of a won battle: the level's stars and the rewards of the reply.</summary>
public sealed class CompassWinView : Component
{
    public Action? closeAction;
    public required Node[] stars;
    public required Button btnClose;
    public required GoodsRewardSlotView[] slots;

    public static CompassWinView Build()
    {
        // Row n holds n stars, so its index is n - 1; the rows are stacked in one place and only
        // one is shown at a time.
        Node[] stars = [.. Enumerable.Range(1, 3).Select(count => Ui.Row(Enumerable.Range(0, count).Select(_ => Ui.Icon("ui/star", 64).Node)).Gap(6).Centered().Named($"Stars{count}"))];
        GoodsRewardSlotView[] slots = [.. Enumerable.Range(0, 6).Select(i => GoodsRewardSlotView.Build(size: 80).Named($"Reward{i + 1}"))];
        var close = Ui.Button(new TextId(6916), Tone.Confirm).Named("Continue").MinSize(220);
        var card = Ui.Column(
                Ui.Label(new TextId(6939), TextStyle.Title with { Color = Theme.Gold }), Ui.Stack(stars).Height(70),
                Ui.Row(slots.Select(slot => slot.Node)).Gap(10).Centered(), close.Node)
            .Gap(18).On(Theme.Panel).Pad(34, 26).Width(700).Named("Win").At(Anchor.Center).With(new PopIn());
        return card.Add(new CompassWinView { stars = stars, btnClose = close, slots = slots });
    }

    /// <summary>Shows the stars within what the panel holds, and the rewards of every list in one run of slots.</summary>
    public void DoShow(int stars, CompassStageSmashRepository smashRepository)
    {
        Log.Info($"Your are a winner. You got {stars} starts.");
        foreach (var slot in slots)
            slot.Node.Active = false;
        Node.Scale = Vector2.One;
        // Zero stars still show the one-star row (index 0), and 5 are cut to 3 (index 2).
        var shown = Math.Clamp(stars, 1, this.stars.Length) - 1;
        foreach (var (i, row) in this.stars.Index())
            row.Active = i == shown;

        var index = 0;
        // Dequeuing empties the repository, so a second DoShow without new rewards shows no slots.
        while (smashRepository.Rewards.Count > 0)
        {
            // The filter runs lazily, item by item, and so sees index grow. With lists of 4 and 5
            // items, the first fills slots 0 to 3, the second fills 4 and 5, and its last three
            // items are dropped.
            foreach (var item in smashRepository.Rewards.Dequeue().Where(_ => index < slots.Length))
            {
                var slot = slots[index++];
                slot.Node.Active = true;
                slot.SetGoodsIdAndCreateIcon(item.GoodsId);
                slot.SetCount(item.GoodsCount);
                slot.SetCell(item.Cell);
            }
        }
    }

    protected override void OnStart()
    {
        foreach (var row in stars)
            row.Active = false;
        btnClose.Clicked += () => closeAction?.Invoke();
        Node.LocalPosition = Vector3.Zero;
        Node.Scale = Vector2.Zero;
    }
}
