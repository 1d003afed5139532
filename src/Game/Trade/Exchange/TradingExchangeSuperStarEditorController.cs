/*
 * Lets the player pick a fish for this exchange and shows the one on board in superStarInfo. Open
 * lists the owned fish of the current hero group, OnClick remembers one and shows its bonus, and
 * OnConfirm sends it to the server. The panel itself changes only through Refresh, PutOn and
 * PutOff, which read the player's stored star. OnRemove handles the panel's own close button and
 * asks before sending.
 */
using Game.Arena.TeamUp;
using Game.Data.Queries.Exchange;
using Game.Framework.Repositories;
using Game.Trade.Trains;
using Game.UI.Dialogs;
using Game.User.Exchange;
using Game.User.Fish;

namespace Game.Trade.Exchange;

/// <summary>Puts one of the player's fish of the exchange's hero group on board as its super star, and takes it off.</summary>
public sealed class TradingExchangeSuperStarEditorController
{
    static readonly TextId BonusInfo = new(5313);

    readonly string fishBuildingEditSlot;
    readonly int exchangeId;
    readonly TradingExchangeBonusService bonus;
    readonly TradingExchangeSuperStarEditor editor;
    readonly TrainDealFishSlotInfo superStarInfo;
    readonly PlayerFishController fish;
    readonly PlayerTradingExchangeSuperStarController stars;
    readonly TradingExchangeScheduleController schedule;
    readonly TradingExchangeHeroScheduleController heroes;
    readonly TradingExchangeHeroBonusController bonuses;
    readonly SceneObjectsRepository templates;
    readonly IconRepository icons;
    /// <summary>
    /// Id of the fish record last clicked; 0 until the first click, which OnConfirm takes as
    /// nothing chosen.
    /// </summary>
    int currentSelectedId;

    public TradingExchangeSuperStarEditorController(
        string slotTemplate, int exchangeId, TradingExchangeBonusService bonus, TradingExchangeSuperStarEditor editor,
        TrainDealFishSlotInfo superStarInfo, PlayerFishController fish, PlayerTradingExchangeSuperStarController stars,
        TradingExchangeScheduleController schedule, TradingExchangeHeroScheduleController heroes,
        TradingExchangeHeroBonusController bonuses, SceneObjectsRepository templates, IconRepository icons)
    {
        (fishBuildingEditSlot, this.exchangeId, this.bonus, this.editor, this.superStarInfo) = (slotTemplate, exchangeId, bonus, editor, superStarInfo);
        (this.fish, this.stars, this.schedule, this.heroes, this.bonuses) = (fish, stars, schedule, heroes, bonuses);
        (this.templates, this.icons) = (templates, icons);
        editor.onClose = Close;
        editor.onConfirm = OnConfirm;
        superStarInfo.Clear();
        // The close button on the displayed star means taking the fish off, not closing the
        // editor.
        superStarInfo.slot.OnClose = OnRemove;
        editor.SetInfo("");
        editor.Node.LocalPosition = Constants.HidePosition;
    }

    public void Open()
    {
        editor.Node.LocalPosition = Vector3.Zero;
        Update();
    }

    /// <summary>
    /// Destroys the slots because Open builds them afresh; keeping them would show each fish twice
    /// next time.
    /// </summary>
    public void Close()
    {
        editor.Clear();
        editor.Node.LocalPosition = Constants.HidePosition;
    }

    /// <summary>
    /// Adds to the list without clearing it, so it should run on an empty editor, as it does from
    /// Open.
    /// </summary>
    public void Update()
    {
        // Without an available schedule row there is no hero group to match, and the list stays
        // empty.
        if (schedule.FindAvailableDef(exchangeId) is not { } row)
            return;
        // The match is on the kind of fish, so a player with two of the same kind sees both.
        foreach (var hero in fish.GetRecords().Values.Where(hero => heroes.ContainsByGoodsId(row.HeroGroupId, hero.FishId)))
        {
            // GoodsId names the kind of fish and Id the player's own record; the request and the
            // selection use the record.
            var slot = templates.Clone(fishBuildingEditSlot).Get<TeamEditSlot>();
            (slot.GoodsId, slot.Id) = (hero.FishId, hero.Id);
            slot.SetImage(icons.GetSprite(hero.FishId));
            slot.SetLevel(hero.Level);
            // The slot's rank is one lower than the record's: RankId 1 is passed as 0.
            slot.SetRank(hero.RankId - 1);
            slot.SetStar(hero.Star);
            editor.Add(slot.Node);
            slot.OnClick = OnClick;
        }
    }

    public void OnClick(TeamEditSlot slot, int fishRecordId)
    {
        currentSelectedId = fishRecordId;
        var hero = fish.GetFishDef(fishRecordId);
        if (bonuses.Find(hero.RankId, hero.Star) is { } row)
            editor.SetInfo(BBCodeConverter.ReplaceText(BonusInfo, $"{row.BonusPercent}"));
    }

    public void OnConfirm()
    {
        if (currentSelectedId <= 0)
            return;
        // Only sends the request; the star on display is left alone here and follows in Refresh.
        TradingExchangeSender.PutOn(Player.Instance.NinId, exchangeId, currentSelectedId, putOn: true);
        Close();
    }

    /// <summary>
    /// Without a stored star row for this exchange the display stays as it is, even when putOn is
    /// false.
    /// </summary>
    public void Refresh(bool putOn)
    {
        if (!stars.Contains(exchangeId))
            return;
        if (putOn)
            PutOn();
        else
            PutOff();
    }

    public void PutOn()
    {
        var heroId = stars.GetHeroId(exchangeId);
        // The stored star may name a fish the player's records do not hold; the panel is then left
        // unchanged.
        if (!fish.Contains(heroId))
            return;
        superStarInfo.Show(fish.GetFishDef(heroId));
        // The bonus is cut to a whole number: 12.7 is shown as 12.
        superStarInfo.SetValue($"{(int)bonus.GetBonusPercent(exchangeId)}");
    }

    public void PutOff()
    {
        superStarInfo.Clear();
        superStarInfo.SetValue("0");
    }

    public void OnRemove()
    {
        // Taken before the dialog opens, so the request names the fish that was on display at the
        // press.
        var shown = superStarInfo.slot.Id;
        // The order matters: the hero id is read only once the exchange is known to have a star
        // row.
        if (shown <= 0 || !stars.Contains(exchangeId) || !fish.Contains(stars.GetHeroId(exchangeId)))
            return;
        var row = stars.Get(exchangeId);
        // While time remains on the star it cannot be taken off, and a bubble shows that time
        // instead of the dialog.
        if (row.UpdateTime > 0)
        {
            DialogManager.Bubbles.Create(editor.expiredMessageId, TimeUtils.Instance.ConvertTimeToOnlyMMDDHHMM((int)row.UpdateTime));
            return;
        }

        var dialogs = DialogManager.Dialogs;
        // The request leaves only from the confirming callback; the other one just hides the
        // dialog.
        dialogs.Show(editor.putOffMessageId, () =>
        {
            TradingExchangeSender.PutOn(Player.Instance.NinId, exchangeId, shown, putOn: false);
            dialogs.Hide();
        }, dialogs.Hide);
    }
}
