/*
 * Indexes the contest labels by programme id and shows those that the schedule service lists. The
 * constructor hides them all, and DoStart only ever shows, so DoHideLabelAll must come first when
 * the season's contests change.
 */
using Game.Data.Queries.Arena;

namespace Game.Arena.Stage;

/// <summary>Shows the labels of the contests that the running season holds.</summary>
public sealed class NewArenaProgrammeController
{
    readonly Dictionary<int, NewArenaProgrammeView> _dict = [];
    readonly NewArenaScheduleService _service;

    public NewArenaProgrammeController(IEnumerable<NewArenaProgrammeView> views, NewArenaScheduleService service)
    {
        _service = service;
        foreach (var view in views)
        {
            // Add throws on a repeated key, so two views may not share a programme id.
            _dict.Add(view.ProgrammeId, view);
            view.DoHide();
        }
    }

    public void DoHideLabelAll()
    {
        foreach (var view in _dict.Values)
            view.DoHide();
    }

    public void DoStart()
    {
        foreach (var programme in _service.GetProgrammeIds())
        {
            if (_dict.TryGetValue(programme, out var view))
                view.DoShow();
            else
                Log.Error($"not found by programme id:{programme}");
        }
    }

    /// <summary>
    /// An id without a view throws KeyNotFoundException here, whereas DoStart logs it and carries
    /// on.
    /// </summary>
    public NewArenaProgrammeView GetById(int programme) => _dict[programme];
}
