/*
 * Routes commands from the server to handlers by extension code and action. InitExtension fills
 * the routing, and most handlers feed the command into the player's bank, the shared store of
 * records, before they tell other code or open a scene. Others drop the link, restart the client
 * through GameCore or queue a marquee line. Work on obstacles and the marquee is passed in as
 * delegates. Handlers that read the bank or notify others depend on the update having come first.
 */
using Game.Data.Growth;
using Game.Framework.EventBus;
using Game.Net.Dispatch;
using Game.Net.Session;
using Game.UI.Broadcast;
using Game.UI.Busy;
using Game.UI.Dialogs;
using Game.UI.Rewards;
using Game.User.Records;
using static Common.Wire.WorldMapExtension;

namespace Game.Net.Lobby;

/// <summary>Handles the replies and pushes that belong to no feature scene. It lives in the town.</summary>
public sealed class WorldMapMain : ExtensionBase
{
    /// <summary>Applies the purchase of an obstacle group to the records and the town.</summary>
    public required Action<ProtoCmd> obstacleHandler { get; init; }

    /// <summary>Queues a line on the marquee.</summary>
    public required Action<BroadcastTaskModel> addBroadcast { get; init; }

    public override EScene GetScene() => EScene.None;

    protected override void InitExtension()
    {
        On(PING, null);
        On(Tutorial, UpdateBank);
        On(LevelUp, OnLevelUp);
        On(Broadcast, cmd => Log.Info($"OnResponseBroadcast messageId:{cmd.Obj.IntDict["id"]}"));
        On(BroadcastTask, OnResponseBroadcastForTask);
        On(FindTarget, _ => HideMask());
        On(MainTaskRefresh, UpdateBankAtHome);
        On(BuyObstacle, obstacleHandler);
        On(Disconnect, OnDisconnect);
        On(Update, UpdateBankAtHome);
        On(Rating, UpdateBankAtHome);
        On(DailyReset, OnDailyReset);
        // A forced refresh restarts at once, while the ShouldRefresh dialog below restarts only
        // when the player confirms.
        On(ForceRefresh, _ => Restart("OnForceRefresh"));
        On(ShouldRefresh, _ =>
            DialogManager.Existing?.dialogHandler.Show(LinkDialogs.ShouldRefresh, () => Restart("OnShouldRefresh")));
        On(VisitorBonus, UpdateBank);
        On(RepeatedLogin, OnRepeatedLogin);
        On(ExtraGain, OnExtraGain);
        On(JewelChest, OnJewelChest);
        On(ProfileOther, cmd => LoadingSceneManager.Instance.ChangeScene(EScene.ProfileOtherScene, SceneMode.Additive, cmd));
        On(OpenRewardScene, OnOpenRewardScene);
        On(GameStep, UpdateBank);

        // A paid removal of a hero whose screen closed before the receipt came still pays from the wallet shown.
        On(DetachHero, UpdateBank);
        On(Rename, _ => LinkDialogs.OfferRestart(LinkDialogs.MustRestart));
        // The listeners of the summary get the command itself as the target, those of the
        // decoration event get this component.
        On(Summary, cmd => UpdateBankAndPost(cmd, NotificationEvent.EventType.SummaryUpdate, target: cmd));
        On(UnlockDeco2Img, cmd => UpdateBankAndPost(cmd, NotificationEvent.WorldEventType.GcDecoEvent, target: this));

        // A hero moved into or out of a building; a visit to another town; the guild's summary.
        string[] heroMoves =
        [
            FactoryExtension.BuildingAttachHero, FactoryExtension.BuildingDetachHero, FactoryExtension.PunCarAttachHero,
            FactoryExtension.PunCarDetachHero,
        ];
        // These actions belong to other extensions, so they name their own code instead of going
        // through On.
        foreach (var action in heroMoves)
            AddActionListener(FactoryExtension.Code, action, UpdateBank);
        AddActionListener(SocialExtension.Code, SocialExtension.VisitFarm, cmd => Notification.EnterOtherScene(this, cmd));
        AddActionListener(GuildExtension.Code, GuildExtension.UpdateMemberInfo, UpdateBank);

        // Registers under the lobby's own code. A null handler, as for the ping, registers the
        // action with no work to do.
        void On(string action, Action<ProtoCmd>? handler) => AddActionListener(Code, action, handler);
    }

    protected override void DoStart()
    {
    }

    static void UpdateBank(ProtoCmd cmd) => Player.Instance.GetPlayerBank().Update(cmd);

    /// <summary>
    /// Applies the command only while the current player is the user. During a visit to another
    /// town the push is dropped, not kept for later.
    /// </summary>
    static void UpdateBankAtHome(ProtoCmd cmd)
    {
        if (CurrentPlayer.Instance.IsMe())
            UpdateBank(cmd);
    }

    static void UpdateBankAndPost(ProtoCmd cmd, Enum eventType, object target)
    {
        // The bank comes first, so that a listener reading the records on this event finds the new
        // values.
        UpdateBank(cmd);
        Notification.Post(new NotificationEvent(eventType, target));
    }

    static void HideMask() => DialogManager.Existing?.SetProcessVisible(false);

    static void Restart(string cause)
    {
        Log.Warning($"{cause}::Closed by remote side");
        // GameCore ignores further calls once a restart has begun, so several pushes in a row lead
        // to one restart.
        GameCore.Instance.OnRestart();
    }

    static void OnLevelUp(ProtoCmd cmd)
    {
        // The profile read below must already hold the new level: it is reported by SendLevelUp
        // and decides whether LevelUpDefObject has a row to show a scene for.
        UpdateBank(cmd);
        var profile = Player.Instance.GetPlayerInfo();
        Player.Instance.SendLevelUp(profile.Nickname, profile.Level);
        if (FileManager.Instance.Get<LevelUpDefObject>().ContainsKey(profile.Level) && IsInThisBuild(EScene.LevelUpScene))
            LoadingSceneManager.Instance.ChangeScene(EScene.LevelUpScene, SceneMode.Additive);
    }

    void OnResponseBroadcastForTask(ProtoCmd cmd)
    {
        Log.Info("OnResponseBroadcastForTask");
        var values = cmd.Obj.IntDict;
        // Only a "d2" of 1 goes on. Any other value leaves both the marquee and the mask as they
        // are.
        if (values["d2"] != 1)
            return;
        var type = (TaskResponseImp.ETaskType)values["p"];
        // A kind without a line gives null and queues nothing, but the mask is still lowered
        // afterwards.
        if (TaskResponseImp.Strategy(type, values["id"], values["d0"], values["d1"]) is { } line)
            addBroadcast(line);
        HideMask();
    }

    static void OnDisconnect(ProtoCmd cmd)
    {
        Log.Info("Player disconnect.");
        // This closes the socket without setting ForceDisconnected, so GameCore may still
        // reconnect later, unlike after a repeated login.
        SocketConnector.Instance.Disconnect();
    }

    static void OnDailyReset(ProtoCmd cmd)
    {
        var bank = Player.Instance.GetPlayerBank();
        // The old daily tasks are cleared before the update, because clearing afterwards would
        // also wipe those that the command brings. Without such a record there is nothing to
        // clear.
        if (bank.ContainsKey(RecordKeys.DailyTasks))
            bank.Get<IPlayerData>(RecordKeys.DailyTasks).Clear();
        bank.Update(cmd);
    }

    static void OnRepeatedLogin(ProtoCmd cmd)
    {
        DialogManager.Existing?.NetWorkWorkingDiscoverer.Show(NetWorkWorkingDiscoverer.EType.Repeat);
        // From here on GameCore's connection handlers and DoReconnect return early, so this client
        // does not log in again and push the other one out.
        GameCore.Instance.ForceDisconnected = true;
    }

    static void OnExtraGain(ProtoCmd cmd)
    {
        UpdateBank(cmd);
        Log.Info($"Extra goodsId:{cmd.Obj.IntDict["gid"]} count:{cmd.Obj.IntDict["c"]}");
    }

    void OnJewelChest(ProtoCmd cmd)
    {
        // The chest is opened from the command itself. The wallet notice comes last, once the bank
        // has been given the gain.
        Notification.OpenChest(this, cmd);
        UpdateBank(cmd);
        Notification.WalletUpdate(this);
    }

    static void OnOpenRewardScene(ProtoCmd cmd)
    {
        // Only shows the rewards: the bank is not updated here. The parsed list travels to the
        // scene under the same "rd" key that it has in the command.
        var rewards = cmd.Obj.ProtoDict["rd"];
        Log.Info($"DealPackageHandler::obj:{rewards}");
        if (IsInThisBuild(EScene.RewardScene))
        {
            var blackboard = new Dictionary<string, object> { ["rd"] = GoodsReward.Parse(rewards.ObjArray) };
            LoadingSceneManager.Instance.ChangeScene(EScene.RewardScene, SceneMode.Additive, blackboard);
        }
    }

    /// <summary>The server pushes unasked, and must not make the client fail over a scene that it lacks.</summary>
    static bool IsInThisBuild(EScene scene) => Scenes.Exists(scene.ToString());
}
