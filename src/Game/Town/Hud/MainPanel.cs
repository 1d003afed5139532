using Game.Fish.Production;
using Game.Framework.BackKey;
using Game.Framework.EventBus;
using Game.Net.Dispatch;
using Game.Tasks.Access;
using Game.Town.Hud.Status;
using Game.Town.Root;
using Game.UI.Buttons;
using Game.User.Profile;

namespace Game.Town.Hud;

/// <summary>The heads-up display of the player's own town.</summary>
public sealed class MainPanel : ExtensionBase
{
    /// <summary>The floor button was pressed.</summary>
    public event Action<bool>? OnUpdateFloor;

    public Action? onEnterEditorMode { get; set; }

    public required PlayerView playerView { get; init; }
    public required EnvScoreViewModel envScoreViewModel { get; init; }

    /// <summary>The buttons that lead to the game's features, each with what it does.</summary>
    public required IReadOnlyList<(AccessController Gate, Action Open)> featureButtons { get; init; }

    /// <summary>None while the menu would be empty.</summary>
    public required AccessController? btnHome { get; init; }

    public required AccessController btnFloor { get; init; }
    public required AccessController btnBuildingEditorMode { get; init; }
    public required Button btnCloseMenu { get; init; }

    /// <summary>None in production.</summary>
    public required Button? btnAdmin { get; init; }

    /// <summary>The parent of the menu's buttons.</summary>
    public required Node homeMenu { get; init; }

    public required TweenPlayer panelMenu { get; init; }
    public required UITouchClosePanel touchClosePanel { get; init; }
    public required Node buildingModeMessage { get; init; }
    public required Node buildingModeTip { get; init; }

    /// <summary>The line of the message that tells how to leave the mode with the edit button.</summary>
    public required Node buildingModeHint { get; init; }
    public required Label TxtFloor { get; init; }

    public override EScene GetScene() => EScene.None;

    public void SetBuildingMode(bool on)
    {
        buildingModeMessage.Scale = on ? Vector2.One : Vector2.Zero;
        buildingModeTip.Active = on;

        // Carrying a building starts the mode too, also while the edit button is shut or hidden, as in the tutorial.
        buildingModeHint.Active = btnBuildingEditorMode.Active && btnBuildingEditorMode.Node.IsShown;
    }

    public void SetHomeMenu(bool open)
    {
        if (open)
            ShowHomeMenu();
        else
            HideHomeMenu();
    }

    public bool IsCloseHome(Node? node) => node == homeMenu;

    protected override void OnCreate()
    {
        playerView.Model = new PlayerViewModel();
        playerView.Reveal();
    }

    protected override void InitExtension()
    {
        foreach (var action in (string[])[FactoryMain.ACTION_PUN_CAR_REWARD, FactoryMain.ActionPunCarQuickCollection])
            AddActionListener(FactoryExtension.Code, action, Player.Instance.GetPlayerBank().Update);
    }

    protected override void DoStart()
    {
        WireButtons();
        playerView.Model.Init();
        SetBuildingMode(false);
        if (CurrentPlayer.Instance.IsMe())
            envScoreViewModel.DoStart(Player.Instance.GetService<PlayerProfileService>());
        LoadingSceneManager.Instance.OnDone += OnSceneLoaded;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        LoadingSceneManager.Existing?.OnDone -= OnSceneLoaded;
    }

    void WireButtons()
    {
        foreach (var (gate, open) in featureButtons)
            WireGuarded(gate, open);
        WireGuarded(btnHome, ShowHomeMenu);
        WireGuarded(btnFloor, () => OnUpdateFloor?.Invoke(false));
        btnBuildingEditorMode.callback = () => onEnterEditorMode?.Invoke();
        btnCloseMenu.Clicked += HideHomeMenu;
        touchClosePanel.Node.Get<Button>().Clicked += HideHomeMenu;
        btnAdmin?.Clicked += () => LoadingSceneManager.Instance.ChangeScene(EScene.AdminScene, SceneMode.Additive);
    }

    /// <summary>The button does nothing while the town is being edited.</summary>
    void WireGuarded(AccessController? gate, Action action) => gate?.callback = () =>
    {
        if (GameRoom.Instance.IsSnapToGridRunning())
            return;
        action();
        if (IsCloseHome(gate.Node.Parent) && Player.Instance.IsTutorial())
            HideHomeMenu();
    };

    // While the menu is open, the back key closes it rather than asking to quit.
    void ShowHomeMenu()
    {
        touchClosePanel.Show();
        panelMenu.Restart();
        CustomEscapeManager.Existing?.Unregister(homeMenu);
        CustomEscapeManager.Existing?.Register(homeMenu, HideHomeMenu, purge: true);
    }

    void HideHomeMenu()
    {
        panelMenu.PlayBackwards();
        touchClosePanel.Hide();
        CustomEscapeManager.Existing?.Unregister(homeMenu);
    }

    void OnSceneLoaded(EScene scene)
    {
        if (scene != EScene.FarmScene)
            Notification.WalletUpdate(this);
    }
}
