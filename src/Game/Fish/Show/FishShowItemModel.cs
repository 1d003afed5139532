namespace Game.Fish.Show;

/// <summary>An item row of the show, as the server writes it.</summary>
public sealed record FishShowItemModel(int Id, int SlotId, int ItemId)
{
    public static FishShowItemModel Create(ProtoObj obj) => new(
        obj.IntDict.GetValueOrDefault("id"), obj.IntDict.GetValueOrDefault("st"), obj.IntDict.GetValueOrDefault("gid"));
}
