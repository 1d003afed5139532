/*
 * Builds and runs the scene of the spin event. Build lays out the wheel, buttons, price labels and
 * prize board, and DoStart fills them from the event's data. A click travels from
 * SpinWheelController to DoSpin, which sends a request at once for a free spin or after the
 * payment dialog for a paid one. The wheel does not move until the reply reaches OnSpin, which
 * updates the bank, turns the wheel and refreshes the balance and free spins. The event's row in
 * the spin field must be loaded before DoSpin or Refresh runs.
 */
using Game.Data.Events;
using Game.Events.FortuneWheel;
using Game.Events.Spin.Controllers;
using Game.Events.Spin.Handler;
using Game.Events.Spin.Views;
using Game.Framework.Repositories;
using Game.Net.Dispatch;
using Game.Net.Lobby;
using Game.UI.Dialogs;
using Game.UI.SceneParts;
using Game.User.Profile;
using static Common.Wire.WorldMapExtension;

namespace Game.Events.Spin;

/// <summary>
/// The spin lotto: pay a currency, or use a free spin, to turn the fortune wheel once or ten times. The server draws
/// the prize, and the wheel turns to it.
/// </summary>
public sealed class SpinMain : ExtensionBase
{
    /// <summary>
    /// This must equal the number of entries in Design, since it sets how many category icons are
    /// made and which prize slots OnSpin accepts.
    /// </summary>
    const int Pieces = 8;
    const int PieceRadius = 150;
    const string LuckyDraw = "SE_WheelSpin";

    static readonly TextId Title = new(4160);
    static readonly TextId SpinCaption = new(4161);
    static readonly TextId TenCaption = new(4162);
    static readonly TextId FreeCaption = new(4163);
    static readonly TextId BoardCaption = new(4164);
    static readonly TextId WonCaption = new(4166);
    static readonly TextId CollectCaption = new(4167);
    static readonly TextId FreeLeft = new(4168);

    /// <summary>The designed pieces: their categories and colours, round the wheel from the pointer.</summary>
    static readonly (GameController.RewardEnum Category, string Colour)[] Design =
    [
        (GameController.RewardEnum.Gold, "#ffd45e"), (GameController.RewardEnum.Life, "#7fdcf5"),
        (GameController.RewardEnum.Energy, "#8cd06a"), (GameController.RewardEnum.Gem1, "#ff9fb4"),
        (GameController.RewardEnum.Gem2, "#ffd45e"), (GameController.RewardEnum.Gem3, "#7fdcf5"),
        (GameController.RewardEnum.Gem4, "#8cd06a"), (GameController.RewardEnum.Money, "#c9a8f5"),
    ];

    /// <summary>
    /// Set at the start of DoStart; prices, payment and the balance display read it from then on.
    /// </summary>
    EventSpinDef spin = null!;
    SpinFreeTimesHandler freeTimes = null!;

    public required EScene sceneName { get; init; }
    public required int eventId { get; init; }
    public required SpinWheelController wheelController { get; init; }
    public required Node btnFree { get; init; }
    public required Label txtFreeTimes { get; init; }
    public required SpinCurrencyView spinCurrencyView { get; init; }
    public required SpinMusicController musicController { get; init; }
    public required SpinLottoBoardHandler spinLottoBoardHandler { get; init; }
    public required Label txtPrice { get; init; }
    public required Label txtTenPrice { get; init; }

    public override EScene GetScene() => sceneName;

    /// <summary>The first wheel, which the event menu shows as a tab.</summary>
    [Scene(EScene.SpinScene1)]
    static Node Build() => Build(EScene.SpinScene1, eventId: 1);

    static Node Build(EScene scene, int eventId)
    {
        // The popup is made first because it goes into the wheel area as the last layer, above the
        // hub and pointer, and its icon and label are handed to the wheel further down.
        var popup = RewardPopup(out var wonIcon, out var wonAmount, out var collect);
        var confetti = new Node("Confetti").Size(1, 1);
        var wheelParent = Ui.Stack(Ui.Image("events/wheel_face").Named("Face").Size(440)).Named("Wheel").Size(440);
        // The image sits 226 units from the centre of a tiny arm, and it is the arm that is
        // rotated. This swings the pointer round the rim of the wheel, where rotating the image
        // alone would only turn it on the spot.
        var pointer = new Node("PointerArm", Ui.Image("events/wheel_pointer").Named("Pointer").Size(64, 56)
            .Set(node => node.LocalPosition = new Vector3(-226, 0, 0))).Size(1, 1).Set(node => node.Rotation = -90);
        var wheelArea = Ui.Stack(wheelParent, Ui.Image("events/wheel_hub").Named("Hub").Size(96), pointer, confetti, popup)
            .Named("WheelArea").Size(480);

        var turn = Ui.Button(Ui.Row(Ui.Label(SpinCaption, TextStyle.Outlined), Price(out var price)).Gap(10), Tone.Sea).Named("Spin");
        var ten = Ui.Button(Ui.Row(Ui.Label(TenCaption, TextStyle.Outlined), Price(out var tenPrice)).Gap(10), Tone.Violet)
            .Named("SpinTen");
        var free = Ui.Button(FreeCaption, Tone.Confirm).Named("FreeSpin");
        var freeLeft = Ui.Label("", TextStyle.Strong).Named("FreeTimes");
        var boardButton = Ui.Button(Ui.Row(Ui.Icon("ui/trophy", 30), Ui.Label(BoardCaption, TextStyle.Outlined)).Gap(6), Tone.Gold)
            .Named("OpenBoard");
        var currency = SpinCurrencyView.Build();
        var side = Ui.Column(
            currency.Node,
            Ui.Row(Ui.Label(FreeLeft, TextStyle.Caption), freeLeft).Gap(6).Centered(),
            free.Node.MinSize(260), turn.Node.MinSize(260), ten.Node.MinSize(260), boardButton.Node.MinSize(260))
            .Gap(14).Centered().Width(300);
        var board = SpinLottoBoardHandler.Build(boardButton);
        var page = Ui.Stack(Ui.Row(wheelArea, side).Gap(Theme.WideGap).Centered(), board.Node);
        var frame = FeatureFrame.Build(scene, Title, page).Large();

        // The category icons start blank and are filled by SpinWheelController.Init once the
        // event's prizes are known. Colours and categories come from Design, with one piece for
        // each entry.
        var wheel = wheelParent.Add(new GameController
        {
            PiecesOfWheel = [.. Design.Select(piece => new GameController.PieceFeatures
            {
                rewardCategory = piece.Category, backgroundColor = Color.Parse(piece.Colour), confetiIcon = Color.Parse(piece.Colour),
            })],
            wheelParent = wheelParent,
            piecePrefab = () => PieceObject.Build(PieceRadius),
            categoryIcons = [.. Enumerable.Range(0, Pieces).Select(_ => new GameController.CategoryIcons())],
            popupPanel = popup,
            turnButton = turn,
            tenTurnButton = ten,
            rewardImagePopup = wonIcon,
            rewardTextPopup = wonAmount,
            confetiEffect = confetti,
        });
        // The popup's button reports straight to the wheel, which owns the claim step.
        collect.Clicked += wheel.ClaimReward;
        var controller = frame.Node.Add(new SpinWheelController { gameController = wheel, btnTurn = turn, btnTenTimes = ten, btnFree = free });
        return frame.Node.Named("Spin").With(new SpinMain
        {
            sceneName = scene,
            eventId = eventId,
            wheelController = controller,
            btnFree = free.Node,
            txtFreeTimes = freeLeft,
            spinCurrencyView = currency,
            musicController = new SpinMusicController { luckyDraw = LuckyDraw },
            spinLottoBoardHandler = board,
            txtPrice = price,
            txtTenPrice = tenPrice,
        });

        // Builds the icon and label pair used on both paid buttons. The label is handed out so
        // that DoStart can write the amount later.
        static Node Price(out Label count) =>
            Ui.Row(Ui.Icon("Goods/9/900/900000007", 30).Named("PriceIcon"), count = Ui.Label("", TextStyle.Outlined)).Gap(4);
    }

    static Node RewardPopup(out Image icon, out Label amount, out Button collect)
    {
        icon = Ui.Icon(size: 96).Named("WonIcon");
        amount = Ui.Label("", TextStyle.Heading).Named("WonAmount");
        collect = Ui.Button(CollectCaption, Tone.Confirm).Named("Collect");
        return Ui.Column(Ui.Label(WonCaption, TextStyle.Heading), icon, amount, collect.Node).Gap(8).Centered()
            .On(Theme.Panel).Named("Won").Pad(28, 20).Size(280, 300).At(Anchor.Center).With(new PopIn());
    }

    protected override void InitExtension()
    {
        // Single and tenfold replies share one handler; the reply's own fields tell it which slot
        // was drawn and whether to show the popup.
        AddActionListener(Code, WorldMapExtension.Spin, OnSpin);
        AddActionListener(Code, Spin10, OnSpin);
    }

    protected override void DoStart()
    {
        // Loaded first, because the prices below and the later Refresh depend on it.
        spin = FileManager.Instance.GetDataController<Game.Data.Queries.Events.EventSpinController>().Get(eventId);
        wheelController.onSpinOn = DoSpin;
        freeTimes = new SpinFreeTimesHandler(btnFree, txtFreeTimes, Player.Instance.GetController<PlayerSettingController>());
        freeTimes.Refresh();
        wheelController.onSpinOff = () => { };
        var prizes = FileManager.Instance.GetDataController<Game.Data.Queries.Events.EventSpinRewardController>();
        // The wheel looks slots up by number, but the board lists them as they come, so the values
        // are sorted by SlotId for the board.
        wheelController.Init(prizes.GetSlots(eventId));
        spinLottoBoardHandler.DoStart(prizes.GetSlots(eventId).Values.OrderBy(prize => prize.SlotId));
        (txtPrice.Text, txtTenPrice.Text) = ($"{spin.GoodsCount}", $"{spin.GoodsCount * 10}");
        // The balance is filled in at the end of the frame, while the free spins were already
        // shown above.
        After(Wait.EndOfFrame, Refresh);
    }

    /// <summary>Sends the spin, or asks for its price first. A free spin is one spin, whatever was asked.</summary>
    void DoSpin(int count)
    {
        // This is checked before any payment, so a free spin is used up first even when the
        // tenfold button was pressed, and the player is not charged.
        if (Player.Instance.GetController<PlayerSettingController>().CanFreeSpin())
        {
            WorldMapSender.SendSpin(Player.Instance.NinId, eventId);
            return;
        }
        // The request is sent only from the callback, so nothing goes out unless the dialog calls
        // it. With a cost of 5, count 10 asks for 50 of the event's goods.
        Player.Instance.GetPlayerBank().Cashier.TryPaymentDialog(
            (int)DialogManager.DialogId.Id_24, count * spin.GoodsCount, spin.GoodsId, () =>
            {
                // The tenfold spin is a separate command, not ten single ones, so it brings one
                // reply and one turn of the wheel.
                if (count == 10)
                    WorldMapSender.SendSpinTenTimes(Player.Instance.NinId, eventId);
                else
                    WorldMapSender.SendSpin(Player.Instance.NinId, eventId);
                DialogManager.Dialogs.Hide();
            });
    }

    void OnSpin(ProtoCmd cmd)
    {
        var (slot, single) = (cmd.Obj.IntDict["st"], cmd.Obj.IntDict["p"]);
        // The bank is updated before the slot is checked, so the prize is booked even if the wheel
        // cannot show it, and Refresh below reads the new balance.
        Player.Instance.GetPlayerBank().Update(cmd);

        // A prize the wheel has no piece for is still the player's; the wheel only keeps still.
        if (slot is >= 1 and <= Pieces)
        {
            // Slots count from 1 but pieces from 0, so slot 3 turns to index 2. The second
            // argument is true only when the reply's p is 1.
            wheelController.Turn(slot - 1, single == 1);
            musicController.SpinOn();
        }
        else
            Log.Warning($"The wheel has no piece for prize {slot}.");
        Refresh();
    }

    void Refresh()
    {
        // Without an icon for the currency the whole view is hidden, rather than showing a number
        // with no picture.
        var icon = IconRepository.Instance.GetSprite(spin.GoodsId);
        spinCurrencyView.Node.Active = icon is not null;
        if (icon is null)
            return;
        spinCurrencyView.imgCurrency.Sprite = icon;
        // Currencies are counted in the wallet and other goods in the player's goods record, so
        // the event may charge either kind.
        var held = GoodsConverter.IsCurrency(spin.GoodsId)
            ? Player.Instance.GetPlayerBank().Wallet.GetByGoodsId(spin.GoodsId)
            : Player.Instance.Get<Game.User.Inventory.PlayerGoodsRecord>().CountOf(spin.GoodsId);
        spinCurrencyView.txtPrice.Text = $"{held}";
        freeTimes.Refresh();
    }
}
