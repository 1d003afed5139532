namespace Game.UI.Badges.Tree;

/// <summary>A badge with a handler for each value that it can stand for, and a dot to show the result on.</summary>
public abstract class RedPointAbstractNode : RedPointNodeBase
{
    readonly Dictionary<string, Action<object>?> listeners = [];

    /// <summary>None for a badge that only counts towards its parent.</summary>
    public RedPointDisplayImp? redPointDisplayImp { get; set; }

    public void RegisterListener(Enum e, Action<object>? action) => listeners.Add(e.ToString(), action);

    /// <summary>A parent stores no value: it shows its subtree's sum, or the value while that sum is 0.</summary>
    public void SetNumCount(int value)
    {
        if (!RedPointNode.HasChildren())
            RedPointNode.NumCount = value;
        var total = Count();
        var shown = total == 0 && value > 0 ? value : total;
        redPointDisplayImp?.SetNumCount(shown.ToString());
        SetVisibleImage(shown > 0);
    }

    /// <summary>For a badge that only tells whether something waits.</summary>
    public void SetLit(bool lit) => SetNumCount(lit ? 1 : 0);

    public void SetVisibleImage(bool value) => redPointDisplayImp?.SetVisibleImage(value);

    public int Count() => RedPointNode.TotalNumCount();

    protected override void DoAwake() => SetVisibleImage(false);

    protected override void DoDispatch(object dataObject)
    {
        if (!listeners.TryGetValue(NodeEnum.ToString(), out var listener))
        {
            Log.Error($"object type is {GetType().Name}");
            throw new ArgumentException($"not found by key:{NodeEnum}");
        }

        listener?.Invoke(dataObject);
    }
}
