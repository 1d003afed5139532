using Engine.Binding;
using Game.Events.EventTask;

namespace Game.Events.ViewModels;

/// <summary>Opens a menu scene turned to the tab of a scene.</summary>
public sealed class EventNewMenuSlotViewModel : ViewModel
{
    /// <summary>Takes the menu's scene and its tab's scene.</summary>
    public Action<EScene, EScene>? onGotoScene { get; set; }

    protected override void OnInitialize() => onGotoScene = static (main, tab) => LoadingSceneManager.Instance.ChangeScene(
        main, SceneMode.Additive, new Dictionary<string, object> { [NewEventMain.Blackboard] = tab });
}
