using Game.Data.Store;

namespace Game.Town.Store.Checks;

/// <summary>Writes the description of one kind of store row.</summary>
public interface IBuildingChecker
{
    void Update(StoreDef storeDef);
}
