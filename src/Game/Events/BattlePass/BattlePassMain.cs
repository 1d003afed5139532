/*
 * Runs the battle pass scenes of the main pass and of the merge board's pass, both put together by
 * one shared Build. DoStart makes the controllers of the track and the header and then asks the
 * server to open the pass. Each reply goes into the player's bank first, and the controllers
 * redraw from there. The slot last clicked is kept in claimed, so that a claim's reply can send
 * the reward flying from the right place.
 */
using Game.Data.Queries.BattlePass;
using HeadController = Game.Events.BattlePass.Controller.BattlePassController;
using Game.Events.BattlePass.Controller;
using Game.Events.BattlePass.View;
using Game.Framework.Repositories;
using Game.Framework.EventBus;
using Game.Framework.Sound;
using Game.Net.Dispatch;
using Game.Trade.Shop.Deals;
using Game.UI.Dialogs;
using Game.UI.FlyRewards;
using Game.UI.SceneParts;
using Game.User.BattlePass;
using Game.User.Registries;
using HeadView = Game.Events.BattlePass.View.BattlePass;

namespace Game.Events.BattlePass;

/// <summary>
/// The battle pass: a season's track of tiers with a standard and a premium reward each. The server keeps the player's
/// experience, tiers and claims; the scene sends what the player does and redraws from each reply.
/// </summary>
public sealed class BattlePassMain : ExtensionBase
{
    const int MainPass = 1;

    /// <summary>The pass that the merge board's orders fill.</summary>
    public const int MergePass = 2;

    /// <summary>The deal package that sells the main pass's premium track.</summary>
    const int PremiumPackage = 8;

    const string ClaimSound = "SE_AdvertReward";

    static readonly TextId Title = new(4300);
    static readonly TextId MergeTitle = new(6206);
    static readonly TextId EndsIn = new(4310);

    BattlePassRoadMapController roadMap = null!;
    HeadController header = null!;
    BattlePassIdSelect passSelect = null!;
    /// <summary>
    /// The slot last clicked, whatever its state. A click alone does not mean that a reward was
    /// granted, so FlyClaimed checks the state before using it.
    /// </summary>
    BattlePassSlot? claimed;

    /// <summary>Shifts every position of the track, so that a tier's position falls on the middle of its group.</summary>
    public required int podOffset { get; init; }

    public required BattlePassRoadMap battlePassRoadMap { get; init; }
    public required HeadView battlePass { get; init; }
    public required FlyDummyEmitter emitter { get; init; }
    public EScene mainScene { get; init; } = EScene.BattlePassScene;

    public static void DoOpen() => LoadingSceneManager.Instance.ChangeScene(EScene.BattlePassScene, SceneMode.Additive);

    public int GetPassId() => passSelect.passId;

    public override EScene GetScene() => mainScene;

    [Scene(EScene.BattlePassScene)]
    static Node Build()
    {
        var tasks = Ui.Button(Ui.Row(Ui.Icon("ui/tasks", 30), Ui.Label(new TextId(4373), TextStyle.Outlined)).Gap(6), Tone.Confirm)
            .Named("PassTasks");
        return Build(EScene.BattlePassScene, MainPass, Title, tasks, width: 1220);
    }

    /// <summary>The merge board's own pass, which its orders fill; it opens over the board and covers it exactly.</summary>
    [Scene(EScene.MergeBattlePassScene1)]
    static Node BuildMergePass() => Build(EScene.MergeBattlePassScene1, MergePass, MergeTitle, tasks: null, width: 1260);

    static Node Build(EScene scene, int passId, TextId title, Button? tasks, float width)
    {
        // A pass whose tier size comes back as zero still gets a track with one tier.
        var tiers = Math.Max(1, FileManager.Instance.GetManager<BattlePassService>().GetTierSize(passId));
        var expires = Ui.Label("", TextStyle.SmallOutlined with { Size = 17 }).Named("Countdown");
        var countdown = Ui.Shape(Theme.Pill, Ui.Row(Ui.Icon("ui/clock", 24), Ui.Label(EndsIn, TextStyle.SmallOutlined with { Size = 17 }),
            expires).Gap(6)).Named("Season").Pad(14, 4).Height(36);
        var track = BattlePassRoadMap.Build(tiers);
        var body = Ui.Column().Gap(Theme.Gap);
        var frame = FeatureFrame.Build(scene, title, body).Sized(width, 700);
        var head = HeadView.Build(frame.Window.Close, PremiumPackage, countdown, tasks);
        head.Node.SetParent(body);
        track.Node.Grow().SetParent(body);
        countdown.Node.Add(new BattlePasTimeSchedule { txtExpiredDate = expires });
        // The pass id travels on the node beside the scene's component, and DoStart reads it back
        // from there; this is how one class serves both passes.
        return frame.Node.Named("BattlePass").With(new BattlePassIdSelect { passId = passId }, new BattlePassMain
        {
            mainScene = scene,
            podOffset = -80,
            battlePassRoadMap = track,
            battlePass = head,
            emitter = frame.Node.Add(new FlyDummyEmitter()),
        });
    }

    protected override void InitExtension()
    {
        AddActionListener(BattlePassExtension.Code, BattlePassExtension.Open, OnOpen);
        AddActionListener(BattlePassExtension.Code, BattlePassExtension.BuyNextTier, OnBuyNextTier);
        AddActionListener(BattlePassExtension.Code, BattlePassExtension.Refresh, OnRefresh);
        // Buying a deal package or collecting a task's pass reward can change the pass from
        // outside it, so both replies get the same full redraw as Refresh.
        AddActionListener(ShopExtension.Code, ShopExtension.DealPackageBuy, OnRefresh);
        AddActionListener(TaskExtension.Code, TaskExtension.BattlePassReward, OnRefresh);
        AddActionListener(BattlePassExtension.Code, BattlePassExtension.Draw, OnDraw);
        AddActionListener(BattlePassExtension.Code, BattlePassExtension.Claim, OnClaim);
    }

    protected override void DoStart()
    {
        // Must come first: GetPassId reads passSelect, and both controllers below are made with
        // its result.
        passSelect = Node.Get<BattlePassIdSelect>();
        roadMap = new BattlePassRoadMapController(GetPassId(), podOffset, battlePassRoadMap, Player.Instance, FileManager.Instance,
            IconRepository.Instance);
        header = new HeadController(GetPassId(), battlePass, FileManager.Instance, Player.Instance, DealPackageManager.Find())
        {
            onClosed = () => LoadingSceneManager.Instance.UnloadScene(GetScene()),
        };
        // The handler is looked up when the frame closes, not now, so one that is set on the
        // header view later still counts.
        Node.Get<FeatureFrame>().OnClose = () => battlePass.onClosed?.Invoke();
        foreach (var group in battlePassRoadMap.Groups)
        {
            // Only remembers which slot was clicked; the reward flies later, when the claim's
            // reply has arrived.
            group.standardSlot.btn.Clicked += () => claimed = group.standardSlot;
            group.premiumSlot.btn.Clicked += () => claimed = group.premiumSlot;
        }
        // Sent last, because OnOpen uses both the track's and the header's controller when the
        // reply comes.
        BattlePassSender.Open(Player.Instance.NinId, Player.Instance.GetService<PlayerBattlePassService>().GetId(GetPassId()));
    }

    void OnOpen(ProtoCmd cmd)
    {
        // The bank takes the reply before anything redraws, since the controllers are given the
        // player and not the reply. The other handlers keep the same order.
        Player.Instance.GetPlayerBank().Update(cmd);
        roadMap.Init();

        // The server settles the pass as it opens, so the tier and experience drawn at the start may have moved on.
        header.Update();
    }

    void OnBuyNextTier(ProtoCmd cmd)
    {
        Player.Instance.GetPlayerBank().Update(cmd);
        roadMap.RefreshAll();
        roadMap.MoveTo();
        header.Update();
        Notification.WalletUpdate(this);
    }

    void OnRefresh(ProtoCmd cmd)
    {
        Player.Instance.GetPlayerBank().Update(cmd);
        roadMap.RefreshAll();
        header.Update();
        roadMap.MoveTo();
        // A purchase also ends here, so any open dialog and the process indicator are taken down
        // once the new state is drawn.
        DialogManager.Dialogs.Hide();
        DialogManager.Instance.SetProcessVisible(false);
        Notification.WalletUpdate(this);
    }

    void OnDraw(ProtoCmd cmd)
    {
        Player.Instance.GetPlayerBank().Update(cmd);
        roadMap.RefreshAll();
        header.Update();
        Notification.WalletUpdate(this);
    }

    void OnClaim(ProtoCmd cmd)
    {
        Player.Instance.GetPlayerBank().Update(cmd);
        roadMap.RefreshAll();
        header.Update();
        roadMap.Set();
        Notification.WalletUpdate(this);
        // Comes after the redraw, because it tests the slot's state, which has to reflect the
        // reply by then.
        FlyClaimed();
    }

    /// <summary>Sends the reward just claimed from its slot to its counter.</summary>
    void FlyClaimed()
    {
        // Stops when no slot was clicked or when the clicked one is not in the claimed state; the
        // slot is then kept for a later reply.
        if (claimed is not { State: BattlePassSlot.EState.Claimed } slot)
            return;
        // The slot number finds the row within this pass, while the premium reward below is looked
        // up by the row's own id.
        var tier = FileManager.Instance.GetDataController<BattlePassSlotController>().GetByPassId(GetPassId())
            .Find(row => row.SlotId == slot.SlotId);
        if (tier is null)
            return;
        // Slot ids count from 1 and groups from 0, so slot 3 belongs to Groups[2]. If the clicked
        // slot is that group's premium one, the goods come from the attachment table, otherwise
        // from the tier's own row.
        var (goodsId, count) = slot == battlePassRoadMap.Groups[slot.SlotId - 1].premiumSlot
            ? (FileManager.Instance.GetDataController<BattlePassSlotAttachmentController>().GetByDefId(tier.Id) is var premium
                ? (premium.GoodsId, premium.CountValue) : default)
            : (tier.GoodsId, tier.CountValue);
        // The emitter is pointed at the slot before Create, so that the goods start from the slot
        // that was clicked.
        emitter.dummy = slot.Node;
        emitter.Create(goodsId, count);
        SoundProvider.Existing?.PlaySound(ClaimSound);
        // Forgotten once flown, so a later claim reply without a new click does not fly the same
        // reward again.
        claimed = null;
    }
}
