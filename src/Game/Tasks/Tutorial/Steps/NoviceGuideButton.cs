namespace Game.Tasks.Tutorial.Steps;

/// <summary>A button that the tutorial locks while one of the given steps is being pointed at.</summary>
public sealed class NoviceGuideButton : Component
{
    public required NoviceGuideListener listener { get; init; }

    public required Button button { get; init; }

    public NoviceEventName[] locks { get; init; } = [];

    protected override void OnStart()
    {
        listener.onUpdate = OnDispatch;
        button.Interactable = NoviceGuideMainHandler.InspectTutorialMode(Node);
    }

    void OnDispatch(NoviceEventName step)
    {
        Log.Info($"receive the button name is {step}");
        button.Interactable = !locks.Holds(step);
    }
}
