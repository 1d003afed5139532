using Game.Town.Decorations;
using Game.Town.Entities;
using Game.Town.Placement;
using Game.Town.Root;
using Game.Town.Store;
using Game.Town.Visitors.Influence;
using Game.UI.Buttons;
using Game.UI.Dialogs;
using Game.User.Records;
using Game.User.Town;

namespace Game.Town.Decorating;

/// <summary>
/// The edit mode's drawer. Up, it lists the stored decorations and can put placed ones away; down, it leaves the town
/// free for moving things.
/// </summary>
public sealed class DecoEditorMain : Component
{
    public enum EType
    {
        None,
        Up,
        Down,
    }

    DecoEditorTakeOffHandler? takeOffHandler;
    EType eType;

    public required Canvas canvas { get; init; }
    public required SnapToGrid snapToGrid { get; init; }
    public required Button btnUp { get; init; }
    public required Button btnDown { get; init; }
    public required TweenPlayer slideTween { get; init; }
    public required DecoEditorFilterController filterController { get; init; }
    public required DecoEditorHandler handler { get; init; }
    public required UISliderToggle removeMode { get; init; }
    public required Camera myCamera { get; init; }

    /// <summary>Refuses a slot while the remove switch is on.</summary>
    public TextId messageIdRemove { get; init; } = new(2);

    /// <summary>Refuses everything while an object is being carried.</summary>
    public TextId messageIdEdit { get; init; } = new(1);

    /// <summary>The longest way of the pointer, in screen units, that is still a click.</summary>
    public float distanceBetweenTwoPoints { get; init; } = .1f;

    public void DoStart()
    {
        removeMode.SetOn(false);
        if (!CurrentPlayer.Instance.IsMe())
            return;

        Player.Instance.GetPlayerBank().OnUpdateRecord += OnRecordUpdated;
        GameRoom.Instance.OnBuildingEditMode = Changed;
        takeOffHandler = new DecoEditorTakeOffHandler(removeMode, myCamera, distanceBetweenTwoPoints, TakeOff);
        removeMode.OnValueChange = OnRemoveSwitched;
        snapToGrid.CheckPanel.OnVisible += OnCheckPanelVisible;
        handler.OnEditorMode = () => OnShowMessage(messageIdEdit);
        handler.OnRemoveMode = () => OnShowMessage(messageIdRemove);
        filterController.OnUpdate = handler.OnUpdate;
        filterController.DoStart();
    }

    /// <summary>The edit mode was switched.</summary>
    public void Changed(bool value)
    {
        // A purchase ends the remove mode. With the switch left on, one click would lift a decoration and also put it away.
        if (snapToGrid.GetCurrentMode() != SnapToGrid.Mode.Remove)
            removeMode.SetOn(false);

        // The mode outlasts a confirmed purchase, which must not keep the drawer away.
        if (snapToGrid.GetCurrentMode() == SnapToGrid.Mode.BuyMode && snapToGrid.GetBuildingEntity() is not null)
            return;
        if (value)
            DoShow();
        else if (!snapToGrid.IsInventoryMode())
            DoHide();
    }

    public void DoShow() => canvas.Enabled = true;

    public void DoHide()
    {
        canvas.Enabled = false;
        Lower();
        eType = EType.None;
        snapToGrid.SetMode(SnapToGrid.Mode.Non);
    }

    public void On()
    {
        if (RefusedWhileCarrying() || eType == EType.Up)
            return;

        slideTween.Restart();
        SetType(EType.Up, SnapToGrid.Mode.Inventory);
        snapToGrid.BuildingSlotState = BuildingSlot.EState.Archive;
    }

    public void Off()
    {
        if (RefusedWhileCarrying())
            return;

        // A raised drawer outlives the edit mode; once lowered it has nothing left to offer.
        if (GameRoom.Instance.IsBuildingEditorMode())
            Lower();
        else
            DoHide();
    }

    protected override void OnCreate()
    {
        btnUp.Clicked = On;
        btnDown.Clicked = Off;
        DoHide();
    }

    protected override void OnUpdate() => takeOffHandler?.Update();

    protected override void OnDestroy()
    {
        if (takeOffHandler is not null)
            snapToGrid.CheckPanel.OnVisible -= OnCheckPanelVisible;
        if (takeOffHandler is not null && Player.Exists)
            Player.Instance.GetPlayerBank().OnUpdateRecord -= OnRecordUpdated;
    }

    static void OnShowMessage(TextId message) => DialogManager.Bubbles.Create(message);

    static void TakeOff(IBuildingEntity entity)
    {
        if (entity is not DecoEntity)
            return;
        StoreSender.SendArchiveDeco(Player.Instance.NinId, entity.GetId());
        InfluenceMap.Instance.Unregister(entity, initBlock: true);
    }

    /// <summary>
    /// A purchase that began in the edit mode ends it when it is placed or cancelled, without a word to the drawer.
    /// Left open, the drawer would pass for the edit mode, and the next press of Edit would switch it on instead of off.
    /// The placement keeps its mode: a confirmation still has to send it.
    /// </summary>
    void OnCheckPanelVisible(bool shown, int area)
    {
        if (shown || !canvas.Enabled || GameRoom.Instance.IsBuildingEditorMode())
            return;
        canvas.Enabled = false;
        slideTween.Rewind();
        eType = EType.None;
        btnUp.Node.Active = true;
        btnDown.Node.Active = false;
        removeMode.SetOn(false);
    }

    void Lower()
    {
        slideTween.Rewind();
        SetType(EType.Down, SnapToGrid.Mode.ModifyMode);
        removeMode.SetOn(false);
    }

    void SetType(EType type, SnapToGrid.Mode mode)
    {
        eType = type;
        btnUp.Node.Active = type != EType.Up;
        btnDown.Node.Active = type == EType.Up;
        snapToGrid.ResetCacheEntity();
        snapToGrid.SetMode(mode);
    }

    bool RefusedWhileCarrying()
    {
        var carrying = snapToGrid.CheckPanel.IsShow();
        if (carrying)
            OnShowMessage(messageIdEdit);
        return carrying;
    }

    void OnRemoveSwitched(bool on)
    {
        if (RefusedWhileCarrying())
            removeMode.SetOn(false);
        else
            snapToGrid.SetMode(on ? SnapToGrid.Mode.Remove : SnapToGrid.Mode.Inventory);
    }

    void OnRecordUpdated(string key, IPlayerData data)
    {
        if (data is not PlayerDecoArchiveRecord)
            return;
        Log.Info("DecoEditorMain::OnUpdate");
        handler.DoUpdate();
    }
}
