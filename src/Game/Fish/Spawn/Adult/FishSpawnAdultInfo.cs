/*
 * Keeps the record id of the fish on show and fills the name, level, stars and padlock from that
 * record. UpdateInfo stores the id; DoUpdate, GetFishRecord and the padlock's click all read it
 * back later, so they act on the fish that was last passed in. Ids below 1 stand for no fish.
 */
using Game.Data.Catalogue;
using Game.UI.Ranks;
using Game.UI.Slots;
using Game.User.Fish;

namespace Game.Fish.Spawn.Adult;

/// <summary>The name, level, stars and padlock of the fish on show.</summary>
public sealed class FishSpawnAdultInfo : Component
{
    const int NoFish = -1;

    static readonly TextId MaxLevel = new(247);
    static readonly TextId AdvancedMaxLevel = new(248);

    public Action? onUpdate;

    public required Label txtName { get; init; }
    public required Label txtLevel { get; init; }
    public required UIStarComponent starComponent { get; init; }
    public required BtnFishLockStateController lockStateController { get; init; }

    public int fishEntityId { get; private set; } = NoFish;

    public static FishSpawnAdultInfo Build()
    {
        var name = Ui.Label("", TextStyle.Heading).Named("Name");
        var level = Ui.Label("", TextStyle.Caption).Named("Level");
        var stars = UIStarComponent.Build(26);
        var padlock = BtnFishLockStateController.Build();
        var lines = Ui.Column(name, Ui.Row(level, stars.Node).Gap(Theme.Gap)).Gap(2).Grow();
        return Ui.Row(lines, padlock.Node).Gap(Theme.Gap).Named("Info")
            .Add(new FishSpawnAdultInfo { txtName = name, txtLevel = level, starComponent = stars, lockStateController = padlock });
    }

    public void UpdateInfo(int id)
    {
        // Stored before the check, so an id of 0 or -1 marks the bar as empty; the labels keep
        // their text until Clear runs, and onUpdate is not raised.
        fishEntityId = id;
        if (id < 1)
            return;
        var fish = PlayerFishRecord.GetById(id);
        var goods = FileManager.Instance.Get<GoodsDefObject>().GetByGoodsId(fish.FishId);
        txtName.Text = goods.StrName;
        txtLevel.Text = $"LV.{fish.Level} / {(goods.IsAdvence() ? AdvancedMaxLevel : MaxLevel)}";
        starComponent.Show(fish.Star);
        lockStateController.SetLock(fish.Locked == 1);
        // Raised last, so that a listener which reads fishEntityId or the record already finds the
        // new fish.
        onUpdate?.Invoke();
    }

    public void DoUpdate()
    {
        if (!IsEmptyFish())
            starComponent.Show(GetFishRecord().Star);
    }

    /// <summary>
    /// Wipes the labels but leaves the id alone; Purge drops both.
    /// </summary>
    public void Clear() => txtName.Text = txtLevel.Text = "";

    public void Purge()
    {
        Clear();
        fishEntityId = NoFish;
    }

    public bool IsEmptyFish() => fishEntityId < 1;

    public PlayerFishRecordDef GetFishRecord() => PlayerFishRecord.GetById(fishEntityId);

    protected override void OnCreate() => Clear();

    /// <summary>
    /// The click reads the id when it happens, so one handler serves whichever fish is on show.
    /// </summary>
    protected override void OnStart() => lockStateController.onClick = () =>
    {
        if (fishEntityId > 0)
            FishSpawnSender.SendLocked(Player.Instance.NinId, fishEntityId);
    };
}
