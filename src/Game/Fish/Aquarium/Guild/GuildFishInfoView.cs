/*
 * Shows one guild fish at a time on a card and keeps its state, gauge and clock current while its
 * work runs. ShowFishInfo fills the fixed parts, opens the card and ends in SetWorkingInfo, which
 * hooks OnTick to the row's Trigger and calls it once by hand. Fish shown earlier stay hooked, so
 * OnTick drops ticks whose id is not that of _fishRecord. Close only hides the card; the hooks are
 * taken off in OnDestroy, by way of _fishRecordDict.
 */
using Game.Data.Catalogue;
using Game.Data.Queries.Species;
using Game.Data.Species;
using Game.Framework.Repositories;
using Game.Social.Guilds;
using Game.UI.Slots;
using Game.User.Fish;

namespace Game.Fish.Aquarium.Guild;

/// <summary>The card of a fish in the guild aquarium: whose it is, its level and experience, its work and what it makes there.</summary>
public sealed class GuildFishInfoView : Component
{
    /// <summary>
    /// Upper bound for the seconds left that the gauge and the clock work with.
    /// </summary>
    const int MostSeconds = 100000000;
    static readonly TextId OwnerCaption = new(6965);
    static readonly TextId MakesCaption = new(3814);

    public required Button btnBackPanel { get; init; }
    public required FishInfoSlot fishInfoSlot { get; init; }
    public required Label fishName { get; init; }
    public required Label fishExp { get; init; }
    public required GuildFishRewardItems rewardItems { get; init; }
    public required Slider expSlider { get; init; }
    public required Image hostAvatar { get; init; }
    public required Label nickname { get; init; }
    public required Slider timeSlider { get; init; }
    public required Label txtClock { get; init; }
    public required Label txtState { get; init; }
    public required Label goodsRewardComponents { get; init; }

    /// <summary>
    /// Rows whose Trigger the card has hooked, by fish id, kept so that OnDestroy can unhook them.
    /// </summary>
    readonly Dictionary<int, PlayerFishRecordDef> _fishRecordDict = [];
    /// <summary>
    /// The fish on the card, or null before the first one. It stays set after Close.
    /// </summary>
    PlayerFishRecordDef? _fishRecord;

    public static GuildFishInfoView Build()
    {
        var slot = FishInfoSlot.Build();
        slot.Node.Scale = new Vector2(.8f);
        var name = Ui.Label("", TextStyle.Heading).Named("Name");
        var exp = Ui.Label("", TextStyle.Caption).Named("Exp");
        var expGauge = Ui.Gauge(Tone.Violet).Named("ExpGauge").Height(14);
        var avatar = Ui.Icon(null, 44).Named("Avatar");
        var owner = Ui.Label("", TextStyle.Strong).Named("Owner");
        var state = Ui.Label("", TextStyle.Strong).Named("State");
        var clock = Ui.Label("", TextStyle.Strong).Named("Clock");
        var time = Ui.Gauge(Tone.Sea).Named("Time").Height(18);
        var first = Ui.Label("", TextStyle.Caption).Named("FirstReward");
        var rewards = GuildFishRewardItems.Build();
        var back = Ui.RoundButton("ui/close", Tone.Warn, 40).Named("Back");
        var panel = Ui.Column(
                Ui.Row(slot.Node, Ui.Column(name, exp, expGauge).Gap(6).Grow(), back).Gap(10),
                Ui.Row(Ui.Label(OwnerCaption, TextStyle.Caption), avatar, owner).Gap(8),
                Ui.Row(state, Ui.Spacer(), clock).Gap(8), time,
                Ui.Row(Ui.Label(MakesCaption, TextStyle.Caption), Ui.Spacer(), first).Gap(8), rewards.Node)
            .Gap(8).On(Theme.Panel).Pad(18, 14).Size(380, 360).Named("GuildFishInfo").At(Anchor.TopRight, -16, -70);
        return panel.Add(new GuildFishInfoView
        {
            btnBackPanel = back,
            fishInfoSlot = slot,
            fishName = name,
            fishExp = exp,
            rewardItems = rewards,
            expSlider = expGauge,
            hostAvatar = avatar,
            nickname = owner,
            timeSlider = time,
            txtClock = clock,
            txtState = state,
            goodsRewardComponents = first,
        });
    }

    /// <summary>Fills the card for a fish and its owner, and opens it.</summary>
    public void ShowFishInfo(PlayerFishRecordDef row, GuildMemberDef owner)
    {
        UpdateFishInfo(row.Id, row.FishId, row.Level);
        SetFishName(FileManager.Instance.Get<GoodsDefObject>().GetByGoodsId(row.FishId).StrName);
        SetNickname(owner.Nickname);
        SetHost(owner.Avatar);
        // UpdateReward turns on only the slots it fills, so a fish with two rewards shown after
        // one with three would otherwise keep the third.
        HideRewards();
        var i = 0;
        foreach (var reward in FileManager.Instance.GetDataController<FishDataController>().GetGuildFishRewards(row.FishId))
            UpdateReward(i++, reward.GoodsId, reward.CountValue);
        SetFishExp(FishManager.Instance.GetExpInterval(row));
        SetExpSlider(FishManager.Instance.GetExpPercent(row));
        Show();
        SetWorkingInfo(row);
    }

    public void UpdateFishInfo(int id, int goodsId, int level)
    {
        // RankId counts from 1 and the slot's rank and tag from 0, so a RankId of 1 is passed as
        // 0.
        var def = FishManager.Instance.GetFishDef(goodsId);
        fishInfoSlot.SetId(id).SetImage(goodsId).SetLevel(level.ToString()).SetRank(def.RankId - 1).SetLevelTag(def.RankId - 1)
            .SetGoodsId(goodsId);
        // Only the first completed reward is captioned, as x5 for a count of 5; with no reward the
        // caption is blank.
        var first = FishManager.Instance.GetGuildFishCompletedRewardDict(def.RewardId).FirstOrDefault();
        goodsRewardComponents.Text = first is null ? "" : $"x{first.CountValue}";
    }

    public void SetNickname(string text) => nickname.Text = text;

    public void SetFishName(string text) => fishName.Text = text;

    public void SetFishExp(string text) => fishExp.Text = text;

    public void SetExpSlider(float value) => expSlider.Value = value;

    /// <summary>
    /// An avatar id of 0 or less clears the sprite, so the former owner's picture does not stay on
    /// the card.
    /// </summary>
    public void SetHost(int avatar) => hostAvatar.Sprite = avatar > 0 ? IconRepository.Instance.GetSprite(avatar) : null;

    public void UpdateReward(int index, int goodsId, int count) => rewardItems.UpdateReward(index, goodsId, count);

    public void HideRewards() => rewardItems.Hide();

    /// <summary>Follows the fish's countdown, once, whichever fish was shown before.</summary>
    public void SetWorkingInfo(PlayerFishRecordDef row)
    {
        _fishRecord = row;
        _fishRecordDict[row.Id] = row;
        // Removing a handler that is not there does nothing, so this pair leaves one hook however
        // often the same fish is shown.
        row.Trigger.onTick -= OnTick;
        row.Trigger.onTick += OnTick;
        // Fills state, gauge and clock at once; until the next tick they would otherwise show the
        // former fish.
        OnTick(row.Id, (int)row.UpdateTime);
    }

    public void Show()
    {
        Node.Active = true;
        Node.PunchScale(.04f, .25f);
    }

    public void Close()
    {
        if (!Node.Active)
            return;
        Node.Active = false;
    }

    /// <summary>
    /// False while the card is closed, although _fishRecord still holds the last fish, and false
    /// before any was shown.
    /// </summary>
    public bool Shows(int fishId) => Node.Active && _fishRecord?.Id == fishId;

    /// <summary>
    /// The seconds passed in are not read: the time comes from the row's UpdateTime.
    /// </summary>
    void OnTick(int id, int seconds)
    {
        if (_fishRecord is not { } row || row.Id != id)
            return;
        // Comes before the state text, because it may turn Working into Completed and the text
        // must name the new status.
        var hungry = UpdateStatus(row);
        txtState.Text = row.ConvertStatusToString();
        var whole = row.GetFishDef().GetEnergyTime();
        // A countdown that has run below zero counts as 0, so the clock shows no negative time.
        var left = Math.Clamp((int)row.UpdateTime, 0, MostSeconds);
        // The gauge empties as the work goes on: 1 when left equals whole, 0 when left is 0. A
        // hungry fish shows 0, and so does a whole of 0 or less, which also keeps the division
        // from a zero divisor.
        timeSlider.Value = hungry || whole <= 0 ? 0 : (float)(1 - (whole - left) / whole);
        var time = TimeSpan.FromSeconds(hungry ? 0 : left);
        // For example, 3725 seconds left read 01:02:05.
        txtClock.Text = $"{time.Hours:D2}:{time.Minutes:D2}:{time.Seconds:D2}";
    }

    /// <summary>
    /// Tells whether the fish is hungry, and finishes work whose time has run out. It writes to the
    /// row itself, so whatever else holds that row sees Completed too.
    /// </summary>
    static bool UpdateStatus(PlayerFishRecordDef row)
    {
        switch (row.Status)
        {
            case PlayerFishRecord.Hungry:
                return true;
            case PlayerFishRecord.Working when row.UpdateTime <= 0:
                row.Status = PlayerFishRecord.Completed;
                return false;
            default:
                return false;
        }
    }

    protected override void OnStart()
    {
        btnBackPanel.Clicked += Close;
        Node.Active = false;
    }

    protected override void OnDestroy()
    {
        // A hook left on a row's Trigger would keep this card referenced and go on calling it
        // after it is destroyed.
        foreach (var row in _fishRecordDict.Values)
            row.Trigger.onTick -= OnTick;
        _fishRecordDict.Clear();
    }
}
