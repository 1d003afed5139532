/*
 * Draws one train from the player's records and turns presses into callbacks or requests to the
 * server. DoStart stores the records and tables, wires the buttons, draws the panel through
 * Refresh and subscribes to the row's timer, so it has to precede the calls that read row. A slot
 * press opens the load board through OnShowDescBoard. Putting a hero on or off only sends a
 * request; the panel changes when Refresh runs after the reply. Two clocks run: the row's tick for
 * the trip and EHeroLock for the hero.
 */
using System.Globalization;
using Game.Data.Queries.Catalogue;
using Game.Data.Queries.Trains;
using Game.Framework.Repositories;
using Game.UI.Dialogs;
using Game.User.Fish;
using Game.User.Inventory;
using Game.User.Trains;
using EState = Game.Trade.Trains.TrainDealStateController.EState;

namespace Game.Trade.Trains;

/// <summary>
/// One train's panel: its slots, its state with the countdown of the trip, the hero who rides along, and the lock while
/// the player's level is below the train's.
/// </summary>
public sealed class TrainDealHandler : Component
{
    static readonly TextId NotEnough = new(4);
    static readonly TextId LockedUntil = new(721);
    static readonly TextId HeroStays = new(1144);
    const int RemoveHeroDialog = 174;

    readonly List<string> replace = [];
    /// <summary>
    /// Null until DoStart, whatever its type says, which is why DoStart, OnDestroy and EHeroLock
    /// test it.
    /// </summary>
    PlayerTrainDealDef row = null!;
    GoodsController goods = null!;
    PlayerGoodsRecord owned = null!;
    PlayerTrainDealMaterialController materials = null!;
    PlayerFishController fish = null!;
    TrainDealHeroScheduleController schedule = null!;
    TrainDealMaterialService materialService = null!;
    TrainDealHeroBonusService bonusService = null!;
    /// <summary>
    /// Kept so that a repeated DoStart starts no second routine, which would take two seconds off
    /// per second.
    /// </summary>
    Routine? heroLock;

    public required TrainDealStateController stateController { get; init; }
    public required IReadOnlyList<TrainDealSlot> slots { get; init; }
    public required TrainDealBoardView boardView { get; init; }
    public required Button btnGoBack { get; init; }
    public required Button btnThrowAway { get; init; }
    public required TrainDealFishSlotInfo newFishSlotInfo { get; init; }
    public required Button btnSetting { get; init; }
    public required Node restrictionBoard { get; init; }
    public required Label txtRestrictionLevel { get; init; }
    public required Label txtCountdown { get; init; }

    /// <summary>The train's record id.</summary>
    public int Pk { get; set; }

    public int TrainId { get; set; }

    public int Index { get; set; }

    public Action<int, int>? onGoBack { get; set; }
    public Action<int, int>? onThrowAway { get; set; }
    public Action<int, int, int>? onPut { get; set; }
    public Action<int>? OnShowSetting { get; set; }
    public Action<int, int, int>? OnRefresh { get; set; }

    public void DoStart(
        GoodsController goodsController, PlayerGoodsRecord goodsRecord, PlayerTrainDealDef train,
        PlayerTrainDealMaterialController materialController, PlayerFishController fishController,
        TrainDealHeroScheduleController heroSchedule, TrainDealMaterialService service, TrainDealHeroBonusService bonus)
    {
        // Must run before row is replaced, or the old record would go on ticking into this panel.
        if (row is not null)
            row.TimerTrigger.onTick -= OnCountTime;
        (goods, owned, row, materials, fish) = (goodsController, goodsRecord, train, materialController, fishController);
        (schedule, materialService, bonusService) = (heroSchedule, service, bonus);
        Setup();
        Refresh(train.TrainIndex);
        row.TimerTrigger.onTick += OnCountTime;
        heroLock ??= StartRoutine(EHeroLock());
    }

    /// <summary>
    /// Assigns the button handlers instead of adding them, so a repeated DoStart replaces the
    /// earlier ones and a press is answered once. The lambdas read row and TrainId at the press.
    /// </summary>
    public void Setup()
    {
        btnGoBack.Clicked = () => onGoBack?.Invoke(row.Id, TrainId);
        btnThrowAway.Clicked = () => onThrowAway?.Invoke(row.Id, TrainId);
        boardView.onClick = OnPut;
        newFishSlotInfo.slot.OnClose = OnDetach;
        btnSetting.Clicked = () => OnShowSetting?.Invoke(Index);
    }

    public void Refresh(int trainIndex)
    {
        var rows = materials.FindByIndex(trainIndex);
        if (rows.Count == 0)
            return;
        foreach (var material in rows)
        {
            // Slot ids count from 1, so id 1 is slots[0]; with three slots, ids 0 and 4 are passed
            // over rather than indexing outside the list.
            if (material.SlotId < 1 || material.SlotId > slots.Count)
                continue;
            var slot = slots[material.SlotId - 1];
            slot.onClick = OnShowDescBoard;
            (slot.TrainDealIndex, slot.MaterialId, slot.GoodsId) = (trainIndex, material.Id, material.GoodsId);
            slot.SetCount(material.Count);
            slot.SetCompleted(material.Count == 0);
            slot.SetItem(IconRepository.Instance.GetSprite(material.GoodsId));
            var materialId = material.Id;
            slot.OnRefresh = _ => OnRefresh?.Invoke(Index, Pk, materialId);
        }

        DoUpdateStatue();
        ShowHero();
    }

    /// <summary>
    /// Redraws the state and the one slot that changed, leaving pictures and hero as they are; an
    /// unknown material changes nothing.
    /// </summary>
    public void DoUpdate(int trainIndex, int materialId)
    {
        if (materials.Find(trainIndex, materialId) is not { } material)
            return;
        DoUpdateStatue();
        if (material.SlotId >= 1 && material.SlotId <= slots.Count)
        {
            slots[material.SlotId - 1].SetCount(material.Count);
            slots[material.SlotId - 1].SetCompleted(material.Count == 0);
        }
    }

    public void DoUpdateStatue()
    {
        stateController.SetState(GetState());
        // Draws the countdown at once instead of leaving the old text until the next tick.
        OnCountTime(row.Id, (int)row.UpdateTime);
    }

    /// <summary>
    /// Sealing is tested first, so it wins if both tests hold; a train that is neither sealing nor
    /// waiting counts as Done.
    /// </summary>
    public EState GetState() => row.IsSealing() ? EState.Running : row.IsWaiting() ? EState.Waiting : EState.Done;

    public void SetRestrictionBoard(bool active) => restrictionBoard.Active = active;

    public void SetRestrictionLevel(int level)
    {
        // Writes only on a visible lock, so call SetRestrictionBoard(true) first.
        if (restrictionBoard.Active)
            txtRestrictionLevel.Text = BBCodeConverter.ReplaceText(LockedUntil, $"{level}");
    }

    /// <summary>Opens the load board for a slot, with the score that loading it would earn.</summary>
    public void OnShowDescBoard(int materialId, int goodsId, int count)
    {
        var have = owned.Dict.GetValueOrDefault(goodsId)?.CountValue ?? 0;
        // Five goods at 50 points each make 250; a 15 percent hero gives factor 0.15, and 37.5 is
        // cut to 37 as the addition.
        var score = count * materialService.GetScore(goodsId);
        // Also shows the hero again in the panel, a side effect of GetFishFactor.
        var factor = GetFishFactor();
        (boardView.GoodsId, boardView.Count) = (goodsId, count);
        var icons = IconRepository.Instance;
        boardView.Show(goods.Get(goodsId).StrName, Pk, materialId, icons.GetSprite(goodsId), $"{have}/{count}",
            icons.GetSprite(GoodsConverter.GOLD), score, (int)(factor * score));
    }

    public void OnPut(int recordId, int materialId)
    {
        // Checked at the press, because the numbers on the board date from when it was opened.
        if (!IsEnough(boardView.GoodsId, boardView.Count))
        {
            DialogManager.Bubbles.Create(boardView.GoodsId, NotEnough, goods.Get(boardView.GoodsId).StrName);
            return;
        }

        onPut?.Invoke(recordId, materialId, TrainId);
    }

    public static bool IsEnough(int goodsId, int count) => Player.Instance.GetPlayerBank().TryGoodsPayment(goodsId, count);

    /// <summary>The hero's share of the score: 0 without a hero or for one who is no super star now.</summary>
    public float GetFishFactor()
    {
        if (!fish.Contains(row.HeroId))
            return 0;
        var hero = fish.GetFishDef(row.HeroId);
        newFishSlotInfo.Show(hero);
        // Percent to fraction: 15 becomes 0.15. The float divisor matters, as whole-number
        // division would give 0 for anything under 100.
        return schedule.IsHit(hero.FishId) ? bonusService.GetFactor(hero.RankId, hero.Star) / 100f : 0;
    }

    public void OnAttach(int fishRecordId) => TrainDealSender.Equip(Player.Instance.NinId, Pk, fishRecordId);

    public void OnDetach()
    {
        // Once the wait is down to 0 the player is asked to confirm, and the request goes out from
        // the first callback; before that a bubble just tells the time left.
        if (row.HeroExpiredSeconds < 1)
        {
            var dialogs = DialogManager.Dialogs;
            dialogs.Show(RemoveHeroDialog, () =>
            {
                TrainDealSender.UnEquip(Player.Instance.NinId, Pk);
                dialogs.Hide();
            }, dialogs.Hide);
        }
        else
            DialogManager.Bubbles.Create(HeroStays, TimeUtils.Instance.ConvertTimeToOnlyMMDDHHMM(row.HeroExpiredSeconds));
    }

    public void OnCountTime(int id, int seconds)
    {
        if (GetState() == EState.Running)
            txtCountdown.Text = TimeUtils.Instance.ConvertTimeToNormalFormat(seconds);
    }

    /// <summary>
    /// The row's timer holds a reference to this panel and would keep calling it after it is gone.
    /// </summary>
    protected override void OnDestroy()
    {
        if (row is not null)
            row.TimerTrigger.onTick -= OnCountTime;
    }

    void ShowHero()
    {
        if (row.HeroId < 1 || !fish.Contains(row.HeroId))
        {
            newFishSlotInfo.SetValue("0");
            newFishSlotInfo.Clear();
            return;
        }

        var hero = fish.GetFishDef(row.HeroId);
        newFishSlotInfo.Show(hero);
        replace.Clear();
        newFishSlotInfo.SetValue(schedule.IsHit(hero.FishId)
            ? bonusService.GetFactor(hero.RankId, hero.Star).ToString(CultureInfo.InvariantCulture)
            : "0");
    }

    /// <summary>Counts down the time before the hero may step off.</summary>
    IEnumerator<Wait> EHeroLock()
    {
        while (true)
        {
            // Stops at 0: from 2 the record goes to 1, 0, 0. OnDetach reads the same value to
            // decide whether the hero may leave.
            yield return Wait.Seconds(1);
            if (row is not null)
                row.HeroExpiredSeconds = Math.Max(row.HeroExpiredSeconds - 1, 0);
        }
    }
}
