/*
 * Builds the whole fish box as a tree of nodes and gives each component the parts it works with.
 * Build goes from the inside out: the tank, the info panel, the lists and the training page come
 * first, then the frame, the views, the controllers and last FishSpawnMain, since each takes
 * earlier ones as required properties. The adult and cell sides share the fish holder, the tank
 * switch, the subtitle and the slot repository. Links that point back to a later object are set
 * once everything exists.
 */
using Game.Framework.Repositories;
using Game.Fish.Spawn.Adult;
using Game.Fish.Spawn.Cell;
using Game.Fish.Spawn.Training;
using Game.Tasks.Access;
using Game.UI.Buttons;
using Game.UI.Ranks;
using Game.UI.SceneParts;
using Game.UI.Slots;
using Game.UI.Widgets;
using Game.Tasks.Tutorial;
using Game.Tasks.Tutorial.Steps;

namespace Game.Fish.Spawn;

/// <summary>Puts the fish box together: the lists on the left, the tank with the fish on show on the right.</summary>
static class FishSpawnScreen
{
    const int Columns = 4;
    const float SideWidth = 400;

    static readonly TextId Title = new(3803);
    /// <summary>
    /// The position is the mode index that FishSpawnMain compares: the first caption is 0, the
    /// owned fish, and the second is 1, the cells.
    /// </summary>
    static readonly TextId[] Modes = [new(3804), new(3805)];
    static readonly TextId AllRanks = new(2757);
    static readonly TextId PutInCaption = new(3806);
    static readonly TextId TakeOutCaption = new(3807);
    static readonly TextId TrainCaption = new(3808);
    static readonly TextId SellCaption = new(2825);
    static readonly TextId SpaceCaption = new(3815);
    static readonly TextId WorksFor = new(3813);
    static readonly TextId BringsHome = new(3814);
    static readonly TextId EvolveCaption = new(3812);

    /// <summary>
    /// The images stand in the order of the aquarium ids. SpawnBackgroundTextureSwitch subtracts
    /// 101000001 from the id, so 101000002 gives element 1, "ui/tank_reef"; an id beyond the list
    /// is clamped to the last image.
    /// </summary>
    static readonly string[] Tanks = ["ui/water", "ui/tank_reef"];
    static readonly int[] Aquariums = [101000001, 101000002];

    [Scene(EScene.SpawnScene)]
    static Node Build()
    {
        var modes = UISelectGroup.Build(Modes.Select(mode => (string)mode)).Named("Modes");
        // The entry for all ranks takes index 0, the category that OnOpen selects, and so moves
        // each rank name one place up: the first name has index 1.
        var ranks = UISelectGroup.Build([AllRanks, .. Enum.GetNames<Constants.FishRank>()]).Named("Ranks");
        var subTitle = FishSubTitle.Build();
        // Maps a slot's name to a function, so that each call builds a fresh slot. The names must
        // be the containers' own constants, or their requests would find nothing.
        var repository = new SceneObjectsRepository
        {
            [FishSpawnAdultScrollContainer.BtnFishInfoSlotStr] = () => BtnFishInfoSlot.Build().Node,
            [FishSpawnCellScrollContainer.BtnFishCellInfoSlotStr] = () => BtnFishCellSlot.Build().Node,
        };

        // The tank and what swims in it.
        var fishHolder = new Node("FishHolder").Size(300, 200);
        // The holder sits inside the pressable node, so whatever fish is hung in it lies within
        // the button that the adult view gets as btnFish.
        var btnFish = Ui.Pressable(fishHolder).Named("Fish");
        var tankSwitch = UITextureSwitch.Build(Tanks);
        tankSwitch.Node.Get<Image>().Fit = ImageFit.Stretch;
        // The switchable image gets a stack around it, so that the projection view can turn the
        // lit tank on and off apart from the choice of its picture.
        var adultTank = Ui.Stack(tankSwitch.Node.Named("Tank")).Named("AdultTank");
        var cellTank = Ui.Backdrop("ui/tank_dark").Named("CellTank").Node;
        var rank = FishRankComponent.Build().At(Anchor.TopLeft, 14, -14);
        var logo = AquariumFishLogoComponent.Build(Aquariums).Size(64).At(Anchor.TopRight, -14, -14);
        var effects = FishSpawnAdultHolder.Build();
        var tank = Ui.Stack(adultTank, cellTank, btnFish.Node, rank.Node, logo.Node, effects.Node).Size(SideWidth, 270);
        var arrows = UIController.Build(tank);
        // The entities are read by position: the lit tank must be first, for Adult, and the dark
        // one second, for Cell.
        var projection = tank.Add(new FishSpawnProjectionView { stand = new Node("NoStand"), entities = [adultTank, cellTank] });
        var background = tank.Add(new SpawnBackgroundTextureSwitch { backgroundTextures = [tankSwitch] });

        // The fish on show.
        var info = FishSpawnAdultInfo.Build();
        var (putIn, takeOut) = (Ui.Button(PutInCaption, Tone.Sea).Named("PutIn"), Ui.Button(TakeOutCaption, Tone.Sea).Named("TakeOut"));
        var sell = Ui.Button(SellCaption, Tone.Warn).Named("Sell");
        var train = Ui.Button(TrainCaption, Tone.Confirm).Named("Train");
        var selling = sell.Node.Add(new AccessController { id = AccessController.EId.SpawnerSell, Btn = sell });
        // Empty until FishSpawnMain.UpdateCapacity writes the used and total places of the fish's
        // aquarium into it.
        var fishCount = Ui.Label("", TextStyle.Strong).Named("AquariumCount");
        var space = Ui.Label("", TextStyle.Strong).Named("Space");
        var capacity = Ui.Row(Ui.Icon("ui/fish", 30), fishCount, Ui.Spacer(), Ui.Label(SpaceCaption, TextStyle.Caption), space)
            .Gap(8).On(Theme.Well).Pad(14, 6);
        var buttons = Ui.Row(putIn, takeOut, sell, train).Gap(Theme.Gap);
        var adultPanel = Ui.Column(info.Node, capacity, buttons).Gap(Theme.Gap).Named("AdultPanel");
        var cellInfo = FishSpawnCellInfo.Build();

        // The lists, and the training page that takes their place.
        var adultGrid = Ui.Grid(Columns).Gap(8).Named("AdultList");
        var adultScroll = Ui.Scroll(adultGrid).Named("Adults");
        var cellGrid = Ui.Grid(Columns).Gap(8).Named("CellList");
        var cellScroll = Ui.Scroll(cellGrid).Named("Cells");
        var adultList = adultScroll.Node.Add(new FishSpawnAdultScrollContainer
        {
            content = adultGrid,
            subTitle = subTitle,
            entities = [adultScroll.Node],
            repository = repository,
            fishSwitchController = arrows,
        });
        // Takes the same subtitle and repository as the adult list, so both lists write to one
        // heading. Its spawnMain is still unset and follows at the end of Build.
        var cellList = cellScroll.Node.Add(new FishSpawnCellScrollContainer { content = cellGrid, subTitle = subTitle, repository = repository });
        // The page is made before the frame because it shares a stack with the lists, and its
        // stand comes back separately because the adult controller needs it.
        var (profile, stand) = Profile(info);
        var header = Ui.Row(modes.Node, Ui.Spacer(), subTitle.Node).Gap(Theme.Gap);
        // Both lists and the training page lie in one stack and fill the same space, so whoever
        // shows one has to hide the others.
        var left = Ui.Column(header, ranks.Node, Ui.Stack(adultScroll, cellScroll, profile.Node).Grow()).Gap(Theme.Gap).Grow();
        var right = Ui.Column(arrows.Node, adultPanel, cellInfo.Node).Gap(Theme.Gap).Width(SideWidth);

        var frame = FeatureFrame.Build(EScene.SpawnScene, Title, Ui.Row(left, right).Gap(Theme.WideGap)).Sized(1240, 650).Named("FishBox");
        frame.Window.Close.Guided(NoviceEventName.BtnClose);
        frame.Node.Add(repository);
        var view = adultPanel.Add(new FishSpawnAdultView
        {
            container = adultList,
            info = info,
            btnFish = btnFish,
            fishHolder = fishHolder,
            modeSelect = modes,
            filterList = ranks,
            subTitle = subTitle,
            bgTextureSwitch = background,
        });
        // Sits on the row of buttons and needs the view, so it can only be added after the view
        // exists.
        var adultButtons = buttons.Add(new PoolAdultButton
        {
            adultInfo = info,
            txtPlaceHolder = space,
            btnAddRoom = putIn,
            dropOutFromRoom = takeOut,
            btnTraining = train,
            spawnAdultScrollContainer = adultList,
            fishSpawnAdultView = view,
            sellingController = selling,
        });
        var adult = frame.Node.Add(new FishSpawnAdultController
        {
            spawnAdultView = view,
            fishProfile = profile,
            spawnAdultScrollContainer = adultList,
            btnTraining = train,
            projectionView = projection,
            adultStand = stand,
            adultButtons = adultButtons,
            adultPanel = adultPanel,
            listParts = [ranks.Node, subTitle.Node, modes.Node],
        });
        // The view sits on the scroll's own node, so Show and Hide switch the cell list with it.
        // The info panel lies in the other column and follows only because it is listed in parts.
        var cellView = cellScroll.Node.Add(new FishSpawnCellView
        {
            container = cellList,
            info = cellInfo,
            bgTextureSwitch = background,
            fishHolder = fishHolder,
            parts = [cellInfo.Node],
        });
        var cell = frame.Node.Add(new FishSpawnCellController { spawnCellView = cellView });
        // Main takes both controllers and they refer back to it, which no order of construction
        // could satisfy, so their fishSpawnMain is set afterwards. With keeps the chain on the
        // frame, hence the lookup by type. The frame itself serves as btnBack, so closing the
        // window unloads the scene.
        var main = frame.With(new FishSpawnMain
        {
            selectCategory = ranks,
            selectModeGroup = modes,
            btnBack = frame,
            fishRankComponent = rank,
            aquariumFishLogoComponent = logo,
            fishCount = fishCount,
            guard = new Node("Guard"),
            projectionView = projection,
            adultHolder = effects,
            adultController = adult,
            cellController = cell,
        }).Node.Get<FishSpawnMain>();
        (adult.fishSpawnMain, cell.fishSpawnMain, cellList.spawnMain) = (main, main, main);
        (profile.adultController, profile.list) = (adult, adultList);
        // The page is part of the tree from the start but shrunk to nothing, so it does not cover
        // the lists until it is scaled up.
        profile.Node.Scale = Vector2.Zero;
        return frame.Node;
    }

    /// <summary>The training page: the fish on its plinth with its story and rewards, beside the ways to grow it.</summary>
    static (FishSpwanProfile, FishSpawnAdultStand) Profile(FishSpawnAdultInfo info)
    {
        var back = Ui.RoundButton("ui/back", Tone.Gold, 46).Named("Back");
        var evolve = Ui.Button(EvolveCaption, Tone.Violet).Named("Evolve");
        var dummy = new Node("Plinth").Size(150, 110);
        // The stand component lies on the outer stack and is given the inner node, which leaves
        // the plinth picture behind it untouched.
        var stand = Ui.Stack(Ui.Backdrop("ui/plinth"), dummy).Size(170, 130).Add(new FishSpawnAdultStand { dummy = dummy });
        var story = Ui.Label("", TextStyle.Body with { Size = 19 }).Named("Story").Aligned(Anchor.TopLeft);
        var work = Ui.Label("", TextStyle.Strong).Named("WorkTime");
        var abilities = FishAbilityComponent.Build(1, jewel: true);
        var rewards = FishSpawnProfileRewardController.Build(3);
        var training = FishSpwanTraningView.Build();
        // One node with two uses: it is laid out under the training view and also given to the
        // profile, so its place on the page is the place the profile works from.
        var levelDummy = new Node("LevelMarker");
        var about = Ui.Column(
            Ui.Row(back.Node, stand.Node, evolve.Node).Gap(Theme.Gap), Ui.Fact(WorksFor, work), story, abilities.Node,
            Ui.Row(Ui.Label(BringsHome, TextStyle.Caption), rewards.Node).Gap(Theme.Gap)).Gap(8).Width(320);
        var page = Ui.Row(about, Ui.Column(training.Node, levelDummy).Grow()).Gap(Theme.WideGap).On(Theme.Panel).Pad(14).Named("Profile");
        var view = page.Add(new FishSpwanProfileView
        {
            backMain = back,
            abilityComponent = abilities,
            txtStory = story,
            traningView = training,
            adultInfo = info,
            workTime = work,
            btnEvolution = evolve,
        });
        // The adult controller takes this profile as a required part, so the profile's own link to
        // it cannot be given here and is set by Build.
        var profile = page.Add(new FishSpwanProfile
        {
            levelDummy = levelDummy,
            profileView = view,
            profileRewardController = rewards,
        });
        page.Add(new PopIn());
        return (profile, stand);
    }
}
