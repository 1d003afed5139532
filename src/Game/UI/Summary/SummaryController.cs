/*
 * Turns one summary record into the numbers of one panel. Execute hides the panel and answers
 * false when the source is empty; otherwise it shows the panel and plays each counter of the view
 * up to the field that ValueOf picks by its id.
 */
using Game.User.Summary;
using static Game.UI.Summary.SummaryEntity;

namespace Game.UI.Summary;

/// <summary>Fills one panel of the summary from its record.</summary>
public class SummaryController(SummaryView view, ISummarySource source)
{
    public void DoShow() => view.Node.Active = true;

    public void DoHide() => view.Node.Active = false;

    /// <summary>Answers whether the record has a row; without one the panel is hidden.</summary>
    public bool Execute()
    {
        if (source.IsEmpty())
        {
            DoHide();
            return false;
        }

        DoShow();

        var row = source.Get();
        foreach (var entity in view.Entities)
            entity.Play(ValueOf(entity.Id, row));
        return true;
    }

    /// <summary>
    /// Fish alone is a sum: 3 FishR, 2 FishSr and 1 FishSsr give 6. An id without an arm throws.
    /// </summary>
    static int ValueOf(EId counter, PlayerSummaryRecordDef row) => counter switch
    {
        EId.Fish => row.FishR + row.FishSr + row.FishSsr,
        EId.DailyTask => row.DailyTaskCount,
        EId.PartTime => row.PartTimeCount,
        EId.FishHarvesting => row.FishHarvestingCount,
        EId.Harvesting => row.HarvestingCount,
        EId.Deco => row.DecoScore,
        EId.MakeFactoryProduct => row.FactoryMakeProductCount,
        EId.Visitor => row.VisitorCount,
        _ => throw new ArgumentOutOfRangeException(nameof(counter)),
    };
}
