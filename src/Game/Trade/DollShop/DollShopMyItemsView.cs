/*
 * Builds the board's nodes and keeps the score label, the chest picture and Current in step.
 * DollShopMyItemController wires the slots and the chest button, calls SetScore whenever its score
 * changes, and reads Current when the chest is pressed.
 */
using Game.Data.Species;
using Game.UI.Slots;

namespace Game.Trade.DollShop;

/// <summary>The board: five cells for fish, the show's score and the chest that the score reaches.</summary>
public sealed class DollShopMyItemsView : Component
{
    static readonly TextId ScoreCaption = new(8344);

    public required IReadOnlyList<FishInfoControlSlot> slots { get; init; }
    public required Button btnChest { get; init; }
    public required Image imgReward { get; init; }
    public required Label txtScore { get; init; }

    /// <summary>The chest that the score reaches, if any does.</summary>
    public ShowTimePointDef? Current { get; private set; }

    public static DollShopMyItemsView Build()
    {
        // The closing ToList matters: the slots are walked again for the row and by the
        // controller, and a lazy sequence would build new ones each time.
        var slots = Enumerable.Range(0, DollShopExtension.Cells).Select(index =>
        {
            var slot = FishInfoControlSlot.Build();
            // The controller fetches this DropCell from the slot's node to receive drops.
            slot.Node.Named($"Cell{index}").With(new DropCell { Kind = DropCellKind.Consume });
            return slot;
        }).ToList();
        var reward = Ui.Image().Named("Reward").Size(86);
        var chest = Ui.Pressable(Ui.Stack(Ui.Shape(Theme.Plate(Tone.Gold, 99)).Size(96), reward).Size(96)).Named("Chest");
        var score = Ui.Label("0", TextStyle.Title).Named("Score");
        var tally = Ui.Column(Ui.Label(ScoreCaption, TextStyle.SmallOutlined), score).Gap(0).Centered();
        var node = Ui.Column(
            Ui.Row(slots.Select(slot => slot.Node)).Gap(10).Centered(),
            Ui.Row(Ui.Spacer(), Ui.Shape(Theme.Pill, tally).Pad(22, 4).Width(170), chest.Node, Ui.Spacer()).Gap(16)).Gap(14).Named("Board");
        return node.Add(new DollShopMyItemsView { slots = slots, btnChest = chest, imgReward = reward, txtScore = score });
    }

    /// <summary>Shows a score and the chest of the tier that it falls in.</summary>
    public void SetScore(int score)
    {
        var tier = FileManager.Instance.Get<ShowTimePointObject>().FindByScore(score);
        // Compares with the earlier tier, so it must run before Current is replaced; a score
        // change within one tier loads no picture.
        if (tier is not null && tier != Current)
            imgReward.Sprite = Sprite.Load($"ChestIcon/{tier.AssetName}");
        Current = tier;
        txtScore.Text = $"{score}";
    }
}
