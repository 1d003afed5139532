using Game.Framework.Pools;
using Game.Framework.Repositories;
using Game.Town.Creation;
using Game.Town.Store;
using Game.UI.Dialogs;

namespace Game.Town.Placement;

/// <summary>The label over a building site: the time left, and a button that pays to finish at once.</summary>
public sealed class BuildingIdentityComponent : Component
{
    const int FinishNowDialog = 24;
    const int Currency = GoodsConverter.ArenaCoin;

    // Held as components, the list type the engine already has, in place of a family of list types over this one.
    static readonly PerLaunch Switched = new();

    static List<Component> SwitchedOn => (List<Component>)(Switched.Value ??= new List<Component>());

    bool fixTimeFlag;
    Action? closeQuestion;

    public event Action? onSend;

    public required Label txtClock { get; init; }
    public required Label txtPrice { get; init; }
    public required Button btn { get; init; }

    /// <summary>The seconds for which the button rests after a press.</summary>
    public float duration { get; init; } = 3;

    public int EntityId { get; set; }

    public int GoodsId { get; set; }

    public ObjectPool? Pool { get; set; }

    /// <summary>The labels of the town that are switched on, for what must keep clear of them.</summary>
    public static IReadOnlyList<Component> Shown => SwitchedOn;

    /// <summary>A label that stands on its node with its lower edge.</summary>
    public static BuildingIdentityComponent Build()
    {
        var clock = Ui.Label("", TextStyle.SmallOutlined).Named("Clock").MinSize(76);
        var price = Ui.Label("", TextStyle.SmallOutlined).Named("Price");
        var coin = Ui.Icon(size: 26);
        coin.Sprite = IconRepository.Instance.GetSprite(Currency);
        var face = Ui.Shape(Theme.Key(Tone.Confirm, 12), Ui.Row(Ui.Icon("ui/bolt", 22), coin, price).Gap(2).Centered());
        var finish = Ui.Pressable(face.Pad(new Insets(8, 2, 10, 7))).Named("Finish").Height(42);
        var time = Ui.Shape(Theme.Pill, Ui.Row(Ui.Icon("ui/clock", 24), clock).Gap(4)).Pad(8, 3);

        var canvas = Ui.WorldCanvas(Depth.TownLabel, Ui.Row(time.At(Anchor.Center), finish).Gap(6))
            .Named(PunCarCreatorHandler.BuildingIdentityEntityName);
        canvas.Node.Box.Pivot = Anchor.Bottom;
        return canvas.Node.Add(new BuildingIdentityComponent { txtClock = clock, txtPrice = price, btn = finish });
    }

    public void SetTime(string text)
    {
        if (!fixTimeFlag)
            txtClock.Text = text;
    }

    public void SetPrice(int value)
    {
        if (fixTimeFlag)
            return;
        SetPrice(value.ToString());
        CheckEnableButton(value);
    }

    public void SetPrice(string text) => txtPrice.Text = text;

    /// <summary>Shows a time that no later tick replaces.</summary>
    public void SetFixTime(string text)
    {
        SetTime(text);
        fixTimeFlag = true;
    }

    public void CheckEnableButton(int value) => btn.Node.Active = value >= 1;

    public void SendToServer()
    {
        if (!CurrentPlayer.Instance.IsMe() || EntityId <= 0)
            return;

        Player.Instance.GetPlayerBank().Cashier.TryPaymentDialog(FinishNowDialog, int.Parse(txtPrice.Text), Currency, Accept);
        closeQuestion = DialogManager.Dialogs.CloserOfLast();
        btn.Interactable = false;
        After(duration, () => btn.Interactable = true);
    }

    public void Accept()
    {
        StoreSender.SendBuildingQuicklyCompleted(Player.Instance.NinId, EntityId, GoodsId, Player.Instance.IsTutorial());
        DialogManager.Dialogs.Hide();
        onSend?.Invoke();
    }

    protected override void OnCreate()
    {
        btn.Node.Active = false;
        btn.Clicked = SendToServer;
    }

    protected override void OnEnable()
    {
        btn.Interactable = true;
        SwitchedOn.Add(this);
    }

    // A site that is finished while the price of finishing it is asked leaves with its label, and takes the question along.
    protected override void OnDisable()
    {
        SwitchedOn.Remove(this);
        closeQuestion?.Invoke();
        closeQuestion = null;
    }
}
