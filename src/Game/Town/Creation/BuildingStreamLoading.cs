namespace Game.Town.Creation;

/// <summary>Spreads the building of a town over frames, and reports once that it stands.</summary>
public sealed class BuildingStreamLoading(Action? completed, int size)
{
    readonly Queue<BuildingCreatorElement> queue = [];
    bool done;

    public required Action<BuildingCreatorElement> CreatedAction { get; init; }

    public void Enqueue(BuildingCreatorElement element) => queue.Enqueue(element);

    public bool Empty() => queue.Count == 0;

    public void Update()
    {
        for (var created = 0; created < size && !done; created++)
        {
            done = Empty();
            if (done)
                completed?.Invoke();
            else
                CreatedAction(queue.Dequeue());
        }
    }
}
