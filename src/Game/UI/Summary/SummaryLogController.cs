using Game.User.Summary;

namespace Game.UI.Summary;

/// <summary>Fills the panel of the last day that was played.</summary>
public sealed class SummaryLogController(SummaryView view, PlayerSummaryLogController log) : SummaryController(view, log);
