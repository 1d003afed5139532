using SlotView = Game.Minigames.WorldTravel.Component.WorldTravelVisitor;

namespace Game.Minigames.WorldTravel;

/// <summary>The places on the island where visitors stand, handed out in a shuffled order.</summary>
public sealed class WorldTravelVisitorPlaceholder : Engine.Core.Component
{
    readonly Queue<SlotView> free = [];

    public required IReadOnlyList<SlotView> placeholer { get; init; }

    protected override void OnStart()
    {
        var order = placeholer.ToArray();
        for (var i = 0; i < order.Length; i++)
        {
            var j = Rng.Range(i, order.Length);
            (order[i], order[j]) = (order[j], order[i]);
        }

        foreach (var slot in order)
            free.Enqueue(slot);
    }

    /// <summary>Stands a figure on the next free place under its nickname; false when every place is taken.</summary>
    public bool Attach(Node go, string nickname)
    {
        if (!free.TryDequeue(out var slot))
        {
            go.Destroy();
            return false;
        }

        slot.Show(go, nickname);
        return true;
    }

    public void Clear()
    {
        foreach (var slot in placeholer)
            slot.Detach();
    }

    protected override void OnDestroy()
    {
        foreach (var slot in free)
            slot.Detach();
    }
}
