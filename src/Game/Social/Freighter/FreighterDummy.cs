namespace Game.Social.Freighter;

/// <summary>A member's place in the gathering fleet: the boat, the owner's name, and for the player's own boat a way to take it back.</summary>
public sealed class FreighterDummy : Component
{
    public const string IdleAnimation = FreighterBoats.Idle;
    public const string SwimAnimation = FreighterBoats.Swim;

    public required Label nickname;
    public required Node holder;
    public required Button btnRemove;

    public int NinId { get; set; }

    public int GoodsId { get; set; }

    /// <summary>Runs with the place's boat when the owner takes it back.</summary>
    public Action<int>? OnRemove { get; set; }

    public static FreighterDummy Build(int place)
    {
        var name = Ui.Label("", TextStyle.SmallOutlined).Verbatim().Named("Nickname");
        var boat = Ui.Stack().Named("Boat").Size(110);
        var remove = Ui.RoundButton("ui/close", Tone.Warn, 36).Named("Remove").Pin(Anchor.TopRight);
        var node = Ui.Column(Ui.Stack(boat, remove), name).Gap(0).Named($"Place{place}").Width(130);
        var dummy = node.Add(new FreighterDummy { nickname = name, holder = boat, btnRemove = remove });
        remove.Clicked += () => dummy.OnRemove?.Invoke(dummy.GoodsId);
        node.Active = false;
        name.Node.Active = false;
        return dummy;
    }

    public void Clear()
    {
        if (holder.Children.Count > 0)
            holder.Children[0].Destroy();
    }

    public void Show(int goodsId, string name, int ninId, bool mine)
    {
        Clear();
        FreighterBoats.Picture(goodsId, IdleAnimation).SetParent(holder);
        Node.Active = true;
        nickname.Text = name;
        (NinId, GoodsId) = (ninId, goodsId);
        btnRemove.Node.Active = mine;
    }

    public void ShowName(bool shown) => nickname.Node.Active = shown;
}
