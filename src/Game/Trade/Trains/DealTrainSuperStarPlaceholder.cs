/*
 * Builds one place in the super star window: an empty mount where
 * DealTrainSuperStarDayOfWeek.DoStart hangs the hero's figure, above a label that it fills with
 * the rank text.
 */
namespace Game.Trade.Trains;

/// <summary>Where one super star stands in the window, with its rank beneath.</summary>
public sealed class DealTrainSuperStarPlaceholder : Component
{
    public required Node mount { get; init; }
    public required Label txtDesc { get; init; }

    /// <summary>
    /// index counts from 0 and goes into the node's name alone, so 0 gives Star1.
    /// </summary>
    public static DealTrainSuperStarPlaceholder Build(int index)
    {
        var mount = new Node("Figure");
        var desc = Ui.Label("", TextStyle.Strong).Named("Rank");
        var node = Ui.Column(Ui.Stack(mount).Size(150), desc).Gap(4).On(Theme.Well).Pad(10, 8).Width(190).Named($"Star{index + 1}");
        return node.Add(new DealTrainSuperStarPlaceholder { mount = mount, txtDesc = desc });
    }
}
