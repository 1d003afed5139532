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
/// free for moving things. The drawer is made when the edit mode is first switched on, and lists the storage then.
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
    DecoEditorDrawer? drawer;
    EType eType;
    bool started;

    public required Canvas canvas { get; init; }
    public required SnapToGrid snapToGrid { get; init; }
    public required Camera myCamera { get; init; }

    /// <summary>Refuses a slot while the remove switch is on.</summary>
    public TextId messageIdRemove { get; init; } = new(2);

    /// <summary>Refuses everything while an object is being carried.</summary>
    public TextId messageIdEdit { get; init; } = new(1);

    /// <summary>The longest way of the pointer, in screen units, that is still a click.</summary>
    public float distanceBetweenTwoPoints { get; init; } = .1f;

    /// <summary>The drawer, made on first use. In another player's town nothing asks for it.</summary>
    public DecoEditorDrawer Drawer => drawer ??= Furnish();

    public void DoStart()
    {
        drawer?.removeMode.SetOn(false);
        if (!CurrentPlayer.Instance.IsMe())
            return;

        started = true;
        Player.Instance.GetPlayerBank().OnUpdateRecord += OnRecordUpdated;
        GameRoom.Instance.OnBuildingEditMode = Changed;
        snapToGrid.CheckPanel.OnVisible += OnCheckPanelVisible;
    }

    /// <summary>The edit mode was switched.</summary>
    public void Changed(bool value)
    {
        // A purchase ends the remove mode. With the switch left on, one click would lift a decoration and also put it away.
        if (snapToGrid.GetCurrentMode() != SnapToGrid.Mode.Remove)
            drawer?.removeMode.SetOn(false);

        // The mode outlasts a confirmed purchase, which must not keep the drawer away.
        if (snapToGrid.GetCurrentMode() == SnapToGrid.Mode.BuyMode && snapToGrid.GetBuildingEntity() is not null)
            return;
        if (value)
            DoShow();
        else if (!snapToGrid.IsInventoryMode())
            DoHide();
    }

    public void DoShow()
    {
        _ = Drawer;
        canvas.Enabled = true;
    }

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

        Drawer.slideTween.Restart();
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

    protected override void OnCreate() => DoHide();

    protected override void OnUpdate() => takeOffHandler?.Update();

    protected override void OnDestroy()
    {
        if (started)
            snapToGrid.CheckPanel.OnVisible -= OnCheckPanelVisible;
        if (started && Player.Exists)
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
        eType = EType.None;
        if (drawer is null)
            return;
        drawer.slideTween.Rewind();
        drawer.btnUp.Node.Active = true;
        drawer.btnDown.Node.Active = false;
        drawer.removeMode.SetOn(false);
    }

    void Lower()
    {
        drawer?.slideTween.Rewind();
        SetType(EType.Down, SnapToGrid.Mode.ModifyMode);
        drawer?.removeMode.SetOn(false);
    }

    void SetType(EType type, SnapToGrid.Mode mode)
    {
        eType = type;
        ShowHandles();
        snapToGrid.ResetCacheEntity();
        snapToGrid.SetMode(mode);
    }

    void ShowHandles()
    {
        if (drawer is null)
            return;
        drawer.btnUp.Node.Active = eType != EType.Up;
        drawer.btnDown.Node.Active = eType == EType.Up;
    }

    /// <summary>Makes the drawer lowered, its switch off, and lists the storage under the first theme.</summary>
    DecoEditorDrawer Furnish()
    {
        var made = DecoEditorScreen.BuildDrawer(canvas, snapToGrid);
        made.btnUp.Clicked = On;
        made.btnDown.Clicked = Off;
        made.slideTween.Rewind();
        made.removeMode.SetOn(false);
        drawer = made;
        ShowHandles();
        takeOffHandler = new DecoEditorTakeOffHandler(made.removeMode, myCamera, distanceBetweenTwoPoints, TakeOff);
        made.removeMode.OnValueChange = OnRemoveSwitched;
        made.handler.OnEditorMode = () => OnShowMessage(messageIdEdit);
        made.handler.OnRemoveMode = () => OnShowMessage(messageIdRemove);
        made.filterController.OnUpdate = made.handler.OnUpdate;
        made.filterController.DoStart();
        return made;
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
            Drawer.removeMode.SetOn(false);
        else
            snapToGrid.SetMode(on ? SnapToGrid.Mode.Remove : SnapToGrid.Mode.Inventory);
    }

    void OnRecordUpdated(string key, IPlayerData data)
    {
        if (data is not PlayerDecoArchiveRecord)
            return;
        Log.Info("DecoEditorMain::OnUpdate");
        drawer?.handler.DoUpdate();
    }
}
