/*
 * Instantiates the templates of a label in a routine that starts with the component. Each load is
 * awaited before the next begins, so CreatedObjs follows the order of the addresses and is
 * complete only when the routine has ended.
 */
using Engine.Content;

namespace Game.Framework.Content;

/// <summary>When it starts, creates every template of one label under a parent, one after another.</summary>
public sealed class ContentCreator : Component
{
    public required string addressLabel { get; init; }
    public required Node addressParent { get; init; }

    public List<Node> CreatedObjs { get; } = [];

    public static IEnumerator<Wait> InitAssets(string label, List<Node> createdObjs, Node parent)
    {
        foreach (var address in Addresses.Labelled(label))
        {
            var load = Addresses.Instantiate(address, parent);
            yield return load;
            // A load without a result is skipped and the rest still run.
            if (load.Result is { } created)
                createdObjs.Add(created);
        }
    }

    /// <summary>
    /// Every call appends to the same list, so a second call adds a second set of nodes.
    /// </summary>
    public Routine Instantiate() => StartRoutine(InitAssets(addressLabel, CreatedObjs, addressParent));

    protected override void OnStart() => Instantiate();
}
