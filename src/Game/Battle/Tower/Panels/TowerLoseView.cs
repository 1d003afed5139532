/*
 * Shows the panel after a lost show and leads on to the fish box, the shop or the way out. Build
 * creates the card and its buttons, Bind ties its visibility to the view model, and OnStart wires
 * the clicks. The panel is hidden by moving it far away, not by switching its node off. Both
 * offers unload the show's scenes before they open their own.
 */
using Game.Popup;

namespace Game.Battle.Tower.Panels;

/// <summary>The panel of a lost show, with the ways to a stronger team.</summary>
public sealed class TowerLoseView : Component
{
    /// <summary>
    /// Far outside the stage; a panel parked here stays active and is brought back by setting its
    /// position to zero.
    /// </summary>
    static readonly Vector3 Hidden = new(10000, 10000, 10000);

    public required Button btnYes;
    public required Button btnIncrease;
    public required Button btnHireMembers;
    public required PopupScene popupShopScene;
    public required PopupScene popupSpwnerScene;

    TowerLoseViewModel? model;

    public static TowerLoseView Build()
    {
        var yes = Ui.Button(new TextId(6916), Tone.Sea).Named("Continue").MinSize(200);
        var increase = Ui.Button(new TextId(6917), Tone.Gold).Named("Increase").MinSize(200);
        var hire = Ui.Button(new TextId(6918), Tone.Confirm).Named("HireMembers").MinSize(200);
        var fish = new Node("Fish").With(new Engine.Figures.Figure("figures/fish/300000001", "Idle")).Scaled(1.4f);
        var card = Ui.Column(Ui.Label(new TextId(6915), TextStyle.Heading), Ui.Stack(fish).Size(200, 120), Ui.Row(increase.Node, hire.Node).Gap(14).Centered(), yes.Node)
            .Gap(18).On(Theme.Panel).Pad(34, 26).Width(640).Named("Lose").At(Anchor.Center).With(new PopIn());
        var shop = card.Add(new PopupScene { openScene = EScene.ShopScene, shopTagId = (int)Trade.Shop.ShopController.ETagId.DealPackageStore });
        // Within this class this pop-up only tells whether the button can be pressed;
        // OnOpenSpawnScene does the opening.
        var spawner = card.Add(new PopupScene { openScene = EScene.SpawnScene });
        return card.Add(new TowerLoseView { btnYes = yes, btnIncrease = increase, btnHireMembers = hire, popupShopScene = shop, popupSpwnerScene = spawner });
    }

    public void Bind(TowerLoseViewModel viewModel)
    {
        model = viewModel;
        viewModel.Visible.Changed += shown => Node.LocalPosition = shown ? Vector3.Zero : Hidden;
    }

    protected override void OnStart()
    {
        Node.LocalPosition = Hidden;
        // The model is looked up at the click, so Bind may come before or after OnStart; without a
        // model the click does nothing.
        btnYes.Clicked += () => model?.OnClick();
        btnIncrease.Clicked += OnOpenSpawnScene;
        btnHireMembers.Clicked += OnOpenShopScene;
        // An offer whose scene doesn't exist is removed from the panel, while one that exists but
        // is not activated stays visible and can't be pressed.
        btnIncrease.Node.Active = Scenes.Exists(nameof(EScene.SpawnScene));
        btnHireMembers.Node.Active = Scenes.Exists(nameof(EScene.ShopScene));
        btnIncrease.Interactable = popupSpwnerScene.IsActivate();
        btnHireMembers.Interactable = popupShopScene.IsActivate();
    }

    static void LeaveTheShow()
    {
        // Both scenes of the show go, the stage and its team setting, so neither is left behind
        // the scene that opens next.
        LoadingSceneManager.Instance.UnloadScene(EScene.MariStageScene);
        LoadingSceneManager.Instance.UnloadScene(EScene.TowerSettingScene);
    }

    void OnOpenShopScene()
    {
        LeaveTheShow();
        popupShopScene.Open(EScene.ShopScene);
    }

    // The fish box opens with the event that tells it which page to show, so the pop-up's own scene change is not used.
    static void OnOpenSpawnScene()
    {
        LeaveTheShow();
        Framework.EventBus.Notification.Instance.OpenFishSpawn(0);
    }
}
