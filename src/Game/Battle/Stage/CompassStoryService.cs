/*
 * Decides whether a level's story may run and opens its scene on top of the current ones. The step
 * table says whether a level has a story, and the player's log says whether it was seen. Play runs
 * only without a log entry and DoPlay only with one, so for a given level at most one of them acts
 * at a time.
 */
using Game.Data.Queries.Tower;
using Game.User.Chapters;

namespace Game.Battle.Stage;

/// <summary>Plays a level's story the first time it is won, and again from its slot once it has been seen.</summary>
public sealed class CompassStoryService(
    LoadingSceneManager loadingSceneManager,
    CompassStoryStepController compassStoryStepController,
    PlayerCompassStoryStepController playerCompassStoryStepController)
{
    public static CompassStoryService Create() => new(
        LoadingSceneManager.Instance,
        FileManager.Instance.GetDataController<CompassStoryStepController>(),
        Player.Instance.GetController<PlayerCompassStoryStepController>());

    /// <summary>Whether the level has a story that the player has already seen.</summary>
    public bool Active(int chapterId, int levelId) =>
        compassStoryStepController.Find(chapterId, levelId) is { } step && playerCompassStoryStepController.HasLog(step.Id);

    /// <summary>
    /// Does nothing for a level without a story or with one already logged.
    /// </summary>
    public void Play(int chapterId, int levelId)
    {
        if (compassStoryStepController.Find(chapterId, levelId) is not { } step)
            return;
        var scene = LoadingSceneManager.ConvertStringToEScene(step.StoryName);
        if (playerCompassStoryStepController.HasLog(step.Id))
            return;
        // The step is reported before the scene change is requested. This class only sends the
        // report and does not write the log that HasLog reads.
        CompassStageSender.SendPlayStore(Player.Instance.NinId, step.Id, chapterId, levelId);
        loadingSceneManager.ChangeScene(scene, SceneMode.Additive, overlay: false, LoadingCurtain.EId.Id1);
    }

    /// <summary>
    /// Replays a seen story, so it sends no report.
    /// </summary>
    public void DoPlay(int chapterId, int levelId)
    {
        if (compassStoryStepController.Find(chapterId, levelId) is not { } step)
            return;
        var scene = LoadingSceneManager.ConvertStringToEScene(step.StoryName);
        if (playerCompassStoryStepController.HasLog(step.Id))
            loadingSceneManager.ChangeScene(scene, SceneMode.Additive, overlay: false, LoadingCurtain.EId.Id1);
    }
}
