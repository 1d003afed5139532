using Game.UI.SceneParts;

namespace Game.UI.LoginPopups.Tasks;

/// <summary>The bonuses of decoration sets.</summary>
sealed class DecoBonusTask(int priority) : LoginTask(priority, EScene.DecoBonusScene)
{
    public override bool Active() => IsShow(DailyEventCheckBox.EType.DecoBonus);
}
