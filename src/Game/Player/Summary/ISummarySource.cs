namespace Game.User.Summary;

/// <summary>The player's counters of one day.</summary>
public interface ISummarySource
{
    bool IsEmpty();

    PlayerSummaryRecordDef Get();
}
