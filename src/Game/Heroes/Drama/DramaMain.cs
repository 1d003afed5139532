/*
 * Puts the story card scene together and joins its handlers to the story commands. Build makes the
 * nodes, but the handlers stay without data until OnOpen wakes them with the data and player
 * controllers. After that a pick sends a request, and the listener for the matching command
 * updates the player bank and then redraws the parts concerned. The manager and the energy handler
 * are null until OnOpen has run.
 */
using Game.Framework.Content;
using System.Text;
using Game.Data.Queries.Drama;
using Game.Framework.Configuration;
using Game.Framework.Repositories;
using Game.Heroes.Drama.Cards;
using Game.Heroes.Drama.Components;
using Game.Heroes.Drama.Controllers;
using Game.Heroes.Drama.Handlers;
using Game.Heroes.Drama.Hero;
using Game.Heroes.Drama.Inventory;
using Game.Heroes.Drama.Stage;
using Game.Net.Dispatch;
using Game.UI.Dialogs;
using Game.UI.SceneParts;
using Game.UI.Widgets;
using Game.User.Drama;
using Game.User.Fish;
using Game.User.Steps;

namespace Game.Heroes.Drama;

/// <summary>
/// The story cards: the player picks a hero from the list, gives it gifts for favour at a cost in story energy, opens its
/// cards one by one when their conditions are met, and plays the story of an open card.
/// </summary>
public sealed class DramaMain : ExtensionBase
{
    public const string Open = DramaExtension.Open;
    public const string Exchange = DramaExtension.Exchange;
    public const string Unlock = DramaExtension.Unlock;
    public const string Play = DramaExtension.Play;
    public const string BuyEnergy = DramaExtension.BuyEnergy;
    public const string UnlockedBadgePuzzle = DramaExtension.UnlockedBadgePuzzle;

    /// <summary>The beginning of every story scene's name.</summary>
    public const string DramaStory = "DramaStory";

    /// <summary>Where the stand models wait, and where replaced ones go back to.</summary>
    public const string StandFolder = "DramaHero";

    static readonly TextId Title = new(5820);
    static readonly TextId Gifts = new(5821);
    static readonly TextId Badges = new(5824);

    /// <summary>
    /// Reused for the story scene names, so it must be cleared before each one.
    /// </summary>
    readonly StringBuilder builder = new();
    DramaManager? dramaManager;
    DramaEnergyHandler? energyHandler;

    public required DramaHeroHandler dramaHeroHandler { get; init; }
    public required DramaInventoryHandler dramaInventoryHandler { get; init; }
    public required DramaCardHandler cardHandler { get; init; }
    public required DramaStageHandler stageHandler { get; init; }
    public required Node heroDummy { get; init; }
    public required SceneObjectsRepository repository { get; init; }
    public required UiLoadingProgress energyBar { get; init; }
    public required DramaEffectLayer dramaEffectLayer { get; init; }
    public required Button btnClose { get; init; }
    public required Button btnBadge { get; init; }
    /// <summary>
    /// Has to match the first part of the keys that Build registers in the repository, or the stand
    /// models are not found under it.
    /// </summary>
    public string heroPrefixPath { get; init; } = StandFolder;
    /// <summary>
    /// As long as the player's step records lack this id, OnOpen also loads the GsDramas scene.
    /// </summary>
    public int gameStep { get; init; } = 2;
    public int energyDoesNotEnough { get; init; } = 155;

    public override EScene GetScene() => EScene.DramaScene;

    /// <summary>
    /// Nothing here wakes a handler; that is left to OnOpen. The handlers are built before the page
    /// because the layout borrows their nodes, such as the favour row of the hero list.
    /// </summary>
    [Scene(EScene.DramaScene)]
    static Node Build()
    {
        var repository = new SceneObjectsRepository();
        repository["Favorable"] = () => Ui.Icon("ui/heart", 34).Node;
        repository["Star"] = () => Ui.Icon("ui/star", 34).Node;
        // The folder is off, so a model parked under it stays out of sight.
        var standFolder = new Node(StandFolder).Inactive();
        foreach (var hero in FileManager.Instance.GetDataController<DramaHeroController>().GetSorted())
        {
            // Each hero gets two models, one for its own id and one for its advanced id. If outfit
            // 12 were in category 4, its key would be DramaHero/4/12. The lambda catches the
            // loop's own outfit, so each key keeps building its own model, and only when its
            // factory is called.
            foreach (var outfit in (int[])[hero.HeroGoodsId, GoodsConverter.ConvertGoodsFishIdToAdvanceGoodsId(hero.HeroGoodsId)])
                repository[$"{StandFolder}/{GoodsConverter.ConvertToCategoryId(outfit)}/{outfit}"] = () => Components.Hero.DramaHeroStand.Build(outfit);
        }

        var heroes = DramaHeroHandler.Build();
        var cards = DramaCardHandler.Build();
        var effects = DramaEffectLayer.Build(cards.Node);
        var heroDummy = new Node("HeroDummy").Size(300, 230);
        var stage = new Node("Stage").With(new DramaStageHandler());
        var energyBar = UiLoadingProgress.Build(Tone.Sea).Named("Energy").Size(220, 30);
        var inventory = DramaInventoryHandler.Build();
        var exchange = Ui.Button(Gifts, Tone.Gold).Named("Gifts").MinSize(140);
        var badge = Ui.Button(Badges, Tone.Sea).Named("Badges").MinSize(140);
        var stageColumn = Ui.Column(
                Ui.Stack(Ui.Backdrop("ui/water"), heroDummy, effects.Node).Named("Tank").Height(260),
                heroes.FavorabilityRow,
                Ui.Row(Ui.Icon("ui/bolt", 34), energyBar.Node).Gap(6).Centered(),
                Ui.Row(exchange, badge).Gap(Theme.Gap).Centered(),
                inventory.Node)
            .Gap(8).Width(380).Named("StageColumn");
        // The button sits in the stage column but belongs to the hero handler, so it is handed
        // over once it exists.
        heroes.btnExchange = exchange;
        var page = Ui.Row(heroes.Node, stageColumn, cards.Node.Grow()).Gap(12);

        var frame = FeatureFrame.Build(EScene.DramaScene, Title, page).Sized(1260, 660).Named("Drama");
        frame.Node.Add(repository);
        frame.Node.Holding(standFolder, stage);
        return frame.With(new DramaMain
        {
            dramaHeroHandler = heroes,
            dramaInventoryHandler = inventory,
            cardHandler = cards,
            stageHandler = stage.Get<DramaStageHandler>(),
            heroDummy = heroDummy,
            repository = repository,
            energyBar = energyBar,
            dramaEffectLayer = effects,
            btnClose = frame.Window.Close,
            btnBadge = badge,
        });
    }

    protected override void InitExtension()
    {
        AddActionListener(DramaExtension.Code, Open, OnOpen);
        AddActionListener(DramaExtension.Code, Exchange, OnExchange);
        AddActionListener(DramaExtension.Code, Unlock, OnUnlock);
        AddActionListener(DramaExtension.Code, Play, OnPlay);
        AddActionListener(DramaExtension.Code, BuyEnergy, OnBuyEnergy);
    }

    protected override void DoStart()
    {
        Node.Get<FeatureFrame>().OnClose = () => LoadingSceneManager.Instance.UnloadScene(EScene.DramaScene);
        btnBadge.Clicked += () => LoadingSceneManager.Instance.ChangeScene(EScene.BadgeScene, SceneMode.Additive);
        // Elsewhere OnPlay stays null, so a pick of an open card is logged and does nothing more.
        if (GameConfig.Instance.GetAgent() == EAgent.Velmora)
            cardHandler.OnPlay = OnPlayStoryCard;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Null if the scene goes before the open command has come.
        energyHandler?.Destroy();
    }

    /// <summary>
    /// The order matters: the bank takes in the command before player data is used, and the cards
    /// must be awake before anything refreshes them, because their controller getter throws until
    /// then. The default hero is picked only after the handlers, the manager and the energy bar are
    /// set up.
    /// </summary>
    void OnOpen(ProtoCmd cmd)
    {
        Player.Instance.GetPlayerBank().Update(cmd);
        var files = FileManager.Instance;
        var player = Player.Instance;
        var fish = player.GetController<PlayerFishController>();
        var heroes = player.GetController<PlayerDramaHeroController>();
        var goods = player.GetController<Game.User.Inventory.PlayerGoodsController>();
        var cardPrefix = AssetBundleName.DramaData;

        cardHandler.DoAwake(
            files.GetDataController<DramaHeroRewardController>(), files.GetDataController<DramaStoryboardConditionalController>(),
            files.GetDataController<DramaHeroStoryboardController>(), repository, IconRepository.Instance, fish, heroes, goods,
            ContentBridge.Instance, cardPrefix);
        dramaInventoryHandler.DoAwake(
            DialogManager.Dialogs, IconRepository.Instance, files.GetDataController<Game.Data.Queries.Catalogue.GoodsController>(), goods,
            files.GetDataController<DramaHeroRequirementController>(), files.GetDataController<DramaGoodsController>());
        dramaHeroHandler.DoAwake(
            files.GetDataController<Game.Data.Queries.Species.FishDataController>(), IconRepository.Instance,
            files.GetDataController<Game.Data.Queries.Catalogue.GoodsController>(), files.GetDataController<DramaHeroController>(),
            fish, heroes);
        dramaHeroHandler.DoStart();

        // The stage gets the same repository and prefix as the manager, so both can reach the
        // models registered in Build.
        stageHandler.DoAwake(new DramaStageController { dummy = heroDummy, repository = repository, prefixPath = heroPrefixPath });
        dramaManager = new DramaManager(
            heroPrefixPath, fish, repository, dramaHeroHandler, dramaInventoryHandler, cardHandler, stageHandler);

        var energy = new DramaEnergyController(energyBar);
        energyHandler = new DramaEnergyHandler(
            player.NinId, DialogManager.Dialogs, energy, files.GetDataController<DramaDefController>(),
            player.GetController<PlayerDramaController>(), files.GetDataController<DramaHeroController>(), energyDoesNotEnough);
        energyHandler.Init();

        dramaManager.Changed(DramaManager.EState.Normal);
        dramaManager.Init();
        // The gift callback is set before the default hero is picked, so a gift can be acted on as
        // soon as a hero is chosen.
        dramaInventoryHandler.OnItemPick = OnPickItemUp;
        dramaHeroHandler.DefaultHero();

        // Loaded additively, so this scene stays loaded beneath it.
        if (!player.GetController<PlayerGameStepController>().ContainsByStepId(gameStep))
            LoadingSceneManager.Instance.ChangeScene(EScene.GsDramas, SceneMode.Additive);
    }

    /// <summary>
    /// The bank is updated before the redraw, so the handlers work from the new values. The cards
    /// are rebuilt too, since added favour or a spent gift can move the next card between
    /// WaitingForUnlock and WaitingForBuy.
    /// </summary>
    void OnExchange(ProtoCmd cmd)
    {
        Player.Instance.GetPlayerBank().Update(cmd);
        // In this command Goods holds the gift and Id the hero; in the unlock command Goods holds
        // the hero.
        var (gift, hero) = (cmd.Obj.IntDict[DramaExtension.Goods], cmd.Obj.IntDict[DramaExtension.Id]);
        dramaInventoryHandler.Refresh(gift);
        energyHandler?.Update();
        dramaHeroHandler.Refresh(hero);
        cardHandler.Refresh(hero);
        dramaEffectLayer.Changed(DramaEffectLayer.EState.Favorability);
        dramaManager?.ChangedStandHeroState();
    }

    /// <summary>
    /// The row is rebuilt from the updated bank, so every card gets its state anew before the burst
    /// plays over the panel.
    /// </summary>
    void OnUnlock(ProtoCmd cmd)
    {
        Player.Instance.GetPlayerBank().Update(cmd);
        cardHandler.Refresh(cmd.Obj.IntDict[DramaExtension.Goods]);
        dramaEffectLayer.Changed(DramaEffectLayer.EState.CardUnloaded);
    }

    /// <summary>
    /// Only the bank changes; nothing on the page is redrawn.
    /// </summary>
    static void OnPlay(ProtoCmd cmd) => Player.Instance.GetPlayerBank().Update(cmd);

    void OnBuyEnergy(ProtoCmd cmd)
    {
        Player.Instance.GetPlayerBank().Update(cmd);
        energyHandler?.Update();
    }

    /// <summary>Only a gift that the player holds comes here; one that energy cannot pay for offers energy instead.</summary>
    void OnPickItemUp(int goodsPk, int heroGoodsId, int goodsId)
    {
        if (energyHandler is null)
            return;
        // Asks for one gift at a time and changes nothing here; the page is redrawn when
        // OnExchange handles the answer.
        if (energyHandler.IsEnoughEnergy(heroGoodsId))
            DramaSender.Exchange(Player.Instance.NinId, heroGoodsId, goodsId, count: 1);
        else
            energyHandler.BuyEnergy(Player.Instance.NinId);
    }

    /// <summary>A name that the registry does not know is logged and loads nothing.</summary>
    void OnPlayStoryCard(int goodsId, int cardId)
    {
        // Checked against the storyboard data first, so an unknown pair never reaches the scene
        // lookup.
        if (!FileManager.Instance.GetDataController<DramaHeroStoryboardController>().HasStoryCard(goodsId, cardId))
        {
            Log.Info($"The hero {goodsId} has no story card {cardId}.");
            return;
        }

        // Hero 12 and card 3 give DramaStory_12_3, which must equal the name of an EScene member,
        // letter case included.
        builder.Clear().Append(DramaStory).Append('_').Append(goodsId).Append('_').Append(cardId);
        if (Enum.TryParse<EScene>(builder.ToString(), out var scene))
            LoadingSceneManager.Instance.ChangeScene(scene, SceneMode.Additive);
        else
            Log.Warning($"There is no story scene {builder}.");
    }
}
