namespace Game.Social.Cooperation;

/// <summary>Keeps the cooperation's last answer until the game restarts, so that the next account never sees this one's.</summary>
public sealed class CooperationCaches : SingletonAbstract<CooperationCaches>
{
    public CooperationCacheHandler? Cache { get; set; }

    public override void DoClear() => Cache = null;
}
