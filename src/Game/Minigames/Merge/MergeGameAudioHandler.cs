/*
 * Turns events of the grid, the spawner and the orders into sound effects, with each handler
 * playing a configured name. The subscriptions last from OnStart to OnDestroy.
 */
using Engine.Sound;

namespace Game.Minigames.Merge;

/// <summary>The board's sounds: a tap, a merge, a swap, a refused drop, a spawn and a handed-in order.</summary>
public sealed class MergeGameAudioHandler : Component
{
    public string backSound { get; init; } = "SE_MergeBack";
    public string mergeSound { get; init; } = "SE_MergeMerge";
    public string swapSound { get; init; } = "SE_MergeSwap";
    public string clickSound { get; init; } = "click";
    public string taskClaimSound { get; init; } = "SE_MergeOrder";

    public required GridManager grid { get; init; }
    public required SpawnManager spawns { get; init; }
    public required MergeGameTaskManager orders { get; init; }

    protected override void OnStart()
    {
        grid.OnSelected += OnSelected;
        grid.OnOperationStateChanged += OnChanged;
        grid.OnMoved += OnMoved;
        spawns.OnSpawn += OnSpawn;
        orders.OnTaskClaim += OnTaskClaim;
    }

    protected override void OnDestroy()
    {
        // The event sources hold these delegates, so one left subscribed would keep this component
        // reachable and playing after its destruction; each subscription in OnStart needs its
        // removal here.
        grid.OnSelected -= OnSelected;
        grid.OnOperationStateChanged -= OnChanged;
        grid.OnMoved -= OnMoved;
        spawns.OnSpawn -= OnSpawn;
        orders.OnTaskClaim -= OnTaskClaim;
    }

    static void Play(string name)
    {
        // An empty name mutes that sound.
        if (name != "")
            Audio.PlayEffect(name);
    }

    void OnSelected(MergeItem _) => Play(clickSound);

    void OnChanged(MergeManager.EState state)
    {
        // Swap falls to the last arm, as would a state added without an arm of its own. A move
        // onto an empty cell raises OnMoved and not this event, so it plays only one sound.
        Play(state switch
        {
            MergeManager.EState.Back or MergeManager.EState.None => backSound,
            MergeManager.EState.Merge => mergeSound,
            _ => swapSound,
        });
        Log.Info($"[MergeGameAudioHandler] OnChanged: {state}");
    }

    // A plain move has no sound of its own; the swap's short slide suits it.
    void OnMoved() => Play(swapSound);

    void OnSpawn() => Play(swapSound);

    void OnTaskClaim() => Play(taskClaimSound);
}
