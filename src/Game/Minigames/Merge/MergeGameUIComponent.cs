/*
 * Builds an order's card and its item slots in code, and holds the parts that change later. Build
 * creates the slots first, lays them out with the labels and the button, and attaches the
 * component to the finished node. The texts and pictures start empty; MergeGameTaskUI fills them
 * in and switches the button, the glow and the check marks.
 */
namespace Game.Minigames.Merge;

/// <summary>One order's card.</summary>
public sealed class MergeGameUIComponent : Component
{
    public required Label title { get; init; }
    public required Image rewardIcon { get; init; }
    public required Label rewardCount { get; init; }
    /// <summary>
    /// The length of this array limits how many targets UpdateEntry shows, and it is fixed by the
    /// slots argument of Build.
    /// </summary>
    public required MergeGameTaskDisplay[] requiredRewards { get; init; }
    public required Button btnSubmit { get; init; }
    public required Label txtExp { get; init; }
    public required Node effectLayer { get; init; }
    public string expName { get; init; } = "EXP";

    public static MergeGameUIComponent Build(int index, int slots, string handIn)
    {
        var wanted = Enumerable.Range(0, slots).Select(MergeGameTaskDisplay.Build).ToArray();
        var title = Ui.Label("", TextStyle.Small).Named("Name");
        var reward = Ui.Icon(size: 26).Named("Reward");
        var count = Ui.Label("", TextStyle.Small).Named("RewardCount");
        var exp = Ui.Label("", TextStyle.Small).Named("Exp");
        // The button and the glow both start inactive; UpdateEntry turns them on together once no
        // shown target is unmet.
        var submit = Ui.Button(handIn, Tone.Confirm).Named("Submit").Inactive();
        var glow = Ui.Shape(new ShapeStyle(Theme.Gold.WithAlpha(.18f), 14) { Outline = Theme.Gold, OutlineWidth = 3 }).Named("Ready").Float().Inactive();
        var body = Ui.Column(
                title,
                Ui.Row(Ui.Row(wanted.Select(slot => slot.Node)).Gap(6), Ui.Spacer(), Ui.Column(Ui.Row(reward, count).Gap(4), exp).Gap(2)).Gap(6),
                submit.Height(40))
            .Gap(4).Pad(8);
        var card = Ui.Shape(Theme.Card(Tone.Sea), glow.Node, body).Named($"Order{index}");
        var entry = new MergeGameUIComponent
        {
            title = title,
            rewardIcon = reward,
            rewardCount = count,
            requiredRewards = wanted,
            btnSubmit = submit,
            txtExp = exp,
            effectLayer = glow.Node,
        };
        // Attaching the entry to the card's node makes entry.Node the whole card, which Rebuild
        // names, places and scales and later destroys.
        card.Node.With(entry);
        return entry;
    }
}

/// <summary>One wanted item on an order's card, with how many of it the board holds.</summary>
public sealed class MergeGameTaskDisplay : Component
{
    public required Image icon { get; init; }
    public required Label progressText { get; init; }
    public required Node check { get; init; }

    public static MergeGameTaskDisplay Build(int index)
    {
        var icon = Ui.Icon(size: 48);
        var progress = Ui.Label("", TextStyle.SmallOutlined).Named("Progress");
        var check = Ui.Icon("ui/check", 20).Named("Met").Pin(Anchor.TopRight, -8, -8).Inactive();
        var display = new MergeGameTaskDisplay { icon = icon, progressText = progress, check = check.Node };
        // The display goes on the outer stack, so hiding slot.Node hides the well, the count and
        // the check together. It must be attached before the card's Build reads slot.Node for its
        // row.
        Ui.Stack(Ui.Shape(Theme.Well, icon), progress.At(Anchor.Bottom), check).Named($"Want{index}").Size(56).With(display);
        return display;
    }
}
