/*
 * Picks the checker for a row's kind of goods and lets it write into the labels that all checkers
 * share. A new kind needs an enum member, a case in ConvertToType and an entry in the dictionary,
 * or Update throws.
 */
using Game.Data.Store;

namespace Game.Town.Store.Checks;

/// <summary>Fills in a store row's description, whose placeholders differ by the kind of object.</summary>
public sealed class BuildingCheckController(Label description, Label score, Node scoreLine)
{
    readonly Dictionary<EType, IBuildingChecker> checkers = new()
    {
        [EType.Deco] = new BuildingDecoChecker(description, score),
        [EType.Aquarium] = new BuildingAquariumChecker(description),
        [EType.Factory] = new BuildingFactoryChecker(description),
        [EType.PunCar] = new BuildingPunCarChecker(description, score),
    };

    public enum EType
    {
        Deco,
        Aquarium,
        Factory,
        PunCar,
    }

    /// <summary>
    /// Goods that match none of the three tests count as PunCar, so a new kind must be tested
    /// before the last case.
    /// </summary>
    public static EType ConvertToType(int goodsId) => goodsId switch
    {
        _ when GoodsConverter.IsDeco(goodsId) => EType.Deco,
        _ when GoodsConverter.IsAquarium(goodsId) => EType.Aquarium,
        _ when GoodsConverter.IsFactory(goodsId) => EType.Factory,
        _ => EType.PunCar,
    };

    public void Update(StoreDef row)
    {
        var kind = ConvertToType(row.GoodsId);
        scoreLine.Active = kind == EType.Deco;
        checkers[kind].Update(row);
    }
}
