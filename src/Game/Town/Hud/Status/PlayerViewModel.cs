/*
 * Supplies PlayerView with the current player's data and animates gained experience. Init
 * subscribes to the bus and shows the present state; an info event then starts a run, and Update
 * moves the shown experience towards Info.Exp frame by frame. Show turns an experience value into
 * level, bar share and text.
 */
using Engine.Binding;
using Game.Data.Growth;
using Game.Framework.EventBus;
using Game.Framework.Localisation;
using Game.User.Profile;
using static Game.Framework.EventBus.NotificationEvent;

namespace Game.Town.Hud.Status;

/// <summary>The shown player's look, name, level and experience. Gained experience runs the bar up.</summary>
public sealed class PlayerViewModel : ViewModel
{
    const float Duration = 1;

    bool running;
    float elapsed;
    float startExp;
    float shownExp;

    public Bindable<int> PlayerIcon { get; } = new();

    public Bindable<string> Nickname { get; } = new("");

    public Bindable<string> Level { get; } = new("");

    public Bindable<float> ExpPercent { get; } = new();

    public Bindable<string> ExpValue { get; } = new("");

    /// <summary>To be called every frame.</summary>
    public Action? OnUpdate { get; private set; }

    /// <summary>
    /// Looked up on first use and then kept, so the model stays with the player who was current at
    /// that time.
    /// </summary>
    PlayerInfo Info => field ??= CurrentPlayer.Instance.GetPlayer().GetPlayerInfo();

    public void Init()
    {
        OnUpdate = Update;
        var bus = Notification.Instance.GetDispatcher();
        bus.AddEventListener(EventType.UpdatePlayerInfo, OnUpdatePlayerInfo);
        bus.AddEventListener(WorldEventType.WorldChangeAvatar, OnChangeAvatar);
        PlayerIcon.Value = Info.Avatar;
        Nickname.Value = Info.Nickname;
        Show(Info.Exp);
    }

    protected override void OnDestroy()
    {
        // The player's level follows the bar, and must not be left behind with it.
        if (running)
            Info.Level = GrowthManager.Instance.FindUserLevelDefByExp(Info.Exp).LevelId;
        // The notification hub may already be gone at teardown, and then there is nothing to
        // unsubscribe from.
        if (Notification.Existing?.GetDispatcher() is not { } bus)
            return;
        bus.RemoveEventListener(EventType.UpdatePlayerInfo, OnUpdatePlayerInfo);
        bus.RemoveEventListener(WorldEventType.WorldChangeAvatar, OnChangeAvatar);
    }

    void OnChangeAvatar(IEvent change) => PlayerIcon.Value = Info.Avatar;

    // The event carries the new experience, so the run starts from wherever the bar stands.
    void OnUpdatePlayerInfo(IEvent change) => (running, elapsed, startExp) = (true, 0, shownExp);

    void Update()
    {
        if (!running)
            return;
        // Going from 100 to 200, an elapsed time of .5 shows 150. Once elapsed reaches 1 the run
        // ends on exactly 200. Experience that did not rise is shown at once, without a run.
        running = elapsed < Duration && startExp < Info.Exp;
        var exp = running ? float.Lerp(startExp, Info.Exp, elapsed / Duration) : Info.Exp;
        elapsed += Time.Delta;
        if (exp != shownExp)
            Info.Level = Show(exp).LevelId;
    }

    UserLevelDef Show(float exp)
    {
        var level = GrowthManager.Instance.FindUserLevelDefByExp((int)exp);
        // Counted within the level: with bounds 100 and 300, an experience of 150 gives 50 of 200,
        // a share of .25.
        var (gained, span) = (exp - level.MinValue, level.MaxValue - level.MinValue);
        shownExp = exp;
        Level.Value = level.LevelId.ToString();
        ExpPercent.Value = gained / span;
        ExpValue.Value = $"{LocalizationUtils.FormatNumber((long)gained)}/{LocalizationUtils.FormatNumber(span)}";
        return level;
    }
}
