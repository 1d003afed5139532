/*
 * Opens the summary through ChangeSceneAndLock, handing it a callback that sends the summary
 * request for the player's NinId, instead of a plain load.
 */
using Game.Net.Lobby;

namespace Game.UI.LoginPopups.Tasks;

/// <summary>The activity summary.</summary>
sealed class SummaryTask(int priority) : LoginTask(priority, EScene.SummaryScene)
{
    public override bool Active() => DailyRecord is { } record && record.IsShow(record.SummaryDate);

    public override void Execute() =>
        Loader.ChangeSceneAndLock(GetScene(), SceneMode.Additive, () => WorldMapSender.SendSummary(Player.Instance.NinId));
}
