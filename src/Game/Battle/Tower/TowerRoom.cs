/*
 * Keeps the state of one show around the director that plays it. DoAwake resets it, and DoStart
 * starts the director and connects two endings, the countdown and the count of visitors won over.
 * Both lead to OnGameOver, which rates the show, reports it and stops the director. Frames pass
 * only while running and started are both set.
 */
using Game.Battle.Stage;
using Game.Events.Tracking;
using Game.UI.Dialogs;
using Game.User.Chapters;
using Game.User.Fish;
using Game.User.Teams;
using Game.User.Town;

namespace Game.Battle.Tower;

/// <summary>
/// One show: it starts the director, ends the show when every visitor is won over or the time is up, turns the share
/// won over into stars, and sends the result of a won show. It ends once, whichever comes first.
/// </summary>
public sealed class TowerRoom : Component
{
    const int LeaveDialog = 158;

    public Action<int>? UpdateKilled;
    public Action? Loser;
    public Action? exit;
    public required TowerDirector director;
    public required Button btnExit;
    public int defaultTeamId = 1;

    int killCount;
    bool running;
    bool over;
    TowerDataManager? data;
    PlayerCompassLevelsDef? level;

    public bool Winner { get; private set; } = true;

    public bool IsOver => over;

    public void DoAwake()
    {
        Winner = true;
        killCount = 0;
        director.DoAwake();
        SetActive(true);
    }

    public void DoStart(float seconds, TowerDataManager battle, PlayerNewTeamUpRecordDef team, PlayerFishController fish, PlayerDecoBonusService bonus, PlayerCompassLevelsDef levelRecord)
    {
        data = battle;
        director.DoStart(seconds, battle, team, fish, bonus);
        director.GameOver = OnGameOver;
        btnExit.Clicked += OnLeave;
        data.MissUpdate = OnDetectGameOver;
        level = levelRecord;
        started = true;
    }

    /// <summary>
    /// DoAwake already sets running, so this holds the frames back until the director has its data.
    /// </summary>
    bool started;

    public void DoUpdate()
    {
        if (running && started)
            director.DoUpdate();
    }

    /// <summary>A show that has ended stays ended, whatever resumes it.</summary>
    public void SetActive(bool value)
    {
        // Keeps the guide or the leave dialog from restarting a show that is over.
        running = value && !over;
        director.SetActive(running);
    }

    public void OnDetectGameOver(int kills)
    {
        killCount = kills;
        UpdateKilled?.Invoke(kills);
        Log.Info($"killCount:{kills}");
        // With 20 visitors, 19 leave one and the show goes on; the 20th leaves none and ends it.
        if (data!.GetEnemySize() - kills < 1)
            OnGameOver();
    }

    public void OnGameOver()
    {
        // The last visitor and the countdown can both call this; the check lets only the first
        // through, so one result is sent.
        if (!running || over || data is null)
            return;
        var stars = data.GetStars(killCount);
        // One star is enough to win.
        Winner = stars > 0;
        if (stars < 1)
            Loser?.Invoke();
        else
            CompassStageSender.BattleResult(Player.Instance.NinId, stars, 1);
        var dps = Player.Instance.GetService<PlayerFishProfileService>().GetDps(defaultTeamId);
        OmbraAnalyticsProvider.Instance.FishShowBattleResult(dps, data.ChapterId, data.LevelId, Winner);
        over = true;
        running = false;
        director.SetActive(false);
    }

    void OnLeave()
    {
        DialogManager.Dialogs.Show(LeaveDialog, () =>
        {
            Log.Info("Leaving the show");
            exit?.Invoke();
            DialogManager.Dialogs.Hide();
        }, () => SetActive(true));
        // Holds the show while the dialog is open; its second callback resumes it.
        SetActive(false);
    }
}
