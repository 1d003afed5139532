using Game.Framework.Repositories;

namespace Game.Social.Cooperation;

/// <summary>The last answers of the server, each kind with a clock of its own. Only the buddies' decides a new fetch.</summary>
public sealed class CooperationCacheHandler(int expiredSeconds, bool active)
{
    public enum EType
    {
        Log,
        Buddy,
        Host,
    }

    const int Index = 0;

    readonly Dictionary<EType, CacheProvider<ProtoObj>> cache =
        Enum.GetValues<EType>().ToDictionary(type => type, _ => new CacheProvider<ProtoObj>(expiredSeconds));

    public void Update(EType type, ProtoObj data) => cache[type].Update(Index, data, forceUpdate: true);

    public bool Empty(EType type) => cache[type].Empty();

    public ProtoObj Get(EType type) => cache[type].Get(Index);

    public bool Expired() => !active || cache[EType.Buddy].Expired();
}
