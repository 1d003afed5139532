using Game.Net.Lobby;
using Game.UI.SceneParts;

namespace Game.UI.LoginPopups.Tasks;

/// <summary>The activity summary.</summary>
sealed class SummaryTask(int priority) : LoginTask(priority, EScene.SummaryScene)
{
    public override bool Active() => IsShow(DailyEventCheckBox.EType.Summary);

    public override void Execute() =>
        Loader.ChangeSceneAndLock(GetScene(), SceneMode.Additive, () => WorldMapSender.SendSummary(Player.Instance.NinId));
}
