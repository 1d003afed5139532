using Game.Framework.Saves;
using Game.User.Bank;
using Game.User.Guidance;
using Game.User.Profile;
using Game.User.Records;
using Game.User.Registries;

namespace Game.User;

/// <summary>The logged-in player: the way in to the profile, the records, and the controllers and services over them.</summary>
public sealed class Player : SingletonAbstract<Player>, IPlayer
{
    readonly PlayerInfo info = new();
    PlayerBank? bank;
    PlayerControllerManager? controllers;
    PlayerServiceManager? services;

    /// <summary>Raised with the new level.</summary>
    public event Action<int>? LevelUpEvent;

    public event Action<bool>? OnTutorialRunning;

    public event Action? OnTutorialCompleted;

    public int NinId
    {
        get;
        set => field = info.NinId = value;
    }

    /// <summary>-1 until the first login, 1 while logged in, 0 once a restart has been requested.</summary>
    public int IsOnline { get; set; } = -1;

    /// <summary>The chat channel number that the login reply handed out.</summary>
    public int ChatSession { get; set; }

    public PlayerTriggerHandler PlayerTriggerHandler { get; } = new();

    public PlayerControllerManager Controllers => controllers ?? throw NotSetUp();

    public PlayerServiceManager Services => services ?? throw NotSetUp();

    /// <inheritdoc cref="Setup"/>
    public void Init(bool collectionExp) => Setup(collectionExp);

    /// <summary>Builds the empty bank, the controllers and the services; the login reply fills and starts them.</summary>
    /// <param name="collectionExp">Whether a simulated factory harvest grants player experience.</param>
    public void Setup(bool collectionExp)
    {
        bank = new PlayerBank(this, collectionExp);
        controllers = new PlayerControllerManager(this);
        services = new PlayerServiceManager(this);
        bank.OnInit = () =>
        {
            Controllers.Init();
            Services.Init();
        };
    }

    public void LoginPackage(ProtoCmd cmd)
    {
        GetPlayerBank().SetupInit(cmd);
        UpdatePlayerInfo(cmd.Obj);
    }

    public void UpdatePlayerInfo(ProtoObj payload)
    {
        if (payload.ProtoDict.TryGetValue(PlayerInfo.PayloadKey, out var profile))
            info.Update(profile);
    }

    /// <inheritdoc cref="PlayerBank.UpdateInfo"/>
    public void UpdateInfo(ProtoCmd cmd) => GetPlayerBank().UpdateInfo(cmd);

    public PlayerInfo GetPlayerInfo() => info;

    public PlayerBank GetPlayerBank() => bank ?? throw NotSetUp();

    IPlayerBank IPlayer.GetPlayerBank() => GetPlayerBank();

    public int GetLevel() => info.Level;

    /// <summary>The player's record of that class.</summary>
    public T Get<T>() where T : class, IPlayerData => GetPlayerBank().Get<T>();

    public T GetController<T>() where T : PlayerController => Controllers.Get<T>();

    public T GetController<T>(PlayerControllerManager.ELabel label) where T : class => Controllers.Get<T>(label);

    public T GetService<T>() where T : PlayerService => Services.Get<T>();

    public T GetService<T>(PlayerServiceManager.ELabel label) where T : class => Services.Get<T>(label);

    public bool IsMe(int ninId) => ninId == NinId;

    /// <summary>Whether the scripted tutorial is still running; never in somebody else's town.</summary>
    public bool IsTutorial() =>
        CurrentPlayer.Instance.IsMe() && Get<PlayerNoviceGuideRecord>().TryGet(NinId, out var guide) && guide.Tutorial;

    public void BroadcastPlayMode()
    {
        if (CurrentPlayer.Instance.IsMe())
            OnTutorialRunning?.Invoke(IsTutorial());
    }

    public void SendLevelUp(string nickname, int level)
    {
        LevelUpEvent?.Invoke(level);
        Game.Events.Tracking.Hub.EventTrackManager.Existing?.LevelUp(nickname, level);
        Log.Info($"{nickname} reached level {level}");
    }

    public void TutorialCompleted()
    {
        OnTutorialCompleted?.Invoke();
        Game.Events.Tracking.Hub.EventTrackManager.Existing?.SendTutorialEventLog();
    }

    public string Username() => SaveManager.Instance.GetSaveData<SVPlayerInfo>().Username ?? "";

    public override void DoClear() => bank?.Clear();

    static InvalidOperationException NotSetUp() => new("The player has not been set up yet.");
}
