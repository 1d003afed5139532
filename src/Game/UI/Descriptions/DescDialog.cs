/*
 * Fills one reusable box from the goods catalogue and opens it at a screen position.
 * UIWidgetManager builds it once, then calls Show and SetPosition for each description, and Hide
 * when its timer runs out. The id that Show stores is the one that the find button later hands to
 * the link.
 */
using Game.Data.Catalogue;
using Game.Framework.Repositories;
using Game.UI.Links;

namespace Game.UI.Descriptions;

/// <summary>The box with a goods' name and description, and a button to where it can be had.</summary>
public sealed class DescDialog : Component
{
    const float Width = 380;

    static readonly TextId WhereToGet = new(2513);

    readonly Image icon = Ui.Icon(size: 56);
    readonly Label goodsName = Ui.Label("", TextStyle.Heading with { Size = 25 }).Named("Name").Aligned(Anchor.Left);
    readonly Label goodsDesc = Ui.Label("", TextStyle.Body with { Size = 20 }).Named("Desc").Aligned(Anchor.Left);
    int goodsId;

    public static DescDialog Build()
    {
        var box = new DescDialog();
        var find = Ui.Row(Ui.Icon("ui/search", 24), Ui.Label(WhereToGet, TextStyle.SmallOutlined)).Centered();
        var btnMaterials = Ui.Button(find).Named("Find").Height(48);
        btnMaterials.Clicked = box.OnOpenHyperlink;
        return Ui.Column(Ui.Row(box.icon, box.goodsName.Grow()), Ui.Well(box.goodsDesc).MinSize(0, 76), btnMaterials)
            .Named("TextBox").On(Theme.Bubble).Pad(16).Width(Width).At(Anchor.Center).With(new PopIn()).Inactive().Add(box);
    }

    public void Show(int goodsId, IReadOnlyList<string> replaceContent)
    {
        var catalogue = FileManager.Instance.Get<GoodsDefObject>();
        // An unknown id returns before anything is written, so the box keeps its state and Node
        // stays as active or inactive as it was.
        if (!catalogue.ContainsKey(goodsId))
            return;
        var goods = catalogue.GetByGoodsId(this.goodsId = goodsId);
        icon.Sprite = IconRepository.Instance.GetSprite(goodsId);
        goodsName.Text = BBCodeConverter.ConvertText(goods.StrName);
        goodsDesc.Text = BBCodeConverter.ReplaceText(goods.GoodsDesc, replaceContent);
        Node.Active = true;
    }

    /// <summary>
    /// The id of -1 fails the check in OnOpenHyperlink, so a hidden box leads nowhere.
    /// </summary>
    public void Hide() => (Node.Active, goodsId) = (false, -1);

    public void SetPosition(Vector2 position, Vector2 offset)
    {
        // The box is centred on its position, so half its width is added near the left edge: with
        // a width of 380, an X of 100 becomes 290. The offset is added after this and is not
        // checked against the edges.
        if (position.X < Width / 2)
            position.X += Width / 2;
        else if (position.X > Screen.Width - Width)
            position.X -= Width / 2;
        Node.Position = new Vector3(position + offset, 0);
    }

    void OnOpenHyperlink()
    {
        if (goodsId > 0)
            HyperlinkGoodsComponent.Open(goodsId);
    }
}
