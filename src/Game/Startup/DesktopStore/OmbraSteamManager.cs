using Game.Startup.DesktopStore.Achievements;

namespace Game.Startup.DesktopStore;

/// <summary>The game's side of the desktop store. The first one lives for the whole run, through restarts too.</summary>
public sealed class OmbraSteamManager : Component
{
    public enum EMode
    {
        Dev = 0,
        Prod = 1,
    }

    const int TicketBytes = 1024;

    static readonly PerLaunch Living = new();

    public EMode mode;
    public ulong steamAppId;
    public ulong steamAppIdProd;

    public event Action<string>? GetTicketCompleted;

    public static OmbraSteamManager? Instance => (OmbraSteamManager?)Living.Value;

    /// <summary>Without it, every call to the store has an empty result.</summary>
    public IDesktopStore? Store { get; init; }

    /// <summary>The last sign-in ticket. Never log it.</summary>
    public string? Ticket { get; set; }

    public SteamAchievementDataMgr AchievementData => field ??= SteamAchievementDataMgr.Load();

    public ulong GetSteamAppId() => mode == EMode.Prod ? steamAppIdProd : steamAppId;

    public ulong GetSteamUserId() => Store?.UserId ?? 0;

    public void RequestGetSteamAuthTicket()
    {
        var buffer = new byte[TicketBytes];
        Store?.RequestAuthTicket(buffer, length => GetTicketCompleted?.Invoke(Convert.ToHexString(buffer, 0, length)));
    }

    public void OpenStorePageForReview() => Store?.OpenStorePage(GetSteamAppId());

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Node.Destroy();
            return;
        }

        Living.Value = this;
        Node.KeepAcrossScenes();
        Log.Info($"Mode now:{mode} appid:{GetSteamAppId()}");
    }
}
