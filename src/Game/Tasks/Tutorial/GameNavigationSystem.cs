/*
 * Turns the trigger id of a tutorial record or script line into a camera move, a scene opening or
 * both, and calls Complete when that has ended. Both Execute overloads only check that the script
 * exists and pass the id to Run. Run refills the trigger table, looks the id up and starts the
 * trigger found. An unknown script or id completes at once, so that whoever waits on Complete is
 * not held up.
 */
using Game.Data.Dialogs;
using Game.Data.Queries.Dialogs;
using Game.Fish.Aquarium;
using Game.Framework.CameraControl;
using Game.Framework.EventBus;
using Game.Town.Creation;
using Game.User.Guidance;
using ETrigger = Game.Tasks.Tutorial.GameNavigationTriggerHandler.ETrigger;

namespace Game.Tasks.Tutorial;

/// <summary>Takes the player to where a chapter plays, the camera to a building or a scene open, and then says so.</summary>
public sealed class GameNavigationSystem(
    NoviceGuideMainHandler director, PanZoomCameraHandler camera, BuildingCreatorHandler buildings, DialogScriptService scripts)
{
    const int FirstAquarium = 101000001;
    const int FishingField = 800000006;
    const int FirstTab = 0;

    readonly GameNavigationTriggerHandler handler = new();

    public NoviceGuideMainHandler Director => director;

    /// <summary>Runs once at the end of each run.</summary>
    public Action? Complete { get; set; }

    public void Execute(PlayerNoviceGuideObject record) => Run(scripts.ContainsById(record.ScriptId), record.TriggerId);

    public void Execute(DialogScriptObjectDef script) => Run(scripts.ContainsById(script.Id), script.TriggerId);

    public void Clear() => handler.Clear();

    void Run(bool scriptExists, int triggerId)
    {
        // Filled on every run, so a run also works after Clear; the keys are the same each time,
        // so entries are replaced and do not pile up.
        Fill();
        if (!scriptExists)
        {
            Complete?.Invoke();
            return;
        }

        // Ids that Fill does not register, such as 0, 7 or 9, end here.
        if (handler.Find(triggerId) is not { } trigger)
        {
            Log.Info($"trigger not found by id:{triggerId}");
            Complete?.Invoke();
            return;
        }

        // Set before Execute, because a step can finish inside that call, for instance when the
        // building is not placed. The lambda reads Complete at the end of the run, not now.
        trigger.onCompleted = () => Complete?.Invoke();
        trigger.Execute();
    }

    void Fill()
    {
        var toAquarium = new GameNavigationGoToTrigger(FirstAquarium, camera, buildings);
        // The four ids share one trigger object, so a handler set on it for one id holds for the
        // others too.
        foreach (var id in (ETrigger[])[ETrigger.Trigger1, ETrigger.Trigger2, ETrigger.Trigger3, ETrigger.Trigger5])
            handler.Add(id, toAquarium);
        handler.Add(ETrigger.Trigger8, new GameNavigationGoToTrigger(FishingField, camera, buildings));
        // With sceneModeCallback true the step does not load the scene itself: OpenFishBox has to
        // bring it up, and the step ends when the loader reports SpawnScene as loaded.
        handler.Add(ETrigger.Trigger4, new GameNavigationEnterTrigger(EScene.SpawnScene, OpenFishBox, sceneModeCallback: true));
        handler.Add(ETrigger.Trigger6, new GameNavigationGoToAndEnterTrigger(
            FirstAquarium, camera, buildings, EScene.AquariumScene, OpenAquarium, sceneModeCallback: true));
    }

    static void OpenFishBox()
    {
        Log.Info("SetupEnterTrigger");
        Notification.Instance.OpenFishSpawn(FirstTab);
    }

    void OpenAquarium()
    {
        if (buildings.Find(FirstAquarium) is not { } aquarium || !Scenes.Exists(nameof(EScene.AquariumScene)))
            return;
        LoadingSceneManager.Instance.ChangeSceneAndLock(
            EScene.AquariumScene, SceneMode.Additive,
            () => AquariumSender.SendOpen(CurrentPlayer.Instance.GetPlayer().NinId, aquarium.GetId(), simulator: true),
            LoadingCurtain.EId.Id4);
    }
}
