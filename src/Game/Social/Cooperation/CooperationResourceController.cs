/*
 * Keeps the players' amounts from the last parsed message, keyed by player id, and hands them out
 * whole or one at a time.
 */
namespace Game.Social.Cooperation;

public sealed class CooperationResourceController
{
    readonly CooperationResourceRepository map = [];

    public void Parse(ProtoObj obj)
    {
        // Each message replaces the whole list: a player missing from the new one drops out here.
        map.Clear();
        foreach (var entry in obj.ObjArray.Select(CooperationResource.Create))
            map[entry.NinId] = entry;
    }

    public CooperationResourceRepository Get() => map;

    /// <summary>
    /// Throws KeyNotFoundException for a player who is not in the last message.
    /// </summary>
    public CooperationResource Get(int ninId) => map[ninId];
}
