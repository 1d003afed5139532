using Engine.Figures;
using Game.Framework.EventBus;
using Game.Framework.Saves;

namespace Game.Town.Entities;

/// <summary>
/// Holds a town object's endless clips still while the player has switched the animation off. The others play on, since the
/// game waits for their end.
/// </summary>
public sealed class BuildingMotion(Figure figure) : Component
{
    float ownSpeed = 1;

    protected override void OnCreate()
    {
        Notification.Existing?.GetDispatcher().AddEventListener(NotificationEvent.EventType.UpdateSetting, OnUpdateSetting);
        Follow();
    }

    protected override void OnUpdate()
    {
        if (figure.TimeScale > 0)
            ownSpeed = figure.TimeScale;
        figure.TimeScale = figure is { IsLooping: true, CurrentClip: "Idle" or "Work" } ? 0 : ownSpeed;
    }

    protected override void OnDisable() => figure.TimeScale = ownSpeed;

    protected override void OnDestroy() =>
        Notification.Existing?.GetDispatcher().RemoveEventListener(NotificationEvent.EventType.UpdateSetting, OnUpdateSetting);

    void OnUpdateSetting(SFEvent change) => Follow();

    void Follow() => Enabled = SaveManager.Existing?.GetSaveData<SVGameSetting>() is { Anima: false };
}
