/*
 * Finds a factory's category record by the factory's goods id, through FileManager.
 */
namespace Game.Data.Factories;

/// <summary>Tells what a factory makes.</summary>
public sealed class FactoryManager : SingletonAbstract<FactoryManager>
{
    public FactoryCategoryDef GetFactoryCategoryDef(int goodsId) =>
        FileManager.Instance.Get<FactoryCategoryDefObject>().GetById(goodsId);
}
