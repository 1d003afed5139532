using Game.Net.Dispatch;
using Game.UI.Broadcast;
using Game.User.Profile;

namespace Game.Events.Airdrop;

/// <summary>
/// Air drops in the player's own town: in certain hours a supply balloon lands, and a tap opens its two boxes. The
/// server grants the box; its reply takes the balloon away.
/// </summary>
public sealed class AirdropMain : ExtensionBase
{
    /// <summary>The slots of a day in the air-drop table.</summary>
    const int DailyDrops = 3;

    static readonly Vector2[] Spots = [new(12, 68)];

    PlayerSettingController settings = null!;

    public required AirdropHandler airdropHandler { get; init; }
    public required AirdropView airdropView { get; init; }
    public bool active { get; init; } = true;

    /// <summary>The air drops claimed after which the town shows none on this visit.</summary>
    public int max { get; init; } = 2;

    /// <summary>The feature's part of the town.</summary>
    public static Node Build(Action<BroadcastTaskModel> addBroadcast)
    {
        var content = new Node("Airdrops");
        var view = AirdropView.Build();
        var handler = new Node("AirdropHandler", content).Add(new AirdropHandler
        {
            dummies = Spots,
            content = content,
            addBroadcast = addBroadcast,
            limit = DailyDrops,
        });

        // The town is the scene, and its back key must not unload it.
        return new Node("Airdrop", handler.Node, view.Node)
            .With(new AirdropMain { airdropHandler = handler, airdropView = view, enableEscape = false, max = DailyDrops });
    }

    public override EScene GetScene() => EScene.FarmScene;

    public bool Active() => active && CurrentPlayer.Instance.IsMe() && settings.AirdropTimes() < max;

    protected override void DoStart()
    {
        settings = Player.Instance.GetController<PlayerSettingController>();
        airdropView.DoHide();
        if (!Active())
            return;
        AddActionListener(WorldMapExtension.Code, WorldMapExtension.Airdrop, OnResponseAirdrop);
        airdropHandler.DoStart(airdropView);
    }

    void OnResponseAirdrop(ProtoCmd cmd)
    {
        Player.Instance.GetPlayerBank().Update(cmd);
        airdropHandler.Delete();
    }
}
