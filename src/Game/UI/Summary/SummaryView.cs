/*
 * Lays out the panel of one day, a heading above a grid of counters, and keeps the counters in
 * Entities, through which a controller plays them.
 */
using static Game.UI.Summary.SummaryEntity;

namespace Game.UI.Summary;

/// <summary>The counters of one day.</summary>
public sealed class SummaryView : Component
{
    const float Width = 496;

    /// <summary>
    /// The grid receives the counters in this order, not in that of EId. Each id listed here needs
    /// its arm in SummaryController.ValueOf.
    /// </summary>
    static readonly (EId Id, string Icon, TextId Caption)[] Counters =
    [
        (EId.Harvesting, "ui/coin", new(3367)),
        (EId.MakeFactoryProduct, "ui/warehouse", new(3369)),
        (EId.Visitor, "ui/friends", new(3370)),
        (EId.Deco, "ui/flower", new(3368)),
        (EId.DailyTask, "ui/tasks", new(3364)),
        (EId.PartTime, "ui/work", new(3365)),
        (EId.Fish, "ui/fish", new(3363)),
        (EId.FishHarvesting, "ui/gift", new(3366)),
    ];

    public required SummaryEntity[] Entities { get; init; }

    public static SummaryView Build(TextId heading, Tone tone)
    {
        // Collected at once because it is read twice: a lazy query would build a second set, and
        // Entities would not be the counters in the grid.
        SummaryEntity[] entities = [.. Counters.Select(each => SummaryEntity.Build(each.Id, each.Icon, each.Caption, tone))];
        var banner = Ui.Shape(Theme.Plate(tone, 14), Ui.Label(heading, TextStyle.Outlined)).Height(44);
        return Ui.Well(Ui.Column(banner, Ui.Grid(2, entities.Select(entity => entity.Node)))).Width(Width)
            .Add(new SummaryView { Entities = entities });
    }
}
