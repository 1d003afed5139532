/*
 * Handles the replies to the commands that AdminSender queues, and starts the panel's buttons when
 * the scene starts.
 */
using Game.Net.Dispatch;
using Game.Net.Session;
using static Common.Wire.AdminExtension;

namespace Game.Startup.Admin;

/// <summary>The game-master panel. Granted goods arrive in place; every other change restarts the game.</summary>
public sealed class AdminMain : ExtensionBase
{
    public required AdminView view;

    public override EScene GetScene() => EScene.AdminScene;

    protected override void InitExtension()
    {
        // The reply itself carries the change, which goes straight into the player's bank.
        AddActionListener(Code, UpdateGoods, reply => Player.Instance.GetPlayerBank().Update(reply));
        string[] restarting = [ResetAllRecord, ResetTutorial, ResetDailyTask, ResetMainTask, AchievementTask, UpdateExp];
        // Here the reply's content is ignored; its arrival alone triggers the restart.
        foreach (var action in restarting)
            AddActionListener(Code, action, _ => GameCore.Instance.RestartApp());
    }

    protected override void DoStart() => view.DoStart();
}
