using Game.Data.Catalogue;
using Game.Data.Store;

namespace Game.Town.Store.Checks;

/// <summary>Fills in a store row's description, whose placeholders differ by the kind of object.</summary>
public sealed class BuildingCheckController(Label description, Label score, Node scoreLine)
{
    public enum EType
    {
        Deco,
        Aquarium,
        Factory,
        PunCar,
    }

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
        score.Text = GoodsManager.Instance.GetBuildDef(row.GoodsId).Point.ToString();
        description.Text = BBCodeConverter.GetTextFromTextObject(row.DescStr, kind switch
        {
            EType.Deco => [score.Text],
            EType.PunCar => TakingsOf(row.GoodsId),
            _ => [],
        });
    }

    /// <summary>What a pun car earns, how much of it, and how often.</summary>
    static string[] TakingsOf(int goodsId)
    {
        var department = StoreManager.Instance.GetDepartmentObject(goodsId);
        var reward = StoreManager.Instance.GetDepartmentRewardDefs(department.GoodsId)[0];
        return
        [
            GoodsManager.Instance.GetGoodsDefByGoodsId(reward.GoodsId).StrName,
            reward.CountValue.ToString(),
            TimeUtils.Instance.ConvertTimeToNormalFormat(department.DurationSeconds()),
        ];
    }
}
