/*
 * Rebuilds the log table from each answer; for a repeated id the later entry stays.
 */
namespace Game.Social.Cooperation;

public sealed class CooperationLogController
{
    readonly CooperationRepository map = [];

    public void Parse(ProtoObj obj)
    {
        map.Clear();
        foreach (var entry in obj.ObjArray.Select(CooperationLog.Create))
            map[entry.Id] = entry;
    }

    public CooperationRepository Get() => map;
}
