/*
 * Ties a check box to one date of the saved daily record. OnStart ticks the box from that date and
 * then writes and flushes the record at each change, with DateIn choosing the field for both.
 */
using Game.Framework.Saves;

namespace Game.UI.SceneParts;

/// <summary>The check box that keeps a pop-up away for the rest of the day.</summary>
public sealed class DailyEventCheckBox : Component
{
    public enum EType
    {
        EventDate,
        AnnouncementDate,
        Summary,
        Knowledge,
        FirstDeposit,
        PopupEvent1,
        PopupEvent2,
        GCGalleryDate,
        NewbieGuide,
        DecoBonus,
    }

    static readonly TextId NotAgainToday = new(2750);

    public required Toggle toggle;
    public required EType type;

    public static DailyEventCheckBox Build(EType type)
    {
        var box = Ui.Checkbox(NotAgainToday).Named("NotAgainToday");
        return box.Node.Add(new DailyEventCheckBox { toggle = box, type = type });
    }

    protected override void OnStart()
    {
        var record = SaveManager.Instance.GetSaveData<SvDailyEventRecord>();
        // A date from an earlier day differs from today's, so the tick lapses by itself. The
        // handler is attached only afterwards, so restoring the state saves nothing.
        toggle.SetSilently(DateIn(record) == SvDailyEventRecord.Today);
        toggle.Changed += ticked =>
        {
            DateIn(record) = ticked ? SvDailyEventRecord.Today : "";
            SaveManager.Instance.Flush(record);
        };
    }

    /// <summary>
    /// Returns a reference to the field, not its text, so the caller can assign through it.
    /// </summary>
    ref string DateIn(SvDailyEventRecord record)
    {
        switch (type)
        {
            case EType.EventDate: return ref record.EventDate;
            case EType.AnnouncementDate: return ref record.AnnouncementDate;
            case EType.Summary: return ref record.SummaryDate;
            case EType.Knowledge: return ref record.KnowledgeDate;
            case EType.FirstDeposit: return ref record.FirstDepositDate;
            case EType.PopupEvent1: return ref record.PopupEvent1Date;
            case EType.PopupEvent2: return ref record.PopupEvent2Date;
            case EType.GCGalleryDate: return ref record.GCGalleryDate;
            case EType.NewbieGuide: return ref record.NewbieGuideDate;
            // Takes DecoBonus and any value without a case; a new type therefore needs its own
            // case, or it shares this date.
            default: return ref record.DecoBonus;
        }
    }
}
