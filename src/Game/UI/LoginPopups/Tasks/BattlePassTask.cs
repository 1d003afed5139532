using Game.User.BattlePass;

namespace Game.UI.LoginPopups.Tasks;

/// <summary>The battle pass, when a reward waits in it.</summary>
sealed class BattlePassTask(int priority) : LoginTask(priority, EScene.BattlePassScene)
{
    const int MainPass = 1;

    public override bool Active() => Player.Instance.GetService<PlayerBattlePassService>().CanClaim(MainPass);
}
