/*
 * Decides which fishermen change state and announces it through two callbacks that
 * FisherManControllerView sets. CreateNpc fixes the size of the crew, UpdateSystemStatus follows
 * the field's status, and UnlockSlot adds one man at a time. Indexes count from 0.
 */
using Engine.Binding;
using Game.User.Production;
using static Game.Fish.Fishing.Fisherman;

namespace Game.Fish.Fishing;

/// <summary>What each fisherman does, by the state of the field and the hooks that have a bait.</summary>
public sealed class FisherManControllerViewModel : ViewModel
{
    public const int Crew = 5;

    /// <summary>A fisherman's state changed.</summary>
    public Action<int, State>? OnUpdateNpcStatus { get; set; }

    /// <summary>A fisherman joined the crew.</summary>
    public Action<int, State>? OnUpdateUnlock { get; set; }

    public int unlockSize { get; private set; }

    public void CreateNpc(int size)
    {
        // With a size of 3, indexes 0 to 2 become idle and 3 and 4 locked. A locked figure refuses
        // later states, so it joins through UnlockSlot.
        for (var i = 0; i < Crew; i++)
            OnUpdateNpcStatus?.Invoke(i, i < size ? State.Idle : State.Locked);
        unlockSize = size;
    }

    public void UpdateSystemStatus(int status, int size)
    {
        switch (status)
        {
            case PlayerFishingRecord.Harvest:
                // Only as many men as there are baited hooks show a catch, and never more than are
                // unlocked: 4 unlocked and a size of 2 change indexes 0 and 1.
                UpdateNpcStatus(State.Done, Math.Min(unlockSize, size));
                break;
            case PlayerFishingRecord.Fishing:
                UpdateNpcStatus(State.Working);
                break;
            case PlayerFishingRecord.Idle:
                UpdateNpcStatus(State.Idle, Math.Min(unlockSize, size));
                break;
        }
    }

    public void UpdateNpcStatus(State state) => UpdateNpcStatus(state, unlockSize);

    public void UpdateNpcStatus(State state, int size)
    {
        for (var i = 0; i < size; i++)
            UpdateStatus(i, state);
    }

    public void UpdateStatus(int index, State state) => OnUpdateNpcStatus?.Invoke(index, state);

    public void UnlockSlot()
    {
        if (unlockSize >= Crew)
            return;
        // The old size is the index of the newcomer: at 3, index 3 is unlocked and the size
        // becomes 4.
        OnUpdateUnlock?.Invoke(unlockSize, State.Unlock);
        unlockSize++;
    }
}
