using Engine.Collision;
using Engine.Figures;
using Game.Data.Catalogue;
using Game.Fish.Aquarium.Room;
using Game.Framework.Sound;
using Game.Tasks.Guides;
using Game.Town.Buildings;
using Game.Town.Decorations;
using Game.Town.Obstacles;
using Game.Town.Placement;
using Game.Town.Producers;
using Game.UI.Clips;
using static Game.Framework.Sound.SoundProvider;

namespace Game.Town.Entities;

/// <summary>The template of everything that can stand in the town, made from its figure in <c>art/town</c>.</summary>
static class EntityTemplates
{
    const string ArtFolder = "art/town/";

    /// <summary>Goods are addressed as "category/id", sites and wrapped buildings by the name of their figure.</summary>
    [TemplateFamily("Goods/1/")]
    [TemplateFamily("Goods/2/")]
    [TemplateFamily("Goods/8/")]
    [TemplateFamily("Goods/Building/")]
    static Template? Find(string rest)
    {
        var name = rest[(rest.IndexOf('/') + 1)..];
        return Figure.Exists(ArtFolder + name) ? new Template(() => Build(name)) : null;
    }

    static Node Build(string name)
    {
        var isGoods = int.TryParse(name, out var goodsId);
        if (isGoods && ObstacleEntity.IsObstacle(goodsId))
            return new Node(name).With(new Figure(ArtFolder + name, loop: "Idle"), new ObstacleEntity());

        var artwork = new Node(SnapToGrid.BuildingEntity).With(new Figure(ArtFolder + name), out var figure);
        var area = figure.Bounds.Transformed(Matrix3x2.CreateScale(1 / Screen.PixelsPerUnit));
        var top = new Node("Top").MovedTo(0, area.Top);
        var node = new Node(name, artwork, top)
            .With(new Collider { Size = area.Size, Offset = area.Center, IsOval = true }, new CustomMovieClip())
            .With(new BuildingMotion(figure));

        if (!isGoods)
            return node.With(name.StartsWith(nameof(BuildingOpening)) ? new BuildingOpening() : SiteWithLabel(top));

        var entity = EntityFor(goodsId, top);
        if (entity is BuildingDynamicEntity building && GuideFor(goodsId) is { } guide)
            node.Holding(new Node("Guide").MovedTo(0, area.Top).With(new GuideBridge { goodsId = goodsId, type = guide, entity = building }));

        if (entity is BuildingAquariumEntity)
            node.With(OutsideFish(node));

        return node.With(
            entity,
            new BuildingTouchScaling(),
            new SoundBuildingSceneObject
            {
                clickSound = nameof(ESound.SE_BtnClick),
                collectionSound = nameof(ESound.SE_CollectCoin),
            });
    }

    /// <summary>The hint that a building may show while it needs the player; a chest needs nobody.</summary>
    static GuideBridge.EType? GuideFor(int goodsId) => goodsId switch
    {
        _ when GoodsConverter.IsTreasureChest(goodsId) => null,
        _ when GoodsConverter.IsFactory(goodsId) => GuideBridge.EType.GuideTipFactory,
        _ when GoodsConverter.IsAquarium(goodsId) => GuideBridge.EType.GuideTipAquarium,
        _ when GoodsConverter.IsFishingField(goodsId) => GuideBridge.EType.GuideTipFishingFiled,
        _ => null,
    };

    /// <summary>
    /// The fish that swim in front of an aquarium's glass and walk on the sand before it. The areas are in the figure's
    /// pixels, from the bottom corner of the building, and the fish stand a little in front of it.
    /// </summary>
    static BuildingAquariumComponent OutsideFish(Node building)
    {
        var boxes = new Node("Boxes").MovedTo(0, 0, -.004f);
        boxes.Scale = new Vector2(1 / Screen.PixelsPerUnit);
        building.Holding(boxes);
        return new BuildingAquariumComponent
        {
            capacity = 3,
            scale = .55f,
            boxes = boxes,
            topBoundary = [new ScreenToGrid(new Rect(-100, 80, 200, 80), tileSize: 40)],
            bottomBoundary = [new ScreenToGrid(new Rect(-90, 14, 180, 28), tileSize: 28)],
        };
    }

    static BuildingObject SiteWithLabel(Node top)
    {
        var label = BuildingIdentityComponent.Build().Inactive();
        top.Holding(label);
        return new BuildingObject { identityComponent = label };
    }

    static MovableEntity EntityFor(int goodsId, Node top) => goodsId switch
    {
        _ when GoodsConverter.IsFactory(goodsId) => new BuildingFactoryEntity { topDummy = top },
        _ when GoodsConverter.IsAquarium(goodsId) => new BuildingAquariumEntity(),
        _ when GoodsConverter.IsAquariumLab(goodsId) => new BuildingLabEntity(),
        _ when GoodsConverter.IsPunCar(goodsId) => new PunCarEntity { topDummy = top, distance = 5 },

        // The pond is scenery by its goods, but it is entered like a building.
        _ when GoodsConverter.IsFishingField(goodsId) => new BuildingDynamicEntity(),

        // Scenery that cannot be moved must not take a press that is meant for a building behind it.
        _ when GoodsConverter.IsDeco(goodsId) =>
            new DecoEntity { enableBox2d = GoodsManager.Instance.GetBuildDef(goodsId).CanModify == 1 },
        _ => new BuildingDynamicEntity(),
    };
}
