/*
 * Builds a popup scene with a fixed column of task slots and hands the slots to a
 * BattlePassTaskHandler, which does the drawing. On start it listens for the task reward command
 * and draws the list; each such command updates the player's bank and draws the list again.
 */
using Game.Net.Dispatch;
using Game.Tasks.Events;
using Game.UI.SceneParts;

namespace Game.Events.BattlePass.Task;

/// <summary>The battle pass's tasks, over the pass: each claimed task pays experience into the pass.</summary>
public sealed class BattlePassEventTaskMain : ExtensionBase
{
    const int Slots = 5;

    static readonly TextId Title = new(4373);

    public required BattlePassTaskHandler handler { get; init; }
    public required Button btnClose { get; init; }

    public override EScene GetScene() => EScene.BattlePassTaskScene;

    [Scene(EScene.BattlePassTaskScene)]
    static Node Build()
    {
        // The slots are built once, as Task1 to Task5, and the same list goes to the handler, so a
        // redraw reuses them.
        var slots = Enumerable.Range(1, Slots).Select(slot => BattlePassTaskSlot.Build().Named($"Task{slot}")).ToList();
        var list = Ui.Column(slots.Select(slot => slot.Node)).Gap(8).Named("Tasks");
        var frame = FeatureFrame.Build(EScene.BattlePassTaskScene, Title, Ui.Scroll(list), Depth.Popup).Sized(900, 560);
        return frame.Node.Named("PassTasks").With(new BattlePassEventTaskMain
        {
            handler = list.Add(new BattlePassTaskHandler { slots = slots }),
            btnClose = frame.Window.Close,
        });
    }

    /// <summary>The window's close button unloads the scene through its frame.</summary>
    protected override void DoStart()
    {
        AddActionListener(TaskExtension.Code, TaskExtension.BattlePassReward, OnUpdate);
        handler.DoStart();
        handler.HideAll();
        handler.Refresh();
    }

    void OnUpdate(ProtoCmd cmd)
    {
        // The bank takes in the command before the list is redrawn. HideAll then comes before
        // Refresh, the same order as in DoStart, so every redraw starts from hidden slots.
        Player.Instance.GetPlayerBank().Update(cmd);
        handler.HideAll();
        handler.Refresh();
    }
}
