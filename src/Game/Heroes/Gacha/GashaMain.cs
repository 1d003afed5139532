using Game.Net.Dispatch;
using Game.Data.Gasha;
using Game.Framework.EventBus;
using Game.Framework.Repositories;
using Game.UI.SceneParts;
using Game.UI.Widgets;

namespace Game.Heroes.Gacha;

/// <summary>
/// The capsule machines over the town: a tab for each pool and the pool's slot below. Each draw reply opens the reward scene,
/// which plays the machine; the pool stays in place behind it for the next draw.
/// </summary>
public sealed class GashaMain : ExtensionBase
{
    public const string TurnFree = GashaExtension.TurnFree;
    public const string TurnTenTimes = GashaExtension.TurnTenTimes;
    public const string TurnOnce = GashaExtension.TurnOnce;

    static readonly TextId Title = new(5801);

    Node? noviceGuide;
    Node? noviceGuideSystem;

    public required GashaHandler handler { get; init; }
    public required Button btnClose { get; init; }

    public override EScene GetScene() => EScene.None;

    [Scene(EScene.GashaScene)]
    static Node Build()
    {
        var pools = FileManager.Instance.Get<GashaDefObject>().Rows;
        var tabs = UISelectGroup.Build(pools.Select(pool => pool.TxtName));
        var content = new Node("Content");
        var wallet = Ui.Row(
            Ui.Spacer(), GashaGoodsVendor.Build(GoodsConverter.GOLD), GashaGoodsVendor.Build(GoodsConverter.DIAMOND)).Named("Wallet");
        var page = Ui.Column(wallet, Ui.Tabbed(tabs.Node, content).Grow()).Gap(6);
        var frame = FeatureFrame.Build(EScene.GashaScene, Title, page).Large().Named("Gasha");

        var repository = new SceneObjectsRepository();
        foreach (var pool in pools)
            repository[$"{GashaHandler.DefaultAssetName}/{pool.AssetName}"] = () => GashaSlotView.Build(pool.AssetName);
        frame.Node.Add(repository);

        // The menu starts first, so that its tab handler is in place when the controller picks the first tab.
        var handler = frame.Node.Add(new GashaHandler { tabs = tabs, content = content, repository = repository });
        return frame.With(new GashaMain { handler = handler, btnClose = frame.Window.Close });
    }

    protected override void InitExtension()
    {
        AddActionListener(GashaExtension.Code, TurnOnce, OnTurn);
        AddActionListener(GashaExtension.Code, TurnTenTimes, OnTurn);
        AddActionListener(GashaExtension.Code, TurnFree, OnTurn);
    }

    protected override void DoStart()
    {
        noviceGuideSystem = Scenes.FindByTag(nameof(GameTags.NoviceGuideSystem));
        noviceGuide = Scenes.FindByTag(nameof(GameTags.NoviceGuide));
        Node.Get<FeatureFrame>().OnClose = () => LoadingSceneManager.Instance.UnloadScene(EScene.GashaScene);
        LoadingSceneManager.Instance.OnUnload += OnUnload;
        Init();
    }

    protected override void OnDestroy()
    {
        LoadingSceneManager.Existing?.OnUnload -= OnUnload;
        base.OnDestroy();
    }

    public void Init() => handler.tabs.SetTag(0);

    public void OnTurn(ProtoCmd cmd)
    {
        LoadingSceneManager.Instance.ChangeScene(
            EScene.GashaRewardScene, SceneMode.Additive,
            () => new NotificationEvent(NotificationEvent.GetExtName(cmd), this) { ProtoCmd = cmd }, LoadingCurtain.EId.Id1);
        SetNoviceGuide(false);
    }

    public void OnUnload(EScene scene, int id)
    {
        if (scene == EScene.GashaRewardScene)
            SetNoviceGuide(true);
    }

    /// <summary>The tutorial's pointer and its input shield step aside while the machine plays.</summary>
    public void SetNoviceGuide(bool visible)
    {
        noviceGuide?.Active = visible;
        noviceGuideSystem?.Active = visible;
    }
}
