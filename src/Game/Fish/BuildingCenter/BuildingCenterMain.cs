/*
 * Assembles the building center window and joins its parts by reference. Build makes the building
 * card first and hands that one instance to both the selector, which lists the buildings, and the
 * center handler, which also gets the hero panel, the product list and the setting view. Once the
 * scene runs, OnCreate has to make the setting model before DoStart passes its Show method to the
 * handler. The response to a hero's removal updates the player's bank and then makes the handler
 * send the detach request.
 */
using Game.Data.Buildings;
using Game.Data.Skills;
using Game.Fish.Residents;
using Game.Framework.Repositories;
using Game.Framework.Saves;
using Game.Net.Dispatch;
using Game.UI.SceneParts;
using Game.UI.Widgets;
using Game.User.Fish;

namespace Game.Fish.BuildingCenter;

/// <summary>
/// The building center, over the town: the player's factories and pun cars, what each makes, and the hero who works there
/// and changes it.
/// </summary>
public sealed class BuildingCenterMain : ExtensionBase
{
    static readonly TextId Title = new(7600);
    static readonly TextId Outside = new(7601);
    static readonly TextId Inside = new(7602);
    static readonly TextId Products = new(7605);

    /// <summary>Factories, pun cars and shops.</summary>
    static readonly int[] Listed = [100, 200, 201];

    /// <summary>The treasure chest is opened, not staffed.</summary>
    static readonly int[] Unlisted = [100010001];

    /// <summary>
    /// Null until OnCreate fills it, so nothing may read it earlier.
    /// </summary>
    BuildingSettingViewModel settingModel = null!;

    public required BuildingSettingView settingView { get; init; }
    public required BuildingCenterHandler centerHandler { get; init; }
    public required FeatureFrame btnClose { get; init; }

    public override EScene GetScene() => EScene.BuildingCenterScene;

    [Scene(EScene.BuildingCenterScene)]
    static Node Build()
    {
        // A lazy query: the goods ids are filtered by category only when the card's Build
        // enumerates it, and a second enumeration would run the filter again.
        var models = FileManager.Instance.Get<BuildObject>().Dict.Keys.Where(goodsId => Listed.Contains(GoodsConverter.ConvertToCategoryId(goodsId)));
        var card = BuildingCenterFactoryView.Build(models);
        var products = BuildingCenterProductHandler.Build();

        var tabs = UISelectGroup.Build(Outside, Inside);
        var content = Ui.Grid(2).Gap(10).Named("Buildings");
        var list = Ui.Column(tabs.Node, Ui.Scroll(content).Named("BuildingList").Grow()).Gap(6).Width(220);
        // The slot's Address is the key under which the selector later clones its buttons, so the
        // entry here and the Clone call have to use the same constant.
        var repository = list.Add(new SceneObjectsRepository { [BuildingCenterSlotView.Address] = BuildingCenterSlotView.Build });
        var selector = list.Add(new BuildingCenterSelectorView
        {
            menu = tabs,
            content = content,
            repository = repository,
            centerFactoryView = card,
            includeCategory = Listed,
            ignoreGoodsId = Unlisted,
        });

        var hero = BuildingCenterHeroView.Build();
        var middle = Ui.Column(card.Node, Ui.Label(Products, TextStyle.Caption), products.Node).Gap(6).Pad(14, 10)
            .On(Theme.Card()).Grow();
        var page = Ui.Row(list, middle, hero.Node).Gap(Theme.Gap);
        var setting = BuildingSettingView.Build(BuildingFishScrollView.EType.BuildingCenter);
        var frame = FeatureFrame.Build(EScene.BuildingCenterScene, Title, page).Large().Named("BuildingCenter").Holding(setting.Node);
        var handler = frame.Node.Add(new BuildingCenterHandler
        {
            centerFactoryView = card,
            heroView = hero,
            buildingSelect = selector,
            productHandler = products,
            settingView = setting,
        });
        return frame.With(new BuildingCenterMain { settingView = setting, centerHandler = handler, btnClose = frame }).Node;
    }

    protected override void InitExtension() =>
        AddActionListener(WorldMapExtension.Code, WorldMapExtension.DetachHero, OnResponseDetachHero);

    protected override void OnCreate()
    {
        // The model is kept in the field because DoStart gives the handler this same instance's
        // Show; view and handler therefore act on one model.
        settingModel = new BuildingSettingViewModel(Player.Instance.Get<PlayerFishRecord>(), FileManager.Instance.Get<FishProductionSkillDesc>());
        settingView.Model = settingModel;
        settingView.Reveal();
        settingModel.DoStart();
    }

    /// <summary>
    /// The delegate is bound to the model held at this moment. Replacing settingModel later would
    /// leave the handler opening the old one.
    /// </summary>
    protected override void DoStart() => centerHandler.OnOpenSettingView = settingModel.Show;

    protected override void DoSecondStart() => SvGuideRecordHandler.Register(EScene.GsBuildingCenter, Player.Instance.IsTutorial());

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // GsBuildingCenter is the scene that DoSecondStart registers with the guide, not the
        // BuildingCenterScene that GetScene returns. Without an existing manager the unload is
        // skipped.
        LoadingSceneManager.Existing?.UnloadScene(EScene.GsBuildingCenter);
    }

    /// <summary>The removal is paid for.</summary>
    void OnResponseDetachHero(ProtoCmd cmd)
    {
        // The bank takes the new balance from the response before the next request goes out.
        Player.Instance.GetPlayerBank().Update(cmd);
        centerHandler.SendDetachRequest();
    }
}
