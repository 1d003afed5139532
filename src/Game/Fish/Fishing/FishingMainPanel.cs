using Game.UI.Dialogs;
using Game.UI.SceneParts;
using Game.User.Inventory;
using Game.User.Production;

namespace Game.Fish.Fishing;

/// <summary>The hooks of the five fishermen, the start block and the bait box, drawn for the state of the field.</summary>
public sealed class FishingMainPanel : Component
{
    const int MostSlots = 5;
    const int NotEnoughDialog = 2;

    static readonly TextId FishingTitle = new(118);
    static readonly TextId IdleTitle = new(112);
    static readonly TextId HarvestTitle = new(117);
    static readonly TextId HarvestDescription = new(82);
    static readonly TextId IdleDescription = new(113);
    static readonly TextId FishingDescription = new(116);

    readonly Dictionary<int, Action<int>> statusTable = [];
    string fishingTitle = "", idleTitle = "", harvestTitle = "", harvestDescription = "";

    public required IReadOnlyList<FishingSlot> slots { get; init; }
    public required Node baitSlots { get; init; }
    public required FishingStartView startView { get; init; }
    public required FishingBaitBox baitBox { get; init; }
    public required FeatureFrame btnBack { get; init; }

    /// <summary>The fifth slot, while it is offered for sale.</summary>
    public FishingSlot? lastSlot { get; private set; }

    public Action<int, int, int>? onAddItem { get; set; }
    public Action<int, int>? onRemove { get; set; }
    public Action? onBuy { get; set; }

    public Button GetSenderButton() => startView.button;

    public FishingSlot GetSlotById(int index) => slots[index];

    protected override void OnCreate()
    {
        for (var i = 0; i < slots.Count; i++)
        {
            var slot = slots[i];
            slot.Id = i + 1;
            slot.onRemove = (count, id) => onRemove?.Invoke(count, id);
            slot.onBuy = () => onBuy?.Invoke();
        }

        statusTable[PlayerFishingRecord.Idle] = DoIdle;
        statusTable[PlayerFishingRecord.Fishing] = DoFishing;
        statusTable[PlayerFishingRecord.Harvest] = DoHarvest;
    }

    protected override void OnStart() =>
        (fishingTitle, idleTitle, harvestTitle, harvestDescription) = (FishingTitle, IdleTitle, HarvestTitle, HarvestDescription);

    /// <summary>The owned slots open; while fewer than five are owned the fifth is offered for sale.</summary>
    public void UpdateSlot(int count)
    {
        lastSlot = null;
        for (var i = 0; i < slots.Count; i++)
        {
            slots[i].SetState(i < count ? FishingSlot.State.Open : FishingSlot.State.Close);
            slots[i].Node.Active = i < count;
        }

        if (count == MostSlots)
            return;
        lastSlot = slots[MostSlots - 1];
        lastSlot.Node.Active = true;
    }

    public void SetBait(int id, int goodsId, long count) => baitBox.SetBait(id, goodsId, count);

    /// <summary>Every bait row of the goods record to its place in the box.</summary>
    public void RefreshBaits()
    {
        foreach (var row in Player.Instance.Get<PlayerGoodsRecord>().Dict.Values)
            SetBait(row.Id, row.GoodsId, row.CountValue);
    }

    public void SetStatus(int status, int seconds)
    {
        if (statusTable.TryGetValue(status, out var show))
            show(seconds);
    }

    /// <summary>The slots that have a bait on the hook.</summary>
    public int FeedCount() => slots.Count(slot => slot.IsFishing);

    public void Purge()
    {
        foreach (var slot in slots)
            slot.Purge();
    }

    /// <summary>The panel is leaving: nothing is drawn any more.</summary>
    public void Clear()
    {
        Purge();
        statusTable.Clear();
    }

    public void SetEnableSlots(bool flag)
    {
        foreach (var slot in slots)
            slot.Tappable = flag;
    }

    /// <summary>
    /// A slot takes only a bait that the player holds, and only while its hook is empty: a hook that has its bait
    /// refuses a second one, which would otherwise be paid for and lost.
    /// </summary>
    public bool Accepts(DropEvent drop, FishingSlot slot)
    {
        if (slot.currentState == FishingSlot.State.Close || slot.IsFishing || !slot.Tappable)
            return false;
        if (GoodsIdOf(drop.Item.Node) is not { } goodsId)
            return false;
        if (Player.Instance.Get<PlayerGoodsRecord>().CountOf(goodsId) >= 1)
            return true;
        DialogManager.Dialogs.Show(NotEnoughDialog, goodsId, [GoodsManagerName(goodsId)], DialogManager.Dialogs.Hide);
        return false;
    }

    /// <summary>A bait has been dropped on an open slot.</summary>
    public void OnItemPlace(DropEvent drop, FishingSlot slot)
    {
        if (drop.Source.Node != drop.Target.Node)
            Log.Info($"{drop.Item.Node.Name} is dropped from {drop.Source.Node.Name} to {drop.Target.Node.Name}");
        if (GoodsIdOf(drop.Item.Node) is not { } goodsId)
            return;
        onAddItem?.Invoke(goodsId, -1, slot.Id);
        drop.Target.Enabled = false;
    }

    /// <summary>The digits of a bait picture's name are its goods id.</summary>
    public static int? GoodsIdOf(Node picture) =>
        int.TryParse(string.Concat(picture.Name.Where(char.IsAsciiDigit)), out var id) && id >= 1 ? id : null;

    static string GoodsManagerName(int goodsId) => Data.Catalogue.GoodsManager.Instance.GetGoodsDefByGoodsId(goodsId).StrName;

    void DoIdle(int seconds)
    {
        baitBox.Node.Active = true;
        startView.button.Interactable = true;
        SetEnableSlots(true);
        startView.txtTitle.Text = idleTitle;
        startView.txtDescription.Text = BBCodeConverter.ReplaceText(IdleDescription, FishingMain.FishingHours.ToString());
        startView.hint.Active = false;
    }

    void DoFishing(int seconds)
    {
        startView.button.Interactable = false;
        SetEnableSlots(false);
        startView.txtTitle.Text = fishingTitle;
        startView.txtDescription.Text = BBCodeConverter.ReplaceText(FishingDescription, TimeUtils.Instance.ConvertToTimerHours(Math.Max(0, seconds)));
        startView.hint.Active = false;
        baitBox.Node.Active = false;
        lastSlot?.Node.Active = false;
    }

    void DoHarvest(int seconds)
    {
        startView.button.Interactable = true;
        SetEnableSlots(false);
        startView.txtTitle.Text = harvestTitle;
        startView.hint.Active = true;
        startView.txtDescription.Text = harvestDescription;
        baitBox.Node.Active = false;
        lastSlot?.Node.Active = false;
    }
}
