using Common.Town;
using Game.Data.Buildings;
using Game.Data.Store;
using Game.Town.Grid;
using Game.Town.Root;
using Game.Town.Store;
using Game.UI.Dialogs;
using Game.User.Bank;
using Game.User.Town;

namespace Game.Town.Placement;

/// <summary>The panel that follows a carried object: confirm, cancel, turn and store away, and where it may stand.</summary>
public sealed class BuildingCheckPanel : Component
{
    public enum EState
    {
        Show,
        Hide,
    }

    /// <summary>From the object's middle up to the panel's upper edge, in screen units.</summary>
    public const float Offset = 200;

    /// <summary>How far down from the top of the screen the counters and the edit mode's banner reach.</summary>
    const float HudBand = 140;

    static readonly TextId Outdoor = new(224);
    static readonly TextId InDoor = new(225);
    static readonly TextId StoringNeedsLevel = new(647);

    EState state = EState.Hide;
    BuildDef? buildDef;

    /// <summary>Tells whether the panel is shown, and the area that the object may stand in.</summary>
    public event Action<bool, int>? OnVisible;

    /// <summary>Carries the new facing.</summary>
    public event Action<int>? OnTurn;

    public event Action? OnConfirm;

    public event Action? OnCancel;

    public event Action? OnArchive;

    public required BuildingCheckView view { get; init; }
    public required Camera mainCamera { get; init; }
    public required Label areaMessage { get; init; }

    /// <summary>Set once the placement is built, since the two name each other.</summary>
    public SnapToGrid snapToGrid { get; set; } = null!;

    /// <summary>Whether buildings and pun cars may be stored away; decorations always may.</summary>
    public bool enableArchive { get; init; } = true;

    public int archiveLevel { get; init; } = Storing.Level;

    public static bool CanBuy(int goodsId, PlayerBank bank)
    {
        var offer = StoreManager.Instance.GetStoreDef(goodsId);
        return bank.Cashier.TryPayment(bank, offer.CurrencyId, offer.CostValue);
    }

    public bool IsShow() => state == EState.Show;

    public bool IsBuyDecoMode(bool isDeco) => isDeco && snapToGrid.GetCurrentMode() == SnapToGrid.Mode.BuyMode;

    public void Show()
    {
        buildDef = snapToGrid.GetCurrentBuildingDef();
        snapToGrid.Show();
        SetState(EState.Show);
        Follow();
        OnVisible?.Invoke(true, (int)buildDef.Area);
        SetArea(buildDef.Area);

        // The object was put on its first tile before the panel knew what it carries.
        view.SetYesEnable(!snapToGrid.IsBlocked);
    }

    public void Hide()
    {
        SetState(EState.Hide);
        view.SetTutorialMode(Player.Instance.IsTutorial());
        if (buildDef is not null)
            OnVisible?.Invoke(false, (int)buildDef.Area);
    }

    /// <summary>Hides without telling the edit mode, which is the one that asks for this.</summary>
    public void ForceHide()
    {
        ReleaseTown();
        SetState(EState.Hide);
        view.SetTutorialMode(Player.Instance.IsTutorial());
    }

    public void Follow()
    {
        if (snapToGrid.GetBuildingEntity() is not { } entity)
            return;

        var (box, size) = (entity.GetBoxCollider2D().Bounds, Node.Box.Size);
        var top = mainCamera.WorldToScreen(box.Center) + new Vector2(0, Offset);

        // The buttons stay in the window and out of the band of counters and the edit mode's banner at its top: with no
        // room above the object they go below it.
        if (top.Y > Screen.Height - HudBand)
            top.Y = mainCamera.WorldToScreen(box.Min).Y;
        var margin = new Vector2(size.X / 2, 0);
        Node.Position = new Vector3(Vector2.Clamp(top, margin with { Y = size.Y }, Screen.Size - margin), 0);
    }

    public void SetArea(BuildDef.EArea area) => areaMessage.Text = BBCodeConverter.ConvertText(area switch
    {
        BuildDef.EArea.Outside => Outdoor,
        BuildDef.EArea.Inside => InDoor,
        BuildDef.EArea.Both => $"{InDoor}/{Outdoor}",
        _ => "",
    });

    public void SetArchiveStatus(bool enable) => view.SetArchiveEnable(enable);

    /// <summary>After a decoration was put up, offers the next one for as long as the purse or the storage lasts.</summary>
    public void DoContinueBuilding(int goodsId)
    {
        var fromStorage = snapToGrid.BuildingSlotState == BuildingSlot.EState.Archive && !snapToGrid.IsInventoryMode();
        var another = fromStorage
            ? Player.Instance.GetController<PlayerDecoArchiveController>().IsEnoughDecrease(goodsId)
            : IsBuyDecoMode(GoodsConverter.IsDeco(goodsId)) && CanBuy(goodsId, Player.Instance.GetPlayerBank());
        if (another)
            snapToGrid.ContinueBuildingMode();
        else
            ReleaseTown();
    }

    protected override void OnCreate() => Player.Instance.OnTutorialRunning += OnTutorialRunning;

    protected override void OnStart()
    {
        snapToGrid.onShowCheckPanelAction = OnShow;
        snapToGrid.OnOnActiveInSideSpace += OnShowYes;
        view.btnYes.Clicked = OnBtnYes;
        view.btnNo.Clicked = OnBtnNo;
        view.btnRotate.Clicked = OnBtnTurn;
        view.btnArchive.Clicked = OnSendArchive;
        Hide();
    }

    protected override void OnLateUpdate()
    {
        if (IsShow())
            Follow();
    }

    protected override void OnDestroy()
    {
        if (Player.Exists)
            Player.Instance.OnTutorialRunning -= OnTutorialRunning;
    }

    static void ReleaseTown() => GameRoom.Existing?.SetBlockMode(false);

    void SetState(EState value)
    {
        state = value;
        Node.Scale = IsShow() ? Vector2.One : Vector2.Zero;
    }

    void OnShow()
    {
        view.btnArchive.Node.Active = snapToGrid.GetCurrentMode() == SnapToGrid.Mode.ModifyMode
            && (enableArchive || snapToGrid.IsDeco());
        Show();
    }

    void OnTutorialRunning(bool value) => view.SetTutorialMode(value);

    void OnShowYes(bool insideObject, bool value)
    {
        if (buildDef?.IsInside() == insideObject)
            view.SetYesEnable(value);
    }

    void OnBtnYes()
    {
        if (!GameRoom.IsOnTop || buildDef is null)
            return;
        if (snapToGrid.SendBuyBuilding(buildDef.GoodsId, CustomTileManager.Instance.CurrentLayerId, snapToGrid.BuildingSlotState))
            Close(OnConfirm);
    }

    void OnBtnNo()
    {
        if (!GameRoom.IsOnTop)
            return;
        snapToGrid.OnCancel();
        Close(OnCancel);
    }

    void OnBtnTurn()
    {
        if (snapToGrid.GetBuildingEntity() is not { } entity)
            return;
        var facing = -(int)MathF.Floor(entity.GetFlipX());
        entity.SetFlipX(facing);
        OnTurn?.Invoke(facing);
    }

    void OnSendArchive()
    {
        if (Player.Instance.GetLevel() < archiveLevel)
        {
            DialogManager.Bubbles.Create(StoringNeedsLevel, archiveLevel.ToString());
            return;
        }

        if (snapToGrid.GetBuildingEntity() is not { } entity)
            return;
        if (snapToGrid.IsDeco())
            StoreSender.SendArchiveDeco(Player.Instance.NinId, entity.GetId());
        else
            StoreSender.SendArchive(Player.Instance.NinId, entity.GetGoodsId(), entity.GetId());
        Close(OnArchive);
    }

    void Close(Action? outcome)
    {
        Hide();
        ReleaseTown();
        outcome?.Invoke();
    }
}
