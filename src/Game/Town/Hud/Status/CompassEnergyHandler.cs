/*
 * Draws the energy as current/maximum and registers a notification for the moment it is full.
 * Updates from the controller and the unloading of the stage scene both lead to Refresh, which
 * compares the energy with the last drawn value and stops if nothing changed.
 */
using Game.Data.Queries.Notifications;
using Game.Startup.Notifications;
using Game.User.Chapters;

namespace Game.Town.Hud.Status;

/// <summary>Shows the heroes' energy, and has the player reminded when it will be full again.</summary>
public sealed class CompassEnergyHandler : Component
{
    const int EnergyFullNotification = 6;

    int oldEnergy;

    public required Label energyPoints { get; init; }

    /// <summary>
    /// Read only in Refresh; the reminder registered in OnStart does not depend on it.
    /// </summary>
    public bool enableNotification { get; init; } = true;

    static PlayerCompassController Controller => Player.Instance.GetController<PlayerCompassController>();

    public static CompassEnergyHandler Build()
    {
        var points = Ui.Label("", TextStyle.SmallOutlined);
        return StatusPill.Build("ui/bolt", points).Named("Energy").Add(new CompassEnergyHandler { energyPoints = points });
    }

    protected override void OnStart()
    {
        Controller.onUpdate = _ => Refresh();
        Draw();
        ScheduleReminder();
        LoadingSceneManager.Instance.OnUnload += OnUnload;
    }

    protected override void OnDestroy() => LoadingSceneManager.Existing?.OnUnload -= OnUnload;

    static void ScheduleReminder()
    {
        // Full energy has no time left to wait for, so nothing is registered.
        if (!Controller.IsFull())
        {
            FileManager.Instance.GetDataController<NotificationController>()
                .Register(GameNotificationBridge.EGroup.Group1, EnergyFullNotification, Controller.GetFullSeconds());
        }
    }

    void OnUnload(EScene scene, int id)
    {
        if (scene == EScene.MariStageScene)
            Refresh();
    }

    void Refresh()
    {
        if (Controller.GetEnergy() == oldEnergy)
            return;
        Draw();
        if (enableNotification)
            ScheduleReminder();
    }

    void Draw()
    {
        // Remembered here so that Refresh can tell a change; every redraw must pass through this
        // method.
        oldEnergy = Controller.GetEnergy();
        energyPoints.Text = $"{oldEnergy}/{Controller.GetEnergyMax()}";
    }
}
