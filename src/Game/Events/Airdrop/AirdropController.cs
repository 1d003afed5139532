using Engine.Collision;
using Engine.Figures;
using Game.Events.Adverts;
using Game.Framework.Pointer;
using Game.Net.Lobby;

namespace Game.Events.Airdrop;

/// <summary>The air drop that stands in the town: a tap opens its boxes.</summary>
public sealed class AirdropController : Component
{
    const string ArtFolder = "art/town/";

    readonly ClickIsOverUI clickIsOverUI = new();
    AirdropView view = null!;

    public int Id { get; set; }
    public int GoodsId { get; set; }
    public int Box1 { get; set; }
    public int Box2 { get; set; }

    /// <summary>The text of the advert's offer.</summary>
    public int adTxtId { get; init; } = 4183;

    public required Collider box { get; init; }

    /// <summary>Air drops are the goods of this family that have a figure of their own.</summary>
    [TemplateFamily("Goods/9/911/")]
    static Template? Find(string rest)
    {
        var name = rest[(rest.IndexOf('/') + 1)..];
        return Figure.Exists(ArtFolder + name) ? new Template(() => Build(name)) : null;
    }

    static Node Build(string name)
    {
        var figure = new Figure(ArtFolder + name, loop: "Idle");
        var area = figure.Bounds.Transformed(Matrix3x2.CreateScale(1 / Screen.PixelsPerUnit));
        var collider = new Collider { Size = area.Size, Offset = area.Center };
        return new Node(name).With(figure, collider).Add(new AirdropController { box = collider });
    }

    public void DoStart(AirdropView panel)
    {
        view = panel;
        view.OnClick = DoSend;
        box.Released += OnReleased;
    }

    /// <summary>The box's number in the server's id of the air drop's box.</summary>
    public int GetOffset(int index) => Id * 100 + index;

    public void DoSend(int index)
    {
        var id = GetOffset(index);
        if (index == 1)
            WorldMapSender.SendAirdrop(Player.Instance.NinId, id);
        else
            AdvertisingMain.DispatchEvent(this, AdvertisingMain.EType.Airdrop, adTxtId, id, AdNetworkBridge.ELocal.Airdrop, []);
        view.DoHide();
    }

    void OnReleased()
    {
        if (!clickIsOverUI.IsPointerOverUIObject())
            view.DoShow();
    }
}
