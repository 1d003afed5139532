/*
 * Decides whether a feature is open to the player, shows that on its button and guards its action.
 * ScanPermission compares the gate's table row with the player's level and tutorial record, stores
 * the result in Active, then updates the display and tells the listeners. It runs at start and
 * again whenever the level, the profile or the tutorial record changes. OnTap relies on the last
 * result and either runs the callbacks or tells the level needed.
 */
using Engine.Collision;
using Game.Data.Settings;
using Game.Framework.EventBus;
using Game.Town.Hud;
using Game.UI.Dialogs;
using Game.User.Guidance;
using Game.User.Records;
using static Game.Framework.EventBus.NotificationEvent;

namespace Game.Tasks.Access;

/// <summary>
/// The gate of a button or a town object. It opens above its row's level, or earlier when the tutorial reaches its weight.
/// Features hang their action on the gate, not on the button.
/// </summary>
public class AccessController : Component
{
    public enum EDisplayMode
    {
        /// <summary>Looks as always, and tells its level when pressed.</summary>
        Disable,
        Scale,
        Visible,
    }

    public enum EButtonMode
    {
        Button,
        SceneObject,
    }

    /// <summary>
    /// The numbers are the keys by which Row finds its table entry. They count up from 1, so a name
    /// inserted in the middle would shift those after it onto other rows.
    /// </summary>
    public enum EId
    {
        Profile = 1,
        Building,
        MainPanel,
        Spawner,
        Task,
        Warehouse,
        Store,
        Gasha,
        Buddy,
        Mail,
        Activity,
        Setting,
        ScreenShop,
        SeaField,
        Arena,
        StreetVendor,
        Notice,
        Guild,
        Program,
        Elevator,
        TrophyRoad,
        TaskOutside,
        MainTask,
        Mari,
        BuildingCenter,
        Exhibition,
        SpawnerSell,
        FishingShow,
        FirstDeposit,
        Gallery,
        EditMode,
        SignInEvent,
        SignIn,
        Chat,
        BuddyCooperation,
        FeedAll,
        TrainDeal,
        Drama,
        Data1,
        Data2,
        Data3,
        Data4,
        Data5,
    }

    static readonly TextId OpensAtLevel = new(721);

    /// <summary>Further actions, which follow <see cref="callback"/>.</summary>
    public event Action? OnCallback;

    public required EId id { get; init; }

    public Button? Btn { get; init; }

    public EButtonMode mode { get; init; }

    public Action? callback { get; set; }

    /// <summary>Runs after every evaluation that finds the gate open.</summary>
    public Action? onPermissionUpdateEvent { get; set; }

    /// <summary>Raised after every evaluation, open or shut.</summary>
    public event Action? Scanned;

    public bool Active { get; private set; }

    /// <summary>
    /// Looked up at first use and then kept, so id must be set by then.
    /// </summary>
    AccessControllerDef Row => field ??= FileManager.Instance.Get<AccessControllerObject>().Get((int)id);

    TintGroup Tint => Node.GetOrAdd<TintGroup>();

    protected override void OnStart()
    {
        // The first scan sets Active and the look before any event or tap can arrive.
        ScanPermission();
        Player.Instance.GetPlayerBank().OnUpdateRecord += OnUpdateRecord;
        Player.Instance.LevelUpEvent += OnLevelUp;
        Notification.Instance.GetDispatcher().AddEventListener(EventType.UpdatePlayerInfo, OnUpdateProfile);
        // A town object is pressed through its collider, which must be on the same node; a button
        // gate without Btn still scans but takes no taps.
        if (mode == EButtonMode.Button)
            Btn?.Clicked += OnTap;
        else
            Node.Get<Collider>().Released += OnTap;
    }

    protected override void OnDestroy()
    {
        Notification.Existing?.GetDispatcher().RemoveEventListener(EventType.UpdatePlayerInfo, OnUpdateProfile);
        // With the player gone there are no player events left to leave, and Instance is not
        // touched.
        if (!Player.Exists)
            return;
        Player.Instance.GetPlayerBank().OnUpdateRecord -= OnUpdateRecord;
        Player.Instance.LevelUpEvent -= OnLevelUp;
    }

    void OnUpdateRecord(string key, IPlayerData record)
    {
        // The bank reports every kind of record, but of these only the tutorial's bears on the
        // gate.
        if (record is PlayerNoviceGuideRecord)
            ScanPermission();
    }

    void OnUpdateProfile(IEvent change) => ScanPermission();

    void OnLevelUp(int level) => ScanPermission();

    void ScanPermission()
    {
        var player = Player.Instance;
        var tutorial = player.Get<PlayerNoviceGuideRecord>().Lookup(player.NinId);
        // The level must exceed the row's: with Row.Level 4 the gate opens at 5. Without a
        // tutorial record the second comparison is against null and therefore false, so the level
        // alone decides.
        Active = Row.Level < player.GetLevel() || tutorial?.Weight >= Row.Weight;
        if (mode == EButtonMode.Button)
            Display((EDisplayMode)Row.DisplayMode);
        // Active and the display are settled by now, so listeners see the new state. They run
        // after each scan, even an unchanged one, and must bear repetition.
        if (Active)
            onPermissionUpdateEvent?.Invoke();
        Scanned?.Invoke();
    }

    void Display(EDisplayMode display)
    {
        if (display == EDisplayMode.Visible)
            Node.Active = Active;
        if (display != EDisplayMode.Scale)
            return;

        // Zero alpha also serves as the mark by which OnTap ignores a hidden gate.
        Tint.Alpha = Active ? 1 : 0;
        if (Btn is null)
            return;
        Btn.Node.Scale = Active ? Vector2.One : Vector2.Zero;

        // A floating box takes no room, so the neighbours close the gap.
        Btn.Node.Box.Floats = !Active;
        Btn.Node.RebuildLayout();
    }

    void OnTap()
    {
        // A gate hidden by Scale stays silent, whereas a shut one that is still visible answers
        // with the level.
        if (Tint.Alpha == 0)
            return;
        if (!Active)
        {
            // One is added because the gate opens above the row's level: a row with 4 tells the
            // player 5.
            DialogManager.Bubbles.Create(OpensAtLevel, $"{Row.Level + 1}");
            return;
        }

        callback?.Invoke();
        OnCallback?.Invoke();
    }
}
