/*
 * Fills the panel of one order and passes its two decisions on to whoever listens. Build makes the
 * nodes and hands them to the component; after that DoAwake hides the reward slots, and choosing
 * an order runs Setup for the texts and rewards, RemoveAll and Add for the materials, and
 * SetSelected for the tick. Sending and deleting happen outside, through onSend and onDelete,
 * while the panel itself holds deletion back until the countdown and the player's record allow it.
 * The countdown is shared with OrderTableDeletion, which reports each change through onUpdate.
 */
using Game.Data.Catalogue;
using Game.Data.TownObjects;
using Game.Framework.Repositories;
using Game.UI.Dialogs;
using Game.User.Orders;

namespace Game.Tasks.Orders;

/// <summary>The chosen order: who asks and why, what it needs against what is held, what it pays; hand in or delete.</summary>
public sealed class OrderDescPanel : Component
{
    const int DeleteDialog = 152;

    static readonly TextId HandIn = new(4133);
    static readonly TextId Delete = new(4134);

    /// <summary>
    /// The material slots now in orderContainer. Add puts each one in, and RemoveAll destroys
    /// exactly what is listed here.
    /// </summary>
    readonly List<Node> materials = [];

    public Action? onSend { get; set; }

    public Action? onDelete { get; set; }

    public event Action? onPlayClick;

    public required Button btnSend { get; init; }

    public required Button btnDelete { get; init; }

    public required Image imageItem1 { get; init; }

    public required Label txtItem1 { get; init; }

    public required Image imageItem2 { get; init; }

    public required Label txtItem2 { get; init; }

    public required Label txtNpcName { get; init; }

    public required Image npcImage { get; init; }

    public required Label txtDesc { get; init; }

    public required Node orderContainer { get; init; }

    public required Node tipSignal { get; init; }

    public required Label cooldown { get; init; }

    public required OrderTableDeletion orderTableDeletion { get; init; }

    /// <summary>The bubble that says how long deleting must wait.</summary>
    public int deleteMessageId { get; init; } = 1134;

    public static OrderDescPanel Build(OrderTableDeletion deletion)
    {
        var face = Ui.Image().Named("Face");
        var name = Ui.Label("", TextStyle.Heading).Aligned(Anchor.Left).Named("NpcName");
        var desc = Ui.Label("", TextStyle.Body).Aligned(Anchor.TopLeft).Named("Desc");
        var needs = Ui.Row().Gap(8).Named("Materials");
        var (item1, text1, reward1) = OrderRewards.Item("Reward1");
        var (item2, text2, reward2) = OrderRewards.Item("Reward2");
        var tip = Ui.Emblem("ui/tick", Tone.Confirm, 34).Named("Ready");
        var send = Ui.Button(HandIn, Tone.Confirm).Named("HandIn").Width(170);
        var delete = Ui.Button(Delete, Tone.Warn).Named("Delete").Width(150);
        var clock = Ui.Label("", TextStyle.Caption).Named("Cooldown");
        var top = Ui.Row(Ui.Shape(Theme.Card(Tone.Sea), face).Size(84), Ui.Column(name, desc).Gap(4).Grow()).Gap(Theme.Gap);
        var bottom = Ui.Row(reward1, reward2, tip, Ui.Spacer(), Ui.Column(delete, clock).Gap(2), send).Gap(Theme.Gap);
        var panel = Ui.Column(top, needs, Ui.Spacer(), bottom).Gap(Theme.Gap).Pad(20, 14).On(Theme.Well).Named("OrderDesc");
        return panel.Add(new OrderDescPanel
        {
            btnSend = send,
            btnDelete = delete,
            imageItem1 = item1,
            txtItem1 = text1,
            imageItem2 = item2,
            txtItem2 = text2,
            txtNpcName = name,
            npcImage = face,
            txtDesc = desc,
            orderContainer = needs,
            tipSignal = tip.Node,
            cooldown = clock,
            orderTableDeletion = deletion,
        });
    }

    public void DoAwake()
    {
        materials.Clear();
        // An icon's parent is the slot frame that OrderRewards.Item built, so switching it off
        // hides the icon, the count and the frame together. Until Setup names an order there is no
        // reward to show.
        imageItem1.Node.Parent!.Active = false;
        imageItem2.Node.Parent!.Active = false;
    }

    /// <summary>
    /// Replaces the texts, the face and the rewards, but leaves the materials and the tick as they
    /// were; the caller renews those separately. The asker has no table of its own here: the
    /// order's GoodsId gives both the name and the face.
    /// </summary>
    public void Setup(PlayerOrderSlotObjectModel model)
    {
        var order = FileManager.Instance.Get<OrderTableObject>().Get(model.OrderId);
        txtNpcName.Text = FileManager.Instance.Get<GoodsDefObject>().Get(order.GoodsId).StrName;
        npcImage.Sprite = IconRepository.Instance.GetSprite(order.GoodsId);
        txtDesc.Text = BBCodeConverter.ConvertText(order.DescStr);
        OrderRewards.Show(model.OrderId, (imageItem1, txtItem1), (imageItem2, txtItem2));
    }

    /// <summary>
    /// Shows one material. The caller supplies a fresh clone and the held amount, and calls
    /// RemoveAll before the first material of another order, since slots pile up otherwise.
    /// </summary>
    public void Add(Node copy, OrderTableMaterialDef material, int held)
    {
        var slot = copy.Get<OrderConsumSlot>();
        copy.SetParent(orderContainer);
        copy.Scale = Vector2.One;
        slot.imageIcon.Sprite = IconRepository.Instance.GetSprite(material.GoodsId);
        // Held comes first and is not capped at the need: 12 held of 5 needed reads "12/5". The
        // text is a snapshot and stays until the slot is built anew.
        slot.txtCountValue.Text = $"{held}/{material.GoodsCount}";
        slot.GoodsId = material.GoodsId;
        materials.Add(copy);
    }

    public void RemoveAll()
    {
        foreach (var material in materials)
            material.Destroy();
        // Emptying the list keeps a second call from destroying the same nodes again.
        materials.Clear();
    }

    /// <summary>
    /// Despite the name, this does not mark a choice: the handler passes whether the player holds
    /// all the materials, and the tick follows that.
    /// </summary>
    public void SetSelected(bool selected) => tipSignal.Active = selected;

    protected override void OnStart()
    {
        btnSend.Clicked += () =>
        {
            // The hand-in runs before onPlayClick, which follows even when the hand-in ended in a
            // dialog about missing goods.
            onSend?.Invoke();
            onPlayClick?.Invoke();
        };
        btnDelete.Clicked += OnDelete;
        orderTableDeletion.onUpdate += ShowCooldown;

        // The tab may first show after the screen has been told the time left.
        ShowCooldown(orderTableDeletion.ExpiredTime);
    }

    /// <summary>
    /// A time below zero is shown as zero.
    /// </summary>
    void ShowCooldown(int seconds) => cooldown.Text = TimeUtils.Instance.ConvertToTimerHours(Math.Max(0, seconds));

    /// <summary>
    /// Deleting passes two gates before the question is asked. With 90 seconds left, the bubble
    /// states that time and nothing else happens; at 0 the player's record still has to agree, and
    /// a refusal there ends the press silently.
    /// </summary>
    void OnDelete()
    {
        if (orderTableDeletion.ExpiredTime > 0)
        {
            DialogManager.Bubbles.Create(deleteMessageId, [TimeUtils.Instance.ConvertToTimerHours(orderTableDeletion.ExpiredTime)]);
            return;
        }

        if (!Player.Instance.Get<PlayerOrderTableRecord>().CanDelete())
            return;
        // Confirming runs onDelete first and then closes the dialog; the other callback just
        // closes it, so nothing is deleted without the confirmation.
        DialogManager.Dialogs.Show(DeleteDialog, () =>
        {
            onDelete?.Invoke();
            DialogManager.Dialogs.Hide();
        }, DialogManager.Dialogs.Hide);
    }
}
