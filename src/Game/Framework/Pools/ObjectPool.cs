namespace Game.Framework.Pools;

/// <summary>Copies of a template that are lent out and taken back. It grows when all are out.</summary>
public sealed class ObjectPool(Node container, string name)
{
    // Held as components, in a list of the kind that the nodes keep: a list over the copies' own type brought a family of
    // types of its own.
    readonly List<Component> copies = [];

    public string PrimaryKey => name;

    /// <summary>Every copy, idle or not, oldest first: the copies' <see cref="PoolEntity"/> components.</summary>
    public IReadOnlyList<Component> Queue => copies;

    public Node Clone(Template template)
    {
        var copy = template.Build();
        copies.Add(copy.Get<PoolEntity>());
        copy.LocalPosition = Vector3.Zero;
        copy.Scale = Vector2.One;
        copy.SetParent(container);
        return copy;
    }

    public void Create(Template template, int count)
    {
        for (var i = 0; i < count; i++)
            Clone(template);
    }

    /// <summary>The first idle copy, active but parked: the caller places it.</summary>
    public PoolEntity Borrow()
    {
        var entity = FirstIdle() ?? Grow();
        entity.Die = true;
        entity.ObjectPool = this;
        entity.Node.LocalPosition = Constants.HidePosition;
        entity.Node.Active = true;
        return entity;
    }

    /// <summary>Does nothing for a node that is not pooled.</summary>
    public void ReturnObject(Node node)
    {
        if (node.Find<PoolEntity>() is { } entity)
            ReturnObject(entity);
    }

    public void ReturnObject(PoolEntity entity)
    {
        ReturnObject(entity, busy: false);
        entity.Node.Active = false;
    }

    /// <summary>Parks the copy but leaves it running. While <paramref name="busy"/> it is not lent again.</summary>
    public void ReturnObject(PoolEntity entity, bool busy)
    {
        entity.Node.SetParent(container);
        entity.Node.LocalPosition = Constants.HidePosition;
        entity.Die = busy;
    }

    PoolEntity? FirstIdle()
    {
        foreach (var copy in copies)
        {
            if (copy is PoolEntity { Die: false, IsDestroyed: false } idle)
                return idle;
        }

        return null;
    }

    PoolEntity Grow() => copies.Count > 0
        ? Clone(copies[Rng.Range(0, copies.Count - 1)].Node.Source!).Get<PoolEntity>()
        : throw new ArgumentException($"The pool {name} has no copy to lend.");
}
