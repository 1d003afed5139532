using Game.Data.Tower;

namespace Game.Data.Queries.Tower;

/// <summary>The three star conditions that the stage screen describes.</summary>
[Controller(EController.TowerConditionalController)]
public sealed class TowerConditionalController : DataController<TowerConditionalObject>
{
    public enum EConditionalId
    {
        Id1 = 1,
        Id2 = 2,
        Id3 = 3,
    }

    public TowerConditionalDef Get(EConditionalId id) => Table.Get((int)id);

    public int Size() => Table.Count;
}
