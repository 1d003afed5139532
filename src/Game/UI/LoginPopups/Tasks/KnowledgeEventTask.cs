using Game.Town.Hud.Status;

namespace Game.UI.LoginPopups.Tasks;

/// <summary>The question about the ocean, when one is waiting.</summary>
sealed class KnowledgeEventTask(int priority) : LoginTask(priority, EScene.KnowledgeScene)
{
    public override bool Active() =>
        new OceanQuestionController(Player.Instance).Show()
        && DailyRecord is { } record && record.IsShow(record.KnowledgeDate);
}
