/*
 * Joins the level information and the team editor in one window, of which one part is active at a
 * time. The owner assigns the callbacks, fills the window with UpdateInfo and SetEnergy, and calls
 * Show. OnStart relays the information view's buttons to those callbacks and ties the editor's
 * open and close events to SetEditTeamUpMode, which does the switching.
 */
using Game.Battle.Tables;
using Game.Arena.TeamUp;
using Game.Data.Queries.Tower;

namespace Game.Battle.Stage;

/// <summary>The level information, and the team editor for the team that the battles use.</summary>
public sealed class StageInfoHandler : Component
{
    /// <summary>
    /// Raised each time SetEditTeamUpMode(false) runs, even when the editor was already closed.
    /// </summary>
    public Action? EnterLevelInfo;
    public Action? EnterTeamUpMode;
    public Action? OnPurchaseChallenges;
    public Action? OnEnterBattle;
    public Action? OnEnterRing;
    public Action<int>? OnBatchBattle;
    public Action? OnBuyEnergy;
    public required Button btnExit;
    public required StageInfoView stageInfoView;
    public required TeamUpMain teamUpView;
    public required Canvas canvas;

    public void Show()
    {
        Node.LocalPosition = Vector3.Zero;
        canvas.Enabled = true;
    }

    public void Hide()
    {
        Node.LocalPosition = Constants.HidePosition;
        canvas.Enabled = false;
    }

    /// <summary>
    /// The mode, chapter and level select the map row, which supplies the reward id and the
    /// challenge limit. The challenge count and the recommended dps come from the caller. Energy is
    /// not touched here; SetEnergy sets it.
    /// </summary>
    public void UpdateInfo(
        int mode, int chapterId, int levelId, int challengeTimes, CompassStageController stageController,
        TowerConditionalController conditionalController, int dps)
    {
        var map = stageController.GetMapDef(mode, chapterId, levelId);
        var description = stageController.GetChapterDescByChapterId(chapterId);
        SetTitle($"{description.Title}  {chapterId}-{levelId}");
        SetConditional(conditionalController);
        // Each reward row of the map's RewardId becomes a GoodsItem, the form the slots read.
        SetRewards([.. stageController.GetLevelRewardDef(map.RewardId).Select(reward => GoodsItem.Create(reward.GoodsId, reward.CountValue, reward.Cell))]);
        SetChallengingCount(challengeTimes, map.ChallengingCount);
        SetRecommendDps(dps);

        // Only a level with a monster can be fought on the ring.
        stageInfoView.btnEnterRing.Node.Active = FileManager.Instance.Get<CompassMonsterObject>().ContainsKey(map.Id);
    }

    public void SetEnergy(int current, int max)
    {
        var text = $"{current}/{max}";
        stageInfoView.SetEnergyConsume(text);
        Log.Info($"SetEnergyConsume::str {text}");
    }

    public void SetTitle(string value) => stageInfoView.SetTitle(value);

    /// <summary>
    /// The rows run from three stars down to one, so row 0 takes Id3 and row 2 takes Id1. Changing
    /// this order without the one in StageInfoView.Build would put texts beside the wrong stars.
    /// </summary>
    public void SetConditional(TowerConditionalController controller)
    {
        stageInfoView.SetConditional(0, controller.Get(TowerConditionalController.EConditionalId.Id3).Desc);
        stageInfoView.SetConditional(1, controller.Get(TowerConditionalController.EConditionalId.Id2).Desc);
        stageInfoView.SetConditional(2, controller.Get(TowerConditionalController.EConditionalId.Id1).Desc);
    }

    public void SetRewards(List<GoodsItem> rewards) => stageInfoView.SetRewards(rewards);

    public void SetChallengingCount(int current, int max) => stageInfoView.SetChallengingCount($"{current}/{max}");

    public void SetRecommendDps(int value) => stageInfoView.SetRecommendDps($"{value}");

    /// <summary>
    /// Switches between the editor (true) and the level information (false). The callback comes
    /// last, so its handler finds both parts already switched.
    /// </summary>
    public void SetEditTeamUpMode(bool value)
    {
        // The exit button is gone while editing, so the window is left through the information
        // page.
        btnExit.Node.Active = !value;
        teamUpView.SetEditMode(value);

        // Hidden parts take no room, so the editor fills the card while it is open.
        teamUpView.panel.Active = value;
        stageInfoView.Node.Active = !value;
        if (value)
        {
            stageInfoView.Hide();
            EnterTeamUpMode?.Invoke();
        }
        else
        {
            stageInfoView.Show();
            EnterLevelInfo?.Invoke();
        }
    }

    /// <summary>
    /// Hands the reply to the team view first, then returns to the level information, which also
    /// raises EnterLevelInfo.
    /// </summary>
    public void UpdateTeamUp(ProtoCmd ext)
    {
        teamUpView.UpdateTeamUp(ext);
        SetEditTeamUpMode(false);
    }

    protected override void OnStart()
    {
        btnExit.Clicked += Hide;
        // The lambdas read the handler's callbacks when a button is clicked, so the owner may
        // assign them after this has run.
        stageInfoView.OnPurchaseChallenges = () => OnPurchaseChallenges?.Invoke();
        stageInfoView.OnEnterBattle = () => OnEnterBattle?.Invoke();
        stageInfoView.OnEnterRing = () => OnEnterRing?.Invoke();
        stageInfoView.OnBatchBattle = times => OnBatchBattle?.Invoke(times);
        stageInfoView.OnBuyEnergy = () => OnBuyEnergy?.Invoke();
        canvas.Enabled = false;
        teamUpView.Closed = () => SetEditTeamUpMode(false);
        teamUpView.EnterEdit = () => SetEditTeamUpMode(true);
        // The starting state is set part by part rather than through SetEditTeamUpMode(false), so
        // EnterLevelInfo is not raised at start.
        teamUpView.SetEditMode(false);
        teamUpView.panel.Active = false;
    }
}
