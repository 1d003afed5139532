/*
 * Drives the panel that lists a quick show's results. Show clears and reveals the panel, then
 * Execute starts a routine that takes one batch of rewards per second from the repository's queue
 * and has the view add it as a row. When the queue is empty the routine enables the close button,
 * whose click leads to Hide.
 */
using Game.UI.Timing;

namespace Game.Battle.Stage;

/// <summary>Plays a quick show's rounds into the list, one a second, and lets the panel close once all are in.</summary>
public sealed class StageSmashController : Component
{
    static readonly TextId RoundMessage = new(771);

    public required StageSmashView smashView;
    public required Canvas canvas;

    readonly DelayQueue delayQueue = new(.1f);
    string roundMessage = "";
    Routine? playing;

    public void Execute(CompassStageSmashRepository smashRepository)
    {
        // Two routines would otherwise drain queues and add rows side by side.
        playing?.Stop();
        // Rounds are still coming in: the panel may only close once all are shown.
        smashView.btnClick.Interactable = false;
        playing = StartRoutine(Play(smashRepository));
    }

    public void Show()
    {
        // Execute does not clear the list itself; rows left from an earlier run would receive the
        // new rewards, as numbering restarts at 1.
        smashView.Clear();
        Node.LocalPosition = Vector3.Zero;
        canvas.Enabled = true;
    }

    public void Hide()
    {
        smashView.Clear();
        Node.LocalPosition = Constants.HidePosition;
        canvas.Enabled = false;
    }

    public void MoveForward() => smashView.SetNormalPosition(Vector2.Zero);

    protected override void OnStart()
    {
        roundMessage = RoundMessage;
        smashView.OnClick = Hide;
        smashView.btnClick.Interactable = false;
        Hide();
    }

    protected override void OnUpdate() => delayQueue.Update();

    IEnumerator<Wait> Play(CompassStageSmashRepository repository)
    {
        var round = 1;
        // Three queued batches give rounds 1 to 3 in about three seconds; an empty queue skips
        // straight to enabling the button.
        while (repository.Rewards.Count > 0)
        {
            yield return Wait.Seconds(1);
            var caption = BBCodeConverter.ReplaceText(roundMessage, $"{round}");
            foreach (var item in repository.Rewards.Dequeue())
                smashView.Create(round, item.GoodsId, item.GoodsCount, item.Cell, caption);
            delayQueue.Enqueue(MoveForward);
            round++;
        }

        smashView.OnEnableClick?.Invoke();
    }
}
