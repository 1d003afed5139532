namespace Game.Framework.Pools;

/// <summary>A ring of objects for temporary values. Each is handed out again after a full turn.</summary>
public sealed class CircleObjectPool<T>
    where T : new()
{
    readonly T[] buffer;
    int head;

    public CircleObjectPool(int capacity)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(capacity, 1);
        buffer = new T[capacity];
        for (var i = 0; i < capacity; i++)
            buffer[i] = new T();
    }

    public T Get()
    {
        DetectReset();
        return buffer[head++];
    }

    public void DetectReset() => head %= buffer.Length;
}
