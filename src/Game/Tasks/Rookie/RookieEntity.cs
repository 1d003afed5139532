/*
 * Shows a hint while the manager names its level and index, and reports the tap that completes it.
 * The manager's onNext drives OnUpdate, which shows or hides the two layers. Each frame first runs
 * a waiting command and then reads the touch; a full tap on hitArea calls SetNext and queues Hide
 * for the next frame.
 */
using Game.Framework.Pointer;

namespace Game.Tasks.Rookie;

/// <summary>A hint of the rookie guide: a picture and a text beside a control; tapping the control moves the guide on.</summary>
public sealed class RookieEntity : Component
{
    readonly ClickIsOverUI clickIsOverUI = new();
    readonly Queue<Action> pendingCommand = new();
    /// <summary>
    /// True once subscribed, so that OnCreate and OnStart can both try to bind without subscribing
    /// twice.
    /// </summary>
    bool binding;
    bool down;

    public required int level { get; init; }

    public required int index { get; init; }

    public required int nextIndex { get; init; }

    public required Node imageLayer { get; init; }

    public required Node textLayer { get; init; }

    /// <summary>The control whose tap counts.</summary>
    public required Node hitArea { get; init; }

    public void Show() => SetShown(true);

    public void Hide() => SetShown(false);

    public void OnUpdate(int lv, int idx) => SetShown(lv == level && idx == index);

    public void Execute()
    {
        if (pendingCommand.TryDequeue(out var command))
            command();
    }

    public void Touch()
    {
        // A press has to begin over the interface; once it has, it is followed until release,
        // wherever the pointer goes.
        if (!Input.IsOverInterface && !down)
            return;
        if (Input.WentDown)
            down = true;
        if (!Input.WentUp || !down)
            return;
        // Counts when the hint is showing and the release lands on the control or a node inside
        // it. Letting go elsewhere cancels the tap.
        if (imageLayer.Active && clickIsOverUI.GetOverUIObjects().Any(node => node.IsInside(hitArea)))
        {
            RookieManager.Existing?.SetNext(level, nextIndex, save: false);
            Log.Info("[Rookie]::next index");
            // SetNext may return without announcing a step, so the hint also hides itself.
            pendingCommand.Enqueue(Hide);
        }

        down = false;
    }

    public void BindWithRookieManager()
    {
        if (binding || RookieManager.Existing is not { } manager)
            return;
        manager.onNext += OnUpdate;
        binding = true;
    }

    protected override void OnCreate()
    {
        BindWithRookieManager();
        imageLayer.Active = false;
        textLayer.Active = false;
    }

    protected override void OnStart()
    {
        Hide();
        BindWithRookieManager();
        // Asks for the due step again, because an announcement made before this hint was bound
        // would have been missed.
        RookieManager.Existing?.ForceUpdate();
    }

    protected override void OnUpdate()
    {
        Execute();
        // With two or more fingers down, touches are not read as taps.
        if (Input.TouchCount <= 1)
            Touch();
    }

    protected override void OnDestroy()
    {
        if (binding)
            RookieManager.Existing?.onNext -= OnUpdate;
    }

    // The control stays: only the hint's own layers come and go.
    void SetShown(bool shown) => (imageLayer.Active, textLayer.Active) = (shown, shown);
}
