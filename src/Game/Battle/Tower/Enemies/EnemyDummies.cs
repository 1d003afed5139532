/*
 * Builds rows of arrival places and looks them up by number. Build makes a node per row with its
 * places as children; OnCreate then walks the rows and files each place under its key, so Get
 * needs OnCreate to have run.
 */
namespace Game.Battle.Tower.Enemies;

/// <summary>The places of the visitors, by their key.</summary>
public sealed class EnemyDummies : Component
{
    public required Node[] layers;

    readonly Dictionary<int, EnemyDummy> dummies = [];

    public int Count => dummies.Count;

    public static EnemyDummies Build(int rows, int perRow, Func<int, int, Vector2> place)
    {
        var layers = Enumerable.Range(1, rows).Select(layer => new Node($"Row{layer}", [.. Enumerable.Range(1, perRow).Select(order =>
        {
            var (x, y) = (place(layer, order).X, place(layer, order).Y);
            return new Node($"Dummy{order}").Size(0).At(Anchor.Right, x, y).With(new EnemyDummy { layerId = layer, orderId = order });
        })])).ToArray();
        return new Node("EnemyDummies", layers).Add(new EnemyDummies { layers = layers });
    }

    /// <summary>The place of that key; a key past the last place gets the last.</summary>
    public EnemyDummy Get(int key) => dummies[Math.Clamp(key, 1, dummies.Count)];

    protected override void OnCreate()
    {
        foreach (var layer in layers)
        {
            var row = layer.Children.Select(child => child.Find<EnemyDummy>()).OfType<EnemyDummy>().ToList();
            foreach (var dummy in row)
            {
                // Must be set before Key is read, which depends on it: in rows of 4, order 2 of
                // row 3 gets 2 + 4 * 2 = 10. Add throws on a repeated key.
                dummy._max = row.Count;
                dummies.Add(dummy.Key, dummy);
            }
        }
    }
}
