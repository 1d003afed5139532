using Game.Framework.Saves;
using Game.Net.Session;
using Game.UI.Dialogs;

namespace Game.Startup.Admin;

/// <summary>The reset buttons of the game-master panel.</summary>
public sealed class AdminView : Component
{
    const int ConfirmDialog = 153;

    public required Button btnAllRecords;
    public required Button btnTutorial;
    public required Button btnDailyTasks;
    public required Button btnMainTasks;
    public required Button btnAchievements;
    public required Button btnTips;

    /// <summary>Nothing on this panel can be undone, so everything asks first.</summary>
    public static void Confirm(Action change) => DialogManager.Dialogs.Show(ConfirmDialog, change);

    public void DoStart()
    {
        btnAllRecords.Clicked += () => Confirm(AdminSender.SendResetAllRecord);
        btnTutorial.Clicked += () => Confirm(AdminSender.SendResetTutorial);
        btnDailyTasks.Clicked += () => Confirm(AdminSender.SendResetDailyTask);
        btnMainTasks.Clicked += () => Confirm(AdminSender.SendResetMainTask);
        btnAchievements.Clicked += () => Confirm(AdminSender.SendAchievementTask);
        btnTips.Clicked += () => Confirm(ResetTips);
    }

    static void ResetTips()
    {
        // The record in memory outlives a restart, and would be written back with the next tip.
        SaveManager.Instance.GetSaveData<SvGuideRecordHandler>().Clear();
        SaveGameSystem.DeleteSaveGame(nameof(SvGuideRecordHandler));
        GameCore.Instance.RestartApp();
    }
}
