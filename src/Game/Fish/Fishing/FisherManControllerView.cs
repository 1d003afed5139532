/*
 * Connects the crew's view model to the Fisherman component, so that state changes raised by the
 * model reach the figures.
 */
using Engine.Binding;

namespace Game.Fish.Fishing;

/// <summary>Shows the crew's states on the fishermen.</summary>
public sealed class FisherManControllerView : CustomView
{
    public required Fisherman fisherman { get; init; }

    public FisherManControllerViewModel Model { get; } = new();

    protected override void OnCreate()
    {
        Model.OnUpdateNpcStatus = (index, state) => fisherman.SetState(index, state);
        // The state is dropped because Fisherman.Unlock sets its own and returns to idle after the
        // clip.
        Model.OnUpdateUnlock = (index, _) => fisherman.Unlock(index);
    }
}
