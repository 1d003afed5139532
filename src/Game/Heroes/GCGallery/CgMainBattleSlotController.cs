using Game.Data.Queries.Tower;
using Game.Heroes.GCGallery.Controller;
using Game.User.Chapters;

namespace Game.Heroes.GCGallery;

/// <summary>The stories of the battle chapters, each open once the player has seen it there.</summary>
public sealed class CgMainBattleSlotController(
    CgMainBattleSlotView view, CompassStoryStepController steps, PlayerCompassStoryStepController log, LoadingSceneManager loader)
    : IController
{
    public void DoStart() => view.DoStart();

    /// <summary>The ignored steps take no slot; steps beyond the slots are not shown.</summary>
    public void Perform()
    {
        view.HideAll();
        var shown = steps.Sorted.Where(step => !view.ignoreStoryIds.Contains(step.Id));
        foreach (var (slot, step) in view.Slots.Zip(shown))
        {
            slot.DoShow();
            var seen = log.HasLog(step.Id);
            slot.SetMaskActive(!seen);
            if (seen)
                slot.onClick = () => OnClick(step.StoryName);
        }
    }

    public void OnClick(string storyName)
    {
        Log.Info($"CgMainBattleSlotController::OnClick: {storyName}");
        if (Enum.TryParse<EScene>(storyName, ignoreCase: true, out var scene))
            loader.ChangeScene(scene, SceneMode.Additive);
        else
            Log.Warning($"There is no story scene {storyName}.");
    }

    public void DoShow() => view.DoShow();

    public void DoHide() => view.DoHide();
}
