/*
 * Fills a horizontal strip with the products of one building. DoCreate empties the strip, picks a
 * builder by the goods category and lets it add one cell per product to the shared content node.
 * Both builders clone their cells from the repository that Build puts on the scroll node. They
 * hold no selection of their own, so the record id and goods id are passed in on each call.
 */
using Game.Data.Factories;
using Game.Data.Queries.Skills;
using Game.Data.Store;
using Game.Framework.Repositories;
using Game.User.Fish;
using Game.User.Town;
using EBuildType = Game.Fish.BuildingCenter.BuildingCenterSelectorViewModel.EBuildType;

namespace Game.Fish.BuildingCenter;

/// <summary>The product list of the selected building, built afresh on every selection and every change of hero.</summary>
public sealed class BuildingCenterProductHandler : Component
{
    public enum EProductType
    {
        BuildingProduct = 0,
        FactoryProduct = 1,
    }

    public const string Asset = "SlotProdution";

    const int FactoryCategory = 100;

    /// <summary>
    /// Made by the first DoCreate and then kept, so controllers and tables are looked up once for
    /// each handler.
    /// </summary>
    Dictionary<EProductType, CenterProductBase>? _dict;

    public required Node content { get; init; }
    public required SceneObjectsRepository repository { get; init; }

    /// <summary>Rebuilds the list for an entry: record id, goods id and kind.</summary>
    public new Action<int, int, EBuildType> OnCreate => DoCreate;

    public static BuildingCenterProductHandler Build()
    {
        var content = Ui.Row().Gap(10).Named("Products");
        var node = Ui.Scroll(content, Axis.Horizontal).Named("ProductList").Height(150).Node;
        var repository = node.Add(new SceneObjectsRepository { [Asset] = BuildingCenterProductView.Build });
        return node.Add(new BuildingCenterProductHandler { content = content, repository = repository });
    }

    /// <summary>
    /// The kind takes no part in the choice of builder; the goods id alone decides. Clearing comes
    /// first because the builders only append.
    /// </summary>
    public void DoCreate(int id, int goodsId, EBuildType kind)
    {
        Clear();
        // Category 100 goes to the factory builder and any other to the building builder, so a pun
        // car of category 200 gets BuildingProduct.
        var type = GoodsConverter.ConvertToCategoryId(goodsId) == FactoryCategory ? EProductType.FactoryProduct : EProductType.BuildingProduct;
        (_dict ??= Builders())[type].Create(id, goodsId);
    }

    public void Clear()
    {
        // ToList takes a snapshot, so the loop stays valid when a destroyed child leaves Children.
        foreach (var child in content.Children.ToList())
            child.Destroy();
    }

    /// <summary>
    /// Both builders get the same Asset key that Build registered in the repository; with another
    /// key Clone would not find the product cell.
    /// </summary>
    Dictionary<EProductType, CenterProductBase> Builders()
    {
        var (files, player) = (FileManager.Instance, Player.Instance);
        var (fish, skills) = (player.GetController<PlayerFishController>(), files.GetDataController<FishProductionSkillController>());
        var buildings = player.GetController<PlayerBuildingController>();
        return new()
        {
            [EProductType.BuildingProduct] = new CenterBuildingProduct
            {
                AssetName = Asset,
                Repository = repository,
                Content = content,
                FishController = fish,
                ProductionSkillController = skills,
                _playerBuildingController = buildings,
                Rewards = files.Get<DepartmentRewardObject>(),
                Departments = files.Get<DepartmentObject>(),
            },
            [EProductType.FactoryProduct] = new CenterFactoryProduct
            {
                AssetName = Asset,
                Repository = repository,
                Content = content,
                FishController = fish,
                ProductionSkillController = skills,
                _playerBuildingController = buildings,
                Categories = files.Get<FactoryCategoryDefObject>(),
                Products = files.Get<FactoryProductDefObject>(),
            },
        };
    }
}
