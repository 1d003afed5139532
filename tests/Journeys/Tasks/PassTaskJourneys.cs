/*
 * Shows the battle pass's task list on a small screen made for the test and checks its order, its
 * unused slots and a claim. The server's rows are set up first; AddList then builds the slots and
 * the handler and adds a ListScreen, which fills the list on start and again after each claim's
 * reply.
 */
using Common.Wire;
using Game.Framework.SceneLoading;
using Game.Net.Dispatch;
using Game.Tasks.Events;
using Game.UI.Kit;
using Game.User;
using Server.Tasks;

namespace Journeys.Tasks;

public sealed class PassTaskJourneys
{
    [Fact]
    public void Battle_pass_tasks_list_claimable_first_fill_only_their_slots_and_a_claim_marks_its_task_claimed()
    {
        using var game = Journey.InTown(player =>
        {
            // The triples are id, count and state, where 1 can be claimed, 2 is claimed and 0 is
            // neither.
            foreach (var (id, count, state) in new[] { (1, 5, 0), (2, 0, 2), (3, 3, 1) })
            {
                var task = player.Rows(RecordKeys.BattlePassTasks).GetOrAdd(id);
                (task["d0"], task["c"], task["se"]) = (id, count, state);
            }
        });
        var list = AddList(game, slots: 5);
        game.WaitFor("PassTasks/Slot0/Claim").Wait(.3f).Picture("pass-tasks");
        Assert.Equal(3, list.slots.Count(slot => slot.Node.Active));
        // The claimable task 3 leads, the open task 1 follows and the claimed task 2 comes last.
        // Two of the five slots stay hidden.
        Assert.Equal([3, 1, 2], list.slots.Take(3).Select(slot => slot.TaskId));
        Assert.False(game.Sees("PassTasks/Slot1/Claim") || game.Sees("PassTasks/Slot2/Claim"));

        // Once claimed, task 3 drops behind task 2, so the order becomes 1, 2, 3 and it sits in
        // slot 2.
        game.Click("PassTasks/Slot0/Claim").WaitUntil(() => list.slots[2].TaskId == 3, "the claimed task to go last");
        Assert.Equal(2, game.FromServer(player => player.Rows(RecordKeys.BattlePassTasks).Get(3)["se"]));
        Assert.False(game.Sees("PassTasks/Slot2/Claim"));
    }

    /// <summary>The list as the pass's screen holds it: it refreshes after each claim's reply.</summary>
    static BattlePassTaskHandler AddList(Journey game, int slots)
    {
        // ToList matters: the column and the handler both go through the slots, and a lazy query
        // would build a second set, so that the handler filled slots that are not on screen.
        var made = Enumerable.Range(0, slots).Select(index => BattlePassTaskSlot.Build().Named($"Slot{index}")).ToList();
        var column = Ui.Column(made.Select(slot => slot.Node)).Gap(6).Width(900).Named("PassTasks");
        var handler = column.Add(new BattlePassTaskHandler { slots = made });
        game.Stage.Add(Ui.Canvas(Depth.Screen, column).With(new ListScreen { handler = handler }));
        return handler;
    }

    sealed class ListScreen : ExtensionBase
    {
        public required BattlePassTaskHandler handler { get; init; }

        public override EScene GetScene() => EScene.None;

        protected override void InitExtension() => AddActionListener(TaskExtension.Code, TaskExtension.BattlePassReward, OnClaimed);

        protected override void DoStart()
        {
            handler.DoStart();
            // Hiding comes before Refresh, so that slots without a task stay hidden.
            handler.HideAll();
            handler.Refresh();
        }

        void OnClaimed(ProtoCmd cmd)
        {
            // The bank takes in the reply first, because Refresh has to read the task's new state.
            Player.Instance.GetPlayerBank().Update(cmd);
            handler.HideAll();
            handler.Refresh();
        }
    }
}
