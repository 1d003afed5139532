/*
 * Describes a factory product by joining three tables: the product's time and count, the goods'
 * name, and the recipe rows that carry its id. The material entries are built once and refilled by
 * each Show, which UIWidgetManager follows with SetPosition.
 */
using Game.Data.Catalogue;
using Game.Data.Factories;

namespace Game.UI.Descriptions;

/// <summary>The box that tells what a factory product takes: its time and its materials.</summary>
public sealed class DescMakeMaterial : Component
{
    const int MostMaterials = 3;

    readonly Label itemName = Ui.Label("", TextStyle.Heading with { Size = 25 }).Named("Name").Aligned(Anchor.Left);
    readonly Label timer = Ui.Label().Named("Timer");
    readonly MaterialGoodsItem[] goodsItems = [.. Enumerable.Range(0, MostMaterials).Select(_ => MaterialGoodsItem.Build())];
    readonly Node materials;

    /// <summary>
    /// Field initialisers run before this constructor, so goodsItems is already filled when the row
    /// is made from its nodes.
    /// </summary>
    DescMakeMaterial() => materials = Ui.Row(goodsItems.Select(item => item.Node)).Centered().On(Theme.Well).Pad(Theme.Gap);

    public static DescMakeMaterial Build()
    {
        var box = new DescMakeMaterial();
        return Ui.Column(Ui.Row(box.itemName.Grow(), Ui.Icon("ui/clock", 30), box.timer), box.materials)
            .Named("MaterialBox").On(Theme.Bubble).Pad(16).Width(380).At(Anchor.Center).With(new PopIn()).Inactive().Add(box);
    }

    /// <summary>Whole minutes, or seconds where that would be none.</summary>
    public static string TimeOf(FactoryProductDef product) => product.Timer < TimeUtils.SecondOfMinute
        ? $"{product.Timer}{TimeUtils.strSeconds}"
        : TimeUtils.Instance.ConvertSecondToMinutes(product.Timer);

    public void Show(int goodsId)
    {
        var files = FileManager.Instance;
        var product = files.Get<FactoryProductDefObject>().GetById(goodsId);
        itemName.Text = $"{files.Get<GoodsDefObject>().GetByGoodsId(goodsId).StrName} <color=#2ba9d6>x{product.CountMax}</color>";
        timer.Text = TimeOf(product);

        var recipe = files.Get<FactoryItemDefObject>().Rows.Where(row => row.GoodsId == goodsId).ToList();
        // Every entry is written each time, so none keeps a material of the product before. With
        // two recipe rows the third entry gets null and hides; rows past the third are not shown.
        foreach (var (index, item) in goodsItems.Index())
            item.Show(recipe.ElementAtOrDefault(index));
        // Without recipe rows the whole well goes, as it would otherwise remain as an empty strip
        // under the time.
        materials.Active = recipe.Count > 0;
        Node.Active = true;
    }

    public void Hide() => Node.Active = false;

    /// <summary>
    /// The position is taken as given, with no shift near the screen's edges such as DescDialog
    /// makes.
    /// </summary>
    public void SetPosition(Vector2 position, Vector2 offset) => Node.Position = new Vector3(position + offset, 0);
}
