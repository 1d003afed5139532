using Game.Events.EventTask;
using Game.Framework.Saves;
using Game.Startup.Rating;
using Game.Town.Hud.Status;
using Game.User.Profile;

namespace Game.Tasks.LevelUp;

/// <summary>
/// What follows reaching certain levels: the request for a rating at its level, and the ocean quiz at the knowledge level.
/// </summary>
public sealed class LevelUpEventHandler
{
    readonly Dictionary<int, Action> actions = [];
    readonly SaveManager saveManager;
    readonly LoadingSceneManager loader;
    readonly Player player;
    readonly RatingBridge? ratingBridge;

    public LevelUpEventHandler(
        SaveManager saveManager, LoadingSceneManager loader, Player player, int knowledgeLevel, int ratingLevel = 0, RatingBridge? ratingBridge = null)
    {
        (this.saveManager, this.loader, this.player, this.ratingBridge) = (saveManager, loader, player, ratingBridge);
        actions[knowledgeLevel] = ShowKnowledge;
        if (ratingLevel > 0)
            actions[ratingLevel] = ShowRating;
    }

    /// <summary>Runs what follows that level, if anything does.</summary>
    public void Update(int level)
    {
        if (actions.TryGetValue(level, out var action))
            action();
    }

    public void ShowRating()
    {
        if (player.GetController<PlayerSettingController>().CanRanting())
            ratingBridge?.Open();
    }

    public void ShowKnowledge()
    {
        if (new OceanQuestionController(player).Show())
            loader.ChangeScene(EScene.KnowledgeScene, SceneMode.Additive);
    }

    /// <summary>Opens the event menu on its poster once a day.</summary>
    public void ShowEvent()
    {
        if (saveManager.GetSaveData<SvDailyEventRecord>() is { } record && record.IsShow(record.EventDate))
            NewEventMain.Open(EScene.EventPosterScene_3);
    }
}
