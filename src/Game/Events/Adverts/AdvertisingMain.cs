using Game.Framework.EventBus;
using Game.Net.Dispatch;
using Game.UI.Dialogs;
using Game.UI.SceneParts;
using static Common.Wire.AdvertisingExtension;
using static Game.Events.Adverts.AdNetworkBridge;

namespace Game.Events.Adverts;

/// <summary>
/// The offer of a reward for watching an advert or handing in a voucher. Features open it with
/// <see cref="DispatchEvent"/>; the server decides and grants the reward, this scene only says how it was paid for.
/// </summary>
public sealed class AdvertisingMain : ExtensionBase
{
    /// <summary>The kinds of reward, by the numbers that the server knows them by.</summary>
    public enum EType
    {
        Visitor = 1,
        ExhibitionRotated,
        HeroRemove,
        AdStore,
        FishSpawner,
        Airdrop,
        WorldTour,
    }

    static readonly TextId Title = new(4140);
    static readonly TextId WatchCaption = new(4141);
    static readonly TextId VoucherCaption = new(4142);
    static readonly TextId NotEnough = new(4);

    public required AdvertisingView view { get; init; }

    /// <summary>A build without the advert scene makes no offers.</summary>
    public static bool IsAvailable => Scenes.Exists(nameof(EScene.AdvertisingScene));

    AdvertisingViewModel Model => view.Model;

    /// <summary>Opens the offer over the current scene.</summary>
    /// <param name="value">What the reward is for; the server reads it with the kind.</param>
    public static void DispatchEvent(object target, EType type, int textId, int value, ELocal local, List<string> replaceNames) =>
        LoadingSceneManager.Instance.ChangeScene(
            EScene.AdvertisingScene,
            SceneMode.Additive,
            () => new AdvertisingEvent(target)
            {
                TextId = textId,
                ReplaceNames = replaceNames,
                Type = type,
                Value = value,
                Local = local,
            });

    public override EScene GetScene() => EScene.AdvertisingScene;

    protected override void InitExtension()
    {
        Notification.Instance.GetDispatcher().AddEventListener(AdvertisingEvent.Advertising, OnReceiveEvent);
        AddActionListener(Code, WatchBefore, OnWatchBefore);
    }

    protected override void DoStart()
    {
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Notification.Existing?.GetDispatcher().RemoveEventListener(AdvertisingEvent.Advertising, OnReceiveEvent);
    }

    [Scene(EScene.AdvertisingScene)]
    static Node Build()
    {
        var content = Ui.Label("", TextStyle.Body with { Size = 25 }).Named("Content");
        var vouchers = Ui.Label("", TextStyle.Strong).Named("Vouchers");
        var watch = Ui.Button(Ui.Row(Ui.Icon("ui/play", 34), Ui.Label(WatchCaption, TextStyle.Outlined)).Gap(8), Tone.Confirm)
            .Named("Watch");
        var useVoucher = Ui.Button(
            Ui.Row(Ui.Icon("Goods/9/900/900000008", 38), Ui.Label(VoucherCaption, TextStyle.Outlined)).Gap(8), Tone.Gold)
            .Named("UseVoucher");
        var page = Ui.Column(
            Ui.Row(Ui.Emblem("ui/megaphone", Tone.Sea, 96), content.Grow()).Gap(Theme.WideGap).Grow(),
            Ui.Row(Ui.Icon("Goods/9/900/900000008", 44), vouchers).Gap(6).Centered(),
            Ui.Row(watch.MinSize(230), useVoucher.MinSize(230)).Gap(Theme.WideGap).Centered()).Gap(Theme.WideGap).Pad(8);
        var frame = FeatureFrame.Build(EScene.AdvertisingScene, Title, page, Depth.Popup).Sized(720, 400);
        var view = page.Add(new AdvertisingView
        {
            btnWatch = watch,
            btnVoucher = useVoucher,
            txtContent = content,
            txtVoucher = vouchers,
        });
        return frame.Node.Named("Advert").With(new AdvertisingMain { view = view });
    }

    void OnReceiveEvent(SFEvent notice)
    {
        var offer = (AdvertisingEvent)notice;
        view.Model = new AdvertisingViewModel(offer) { OnUseVoucher = DoUseVoucher, OnWatchAd = DoWatchAd };
        view.Reveal();
    }

    void DoUseVoucher()
    {
        if (AdvertisingViewModel.GetVoucher() < 1)
        {
            DialogManager.Bubbles.Create(GoodsConverter.Voucher, NotEnough, Model.VoucherName);
            return;
        }
        AdvertisingSender.SendUseVoucher(Model.Type, Model.RedisValue);
        DoClose();
    }

    void DoWatchAd() => AdvertisingSender.SendWatchBefore(Model.Type, Model.RedisValue);

    /// <summary>The server has taken note; the advert may play.</summary>
    void OnWatchBefore(ProtoCmd reply)
    {
        var (type, local) = (Model.Type, Model.Local);
        AdNetworkBridge.Instance.DoRequest(local, rewarded =>
        {
            if (!rewarded)
                return;
            AdvertisingSender.SendWatched(type);
            DoClose();
        });
    }

    /// <summary>The frame's close button and the back key do the same.</summary>
    static void DoClose() => LoadingSceneManager.Instance.UnloadScene(EScene.AdvertisingScene);
}
