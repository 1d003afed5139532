/*
 * Builds one order card and offers setters that write to its parts. TaskUIComponent.Build makes
 * the wanted-item slots through TaskDisplay.Build, lays them out beside the reward and above the
 * button, and attaches itself to the finished shape. The number of slots is fixed at that point;
 * later calls only switch slots on or off and change what they show. The card holds no order and
 * decides nothing: its caller works out the progress and whether the highlight is due.
 */
namespace Game.Minigames.Merge;

/// <summary>One card of the board's own order list: what it pays, each wanted item's progress, and its hand-in button.</summary>
public sealed class TaskUIComponent : Component
{
    public required Image rewardIcon { get; init; }
    public required Label rewardCount { get; init; }
    public required TaskDisplay[] requiredRewards { get; init; }
    public required Button btnSubmit { get; init; }

    /// <summary>Shown while every wanted item is on the board.</summary>
    public required Node effectLayer { get; init; }

    public TaskDisplay[] RequiredRewards => requiredRewards;
    public Button SubmitButton => btnSubmit;

    public static TaskUIComponent Build(int slots, string handIn)
    {
        // Range feeds 0, 1, 2 and so on to TaskDisplay.Build as its index, which ends up in the
        // slot's name, such as Want0.
        var wanted = Enumerable.Range(0, slots).Select(TaskDisplay.Build).ToArray();
        var reward = Ui.Icon(size: 26).Named("Reward");
        var count = Ui.Label("", TextStyle.Small).Named("RewardCount");
        var submit = Ui.Button(handIn, Tone.Confirm).Named("Submit").Height(40);
        var glow = Ui.Shape(new ShapeStyle(Theme.Gold.WithAlpha(.18f), 14) { Outline = Theme.Gold, OutlineWidth = 3 }).Named("Ready").Float().Inactive();
        var body = Ui.Column(
                Ui.Row(Ui.Row(wanted.Select(slot => slot.Node)).Gap(6), Ui.Spacer(), Ui.Row(reward, count).Gap(4)).Gap(6), submit)
            .Gap(4).Pad(8);
        var entry = new TaskUIComponent
        {
            rewardIcon = reward,
            rewardCount = count,
            requiredRewards = wanted,
            btnSubmit = submit,
            effectLayer = glow.Node,
        };
        // The component joins the outer shape here, so the returned entry's Node is the whole
        // card.
        Ui.Shape(Theme.Card(Tone.Sea), glow.Node, body).Named("Task").With(entry);
        return entry;
    }

    public void SetRewardIcon(Sprite? icon) => rewardIcon.Sprite = icon;

    public void SetRewardCount(int count) => rewardCount.Text = count.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Shows one slot per wanted item and hides the rest.</summary>
    public void UpdateRequiredRewards(IReadOnlyList<TaskTarget> targets)
    {
        // With three slots and two targets, slots 0 and 1 are shown and slot 2 is hidden. Targets
        // beyond the last slot get no display.
        for (var i = 0; i < requiredRewards.Length; i++)
            requiredRewards[i].Node.Active = i < targets.Count;
    }

    public void SetEffectLayer(bool shown) => effectLayer.Active = shown;
}

/// <summary>One wanted item on a card of the board's own order list, with how many of it the board holds.</summary>
public sealed class TaskDisplay : Component
{
    public required Image icon { get; init; }
    public required Label progressText { get; init; }

    public static TaskDisplay Build(int index)
    {
        var icon = Ui.Icon(size: 48);
        var progress = Ui.Label("", TextStyle.SmallOutlined).Named("Progress");
        var display = new TaskDisplay { icon = icon, progressText = progress };
        Ui.Stack(Ui.Shape(Theme.Well, icon), progress.At(Anchor.Bottom)).Named($"Want{index}").Size(56).With(display);
        return display;
    }

    public void SetIcon(Sprite? sprite) => icon.Sprite = sprite;

    /// <summary>
    /// The held number is not capped at the wanted one, so 5 held of 3 wanted reads 5/3. The
    /// invariant culture keeps the format the same whatever the player's regional settings.
    /// </summary>
    public void UpdateDisplay(int current, int required) =>
        progressText.Text = $"{current.ToString(System.Globalization.CultureInfo.InvariantCulture)}/{required.ToString(System.Globalization.CultureInfo.InvariantCulture)}";
}

