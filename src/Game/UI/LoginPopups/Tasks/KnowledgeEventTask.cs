using Game.Town.Hud.Status;
using Game.UI.SceneParts;

namespace Game.UI.LoginPopups.Tasks;

/// <summary>The question about the ocean, when one is waiting.</summary>
sealed class KnowledgeEventTask(int priority) : LoginTask(priority, EScene.KnowledgeScene)
{
    public override bool Active() =>
        new OceanQuestionController(Player.Instance).Show() && IsShow(DailyEventCheckBox.EType.Knowledge);
}
