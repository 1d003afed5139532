namespace Game.UI.Rewards;

/// <summary>Ready copies of a template under one node. They are made in whole batches and never destroyed.</summary>
public sealed class ObjectCache<T> where T : Component
{
    readonly Queue<T> queue = [];
    readonly Template entity;
    readonly int size;
    readonly Node content;

    public ObjectCache(Template entity, int size, Node content)
    {
        (this.entity, this.size, this.content) = (entity, size, content);
        Generate();
    }

    public void Generate()
    {
        for (var count = 0; count < size; count++)
            queue.Enqueue(entity.Instantiate(content).Get<T>());
    }

    public T Borrow()
    {
        if (queue.Count == 0)
            Generate();
        return queue.Dequeue();
    }

    public void ReturnObject(T copy) => queue.Enqueue(copy);
}
