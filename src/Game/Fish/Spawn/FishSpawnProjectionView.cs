namespace Game.Fish.Spawn;

/// <summary>The backdrop behind the fish on show: a lit tank for the owned fish, a dark one for cells.</summary>
public sealed class FishSpawnProjectionView : Component
{
    public enum EType
    {
        Adult = 0,
        Cell = 1,
    }

    readonly Dictionary<EType, Node> _dict = [];

    public required Node stand { get; init; }
    public required Node[] entities { get; init; }

    public void SetType(int type)
    {
        foreach (var (kind, entity) in _dict)
            entity.Active = (int)kind == type;
        stand.Active = type == (int)EType.Adult;
    }

    public void SetId(int type) => SetType(type);

    protected override void OnCreate()
    {
        _dict[EType.Adult] = entities[0];
        _dict[EType.Cell] = entities[1];
    }
}
