namespace Game.Framework.Pools;

/// <summary>A fixed number of copies of one effect, kept as this node's children.</summary>
public sealed class CustomObjectPoolHandler : Component
{
    public required Template<CustomObjectPoolEntity> template;
    public int spawnSize = 1;

    readonly List<CustomObjectPoolEntity> copies = [];

    /// <summary>A copy for the caller to place and play, or null while all are busy.</summary>
    public CustomObjectPoolEntity? Borrow() => copies.Find(static copy => !copy.Busy);

    protected override void OnCreate()
    {
        for (var i = 0; i < spawnSize; i++)
        {
            copies.Add(template.Instantiate(Node));
            copies[i].Hide();
        }
    }
}
