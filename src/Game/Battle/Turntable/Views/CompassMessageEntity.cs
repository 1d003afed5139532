/*
 * Shows a pooled word bubble that rises and then reports back through OnCompleted. Play only
 * queues a show; OnUpdate takes one from the queue each time delaySeconds has passed, and ShowOnce
 * runs the rise.
 */
using Game.Framework.ScaledPools;

namespace Game.Battle.Turntable.Views;

/// <summary>A pooled word bubble over a hero; each show waits its delay after the one before.</summary>
public sealed class CompassMessageEntity : PoolEntity
{
    const float Rise = 40;
    const float Seconds = 1.1f;

    public Action? OnCompleted;
    public required Label txt;
    public required Node bubble;
    public float delaySeconds = .2f;

    readonly Queue<Action> _actions = [];
    float _elapsedTime;
    float _tweenDelay;

    public static Template<CompassMessageEntity> Template() => new(() =>
    {
        var label = Ui.Label("", TextStyle.Small).Named("Text");
        var bubble = Ui.Stack(label).On(Theme.Bubble).Pad(12, 4).Size(230, 40).Named("Bubble");
        return new Node("Message", bubble).Size(0).Add(new CompassMessageEntity { txt = label, bubble = bubble });
    });

    /// <summary>
    /// Applies at once and is not queued, so shows still waiting appear with the latest text.
    /// </summary>
    public void SetText(string value) => txt.Text = value;

    public void SetDelay(float delay) => _tweenDelay = delay;

    public void Play()
    {
        bubble.Active = false;
        _actions.Enqueue(ShowOnce);
    }

    protected override void OnCreate() => bubble.Active = false;

    protected override void OnUpdate()
    {
        if (_actions.Count == 0)
            return;
        // Time counts only while a show waits, so even the first one waits: two Plays in one frame
        // start after about .2 and .4 seconds.
        _elapsedTime += Time.Delta;
        if (_elapsedTime < delaySeconds)
            return;
        _elapsedTime = 0;
        _actions.Dequeue()();
    }

    void ShowOnce()
    {
        bubble.Active = true;
        bubble.KillTweens();
        bubble.LocalPosition = Vector3.Zero;
        // During _tweenDelay the bubble is already visible, resting at its start.
        bubble.TweenLocalY(Rise, Seconds).Delay(_tweenDelay).Ease(Ease.OutCubic).OnComplete(() =>
        {
            bubble.Active = false;
            OnCompleted?.Invoke();
            OnCompleted = null;
        });
    }
}
