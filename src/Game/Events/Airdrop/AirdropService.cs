using Game.Data.Events;
using Game.Data.Queries.Events;
using Game.User.Profile;

namespace Game.Events.Airdrop;

/// <summary>Decides whether an air drop is due: a slot other than the last one claimed, open at this hour.</summary>
public sealed class AirdropService(PlayerSettingController settings, EventAirdropController airdrops, int max)
{
    /// <param name="defId">The slot of the day that is open, or 0.</param>
    public bool Active(out int defId)
    {
        if (settings.AirdropTimes() >= max)
        {
            defId = 0;
            return false;
        }
        return airdrops.IsActive(settings.AirdropTimeIndex(), out defId);
    }

    public EventAirdropDef? Get(int defId) => airdrops.Get(defId);
}
