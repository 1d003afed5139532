namespace Game.Startup.DesktopStore.Achievements;

/// <summary>A rule over the player's records. It keeps no progress: every run reads them again.</summary>
public abstract class SteamAchievementTaskBase(Player player, SteamAchievementData data)
{
    /// <summary>Raised with <see cref="ApiId"/> by every run that finds the achievement reached.</summary>
    public event Action<string>? onCompelted;

    public int[] RequiredCount { get; private set; } = data.requiredCount;

    public string ApiId { get; } = data.apiID;

    public Player Player { get; } = player;

    /// <summary>For the owner, to mark an achievement that it has reported.</summary>
    public bool Done { get; set; }

    public void SetRequiredCount(int[] counts) => RequiredCount = counts;

    public bool Execute()
    {
        if (!IsReached())
            return false;
        onCompelted?.Invoke(ApiId);
        return true;
    }

    protected abstract bool IsReached();

    /// <summary>Whether a figure comes up to any of the thresholds.</summary>
    protected bool Meets(int figure) => RequiredCount.Any(threshold => figure >= threshold);
}
