using Marks;

namespace Game.User.Registries;

/// <summary>
/// The player's controllers or services by label. Those whose mark says they start at the login are created together and
/// started in one fixed order; the others are created when they are first asked for.
/// </summary>
/// <remarks>
/// Labels are held by their numbers. Collections keyed by a label enum are a family of types of their own, with code of
/// their own, for each kind of label: with frozen dictionaries, an ordered one and the queries that built them, the two
/// registries loaded some 350 types, where containers keyed by numbers are shared with the rest of the game. The parts are
/// held as objects, so that controllers and services share their containers with the rest of the game too. For the same reason the registry is not
/// generic over the label's enum: each registry gives its own typed face over the numbers.
/// Most parts only answer questions, and a town asks few of them: their classes are known by their marks until then, so
/// that neither the class nor its constructor is loaded for a feature that the player does not open.
/// </remarks>
public abstract class PlayerRegistry<TMark, TPart> where TMark : LabelAttribute where TPart : PlayerPart
{
    /// <summary>A class that serves several labels can only be asked for by label.</summary>
    const int SeveralLabels = -1;

    // The marked class of each label, and the label of each class (or SeveralLabels) by the class's token in its module,
    // held as objects in tables of the kind that the rest of the game keys by number.
    static readonly IReadOnlyDictionary<int, object> Classes = Discover();

    static readonly IReadOnlyDictionary<int, object> Labels = LabelsOf(Classes);

    readonly Player player;

    // Every label, with its part once that is made (null until then).
    readonly Dictionary<int, object?> parts = [];

    // The parts that start at the login, in their order.
    readonly List<object> inOrder = [];

    /// <param name="player">Whom the parts serve.</param>
    /// <param name="rank">Where a label's part starts: by rank, and labels of the same rank by number.</param>
    protected PlayerRegistry(Player player, Func<int, int> rank)
    {
        this.player = player;
        // Sorted by moving each label down to its place: a short list, and no closure over the rank for a comparison.
        var labels = new List<int>(Classes.Keys);
        for (var next = 1; next < labels.Count; next++)
        {
            var (label, at) = (labels[next], next);
            for (; at > 0 && StartsBefore(label, labels[at - 1], rank); at--)
                labels[at] = labels[at - 1];
            labels[at] = label;
        }

        foreach (var label in labels)
        {
            if (((LabelAttribute)((MarkedType)Classes[label]).Mark).Start == PartStart.AtLogin)
                Add(label, Create(label));
            else
                parts.Add(label, null);
        }
    }

    static bool StartsBefore(int label, int other, Func<int, int> rank) =>
        rank(label) != rank(other) ? rank(label) < rank(other) : label < other;

    /// <summary>The number of labels served, whether or not their parts are made yet.</summary>
    public int Count => parts.Count;

    public void Init()
    {
        foreach (PlayerPart part in inOrder)
            part.Init();
    }

    /// <summary>The part that serves a label, made if it was not, or null when no part serves it.</summary>
    protected PlayerPart? Find(int label)
    {
        lock (parts)
        {
            if (!parts.TryGetValue(label, out var part))
                return null;
            if (part is null)
                parts[label] = part = Create(label);
            return (PlayerPart)part;
        }
    }

    /// <summary>The label, as the constructor of a class that serves several labels takes it.</summary>
    protected abstract object Labelled(int label);

    public T Get<T>() where T : TPart =>
        typeof(T).Module == typeof(TPart).Module && Labels.TryGetValue(typeof(T).MetadataToken, out var held)
            && held is int label && label != SeveralLabels
            ? (T)Find(label)!
            : throw new KeyNotFoundException($"{typeof(T).Name} is not registered under one label.");

    /// <exception cref="ArgumentException">The label is taken.</exception>
    protected void Add(int label, TPart part)
    {
        lock (parts)
            parts.Add(label, part);
        inOrder.Add(part);
    }

    TPart Create(int label)
    {
        var marked = (MarkedType)Classes[label];
        var type = marked.Resolve();
        if (!type.IsSubclassOf(typeof(TPart)))
            throw new InvalidOperationException($"{type.Name} bears a {typeof(TMark).Name} but is not a {typeof(TPart).Name}.");
        object[] arguments = (int)Labels[marked.Token] == SeveralLabels ? [player, Labelled(label)] : [player];
        return (TPart)Activator.CreateInstance(type, arguments)!;
    }

    static Dictionary<int, object> Discover()
    {
        var classes = new Dictionary<int, object>();
        foreach (var marked in Marked.MarkedTypes<TMark>(typeof(TPart).Assembly))
            classes.Add(((LabelAttribute)marked.Mark).Number, marked);
        return classes;
    }

    static Dictionary<int, object> LabelsOf(IReadOnlyDictionary<int, object> classes)
    {
        var labels = new Dictionary<int, object>();
        foreach (var (label, marked) in classes)
        {
            var token = ((MarkedType)marked).Token;
            labels[token] = labels.ContainsKey(token) ? SeveralLabels : label;
        }

        return labels;
    }
}
