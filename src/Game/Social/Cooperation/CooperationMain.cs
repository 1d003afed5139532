/*
 * Builds the scene and keeps its three parts, the log, the editor and the buddies, in step with
 * the server's answers. Each part has a handler that parses a payload and draws it. DoStart makes
 * the handlers and draws what the cache already holds. An enter reply, from the action or from the
 * scene's loading, updates the bank and the cache and redraws all three, while an edit reply
 * touches only the editor. The cache lives in CooperationCaches, so it outlasts the scene.
 */
using Game.Framework.Saves;
using Game.Net.Dispatch;
using Game.UI.SceneParts;
using static Common.Wire.CooperationExtension;

namespace Game.Social.Cooperation;

/// <summary>
/// The cooperation: the player's own amounts, the friends who have put something in, and the log of what the pool has
/// paid. Answers are kept for a while, so that opening the scene again soon needs no request.
/// </summary>
public sealed class CooperationMain : ExtensionBase
{
    static readonly TextId Title = new(4500);
    static readonly TextId PutIn = new(4501);
    static readonly TextId Gold = new(4502);
    static readonly TextId FishCoin = new(4503);
    static readonly TextId NoBuddies = new(4504);
    static readonly TextId Buddies = new(4505);
    static readonly TextId LogTitle = new(4506);

    // Per launch, so that the next account after a restart starts with nothing kept.

    public int cacheExpiredSeconds = 600;
    /// <summary>
    /// When false, Expired is always true and so is Empty, though answers are still stored and
    /// drawn from the cache.
    /// </summary>
    public bool enableCache = true;

    public required Node content;
    public required CooperationInspector inspector;
    public required Node buddiesContent;
    public required Node message;
    public required FeatureFrame frame;

    CooperationLogHandler logHandler = null!;
    CooperationInspectorHandler inspectorHandler = null!;
    CooperationBuddiesHandler buddiesHandler = null!;

    /// <summary>
    /// True when there is no cache yet or when its buddies' answer has run out; the ages of the log
    /// and of the player's own amounts do not count.
    /// </summary>
    public static bool Empty() => CooperationCaches.Instance.Cache is not { } cache || cache.Expired();

    public override EScene GetScene() => EScene.CooperationScene;

    [Scene(EScene.CooperationScene)]
    static Node Build()
    {
        var gold = CooperationResourceView.Build("Gold", GoodsConverter.GOLD, Gold);
        var fish = CooperationResourceView.Build("FishCoin", GoodsConverter.FishCoin, FishCoin);
        var send = Ui.Button(PutIn, Tone.Confirm).Named("Send").MinSize(180);
        var editor = Ui.Column(Ui.Icon("ui/coin", 80), gold.Node, fish.Node, send).Gap(Theme.WideGap).Centered()
            .On(Theme.Well).Pad(14, 16).Width(300).Named("Inspector");

        var buddies = Ui.Column().Gap(8).Named("Buddies");
        // Starts hidden, and shows only once a buddies' answer with no rows has been drawn.
        var note = Ui.Label(NoBuddies, TextStyle.Caption).Named("NoBuddies").Inactive();
        var logs = Ui.Column().Gap(6).Named("Logs");
        var middle = Ui.Column(Ui.Label(Buddies, TextStyle.Strong), Ui.Stack(Ui.Scroll(buddies), note).Grow()).Grow();
        var right = Ui.Column(Ui.Label(LogTitle, TextStyle.Strong), Ui.Scroll(logs).Grow()).Width(280);
        var page = Ui.Row(editor, middle, right).Gap(Theme.WideGap);

        var frame = FeatureFrame.Build(EScene.CooperationScene, Title, page).Large().Named("Cooperation");
        var inspector = frame.Node.Add(new CooperationInspector
        {
            btnSend = send,
            btnClose = frame.Window.Close,
            goldCoinResource = gold,
            fishCoinResource = fish,
        });
        return frame.With(new CooperationMain
        {
            content = logs,
            inspector = inspector,
            buddiesContent = buddies,
            message = note.Node,
            frame = frame,
        });
    }

    protected override void InitExtension()
    {
        AddActionListener(Code, Enter, OnEnter);
        AddActionListener(Code, Edit, OnEdit);
    }

    protected override void DoStart()
    {
        // An existing cache is kept, so the two settings count only for the scene that creates it.
        CooperationCaches.Instance.Cache ??= new CooperationCacheHandler(cacheExpiredSeconds, enableCache);
        logHandler = new CooperationLogHandler(content);
        inspectorHandler = new CooperationInspectorHandler(Player.Instance.NinId, inspector);
        inspector.onClosed = frame.Close;
        // The values are read when the button is pressed, not when this is set.
        inspector.onSend = () => CooperationSender.SendEdit(
            Player.Instance.NinId, inspector.goldCoinResource.Value, inspector.fishCoinResource.Value);
        buddiesHandler = new CooperationBuddiesHandler(buddiesContent) { onDirty = any => message.Active = !any };
        LoadingSceneManager.Instance.OnEventDone += OnEventDone;
        SvGuideRecordHandler.Register(EScene.GsHelper, Player.Instance.IsTutorial());
        // Comes after the handlers are made, since it uses all three. With an empty cache it draws
        // nothing, and the reply does so later.
        DoUpdate();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Existing rather than Instance, as the manager may already be gone during teardown.
        LoadingSceneManager.Existing?.OnEventDone -= OnEventDone;
    }

    void OnEventDone(EScene scene, ProtoCmd reply)
    {
        // The event reports other scenes too, so only this scene's reply is taken.
        if (scene == EScene.CooperationScene)
            OnEnter(reply);
    }

    void OnEnter(ProtoCmd reply)
    {
        // Comes before the drawing, because the editor takes its bounds from the wallet.
        Player.Instance.GetPlayerBank().Update(reply);
        var cache = CooperationCaches.Instance.Cache!;
        foreach (var (key, type) in new[] { (ProtoLogs, CooperationCacheHandler.EType.Log), (ProtoBuddies, CooperationCacheHandler.EType.Buddy), (ProtoHost, CooperationCacheHandler.EType.Host) })
        {
            // A reply may carry only some of the three payloads; a kind that is absent keeps its
            // earlier answer.
            if (reply.Obj.ProtoDict.TryGetValue(key, out var payload))
                cache.Update(type, payload);
        }
        DoUpdate();
    }

    void OnEdit(ProtoCmd reply)
    {
        Player.Instance.GetPlayerBank().Update(reply);
        if (reply.Obj.ProtoDict.TryGetValue(ProtoHost, out var host))
        {
            // Renews only the clock of the player's own amounts, so an edit does not put off the
            // next fetch, which the buddies' clock decides.
            CooperationCaches.Instance.Cache!.Update(CooperationCacheHandler.EType.Host, host);
            inspectorHandler.Parse(host);
        }
        // Runs without a host payload too, since the wallet, and with it the bounds, may have
        // changed.
        inspectorHandler.DoUpdate();
    }

    void DoUpdate()
    {
        var cache = CooperationCaches.Instance.Cache!;
        Draw(CooperationCacheHandler.EType.Log, logHandler);
        Draw(CooperationCacheHandler.EType.Host, inspectorHandler);
        Draw(CooperationCacheHandler.EType.Buddy, buddiesHandler);

        void Draw(CooperationCacheHandler.EType type, ICooperationHandler handler)
        {
            // A kind that has had no answer is skipped, so its part of the page stays as it is. If
            // only the log were cached, the editor and the buddies would be left alone.
            if (cache.Empty(type))
                return;
            handler.Parse(cache.Get(type));
            handler.DoUpdate();
        }
    }
}
