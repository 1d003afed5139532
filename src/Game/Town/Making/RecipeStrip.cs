/*
 * Shows what a product needs, for up to three materials, and colours each count by what the
 * player's bank holds. Build lays out a fixed set of entries and Show fills them anew for each
 * product. The stock is read during Show, so a change in the bank appears at the next call.
 */
using Game.Data.Factories;
using Game.Framework.Repositories;

namespace Game.Town.Making;

/// <summary>A product's materials in one line; those that are short are red.</summary>
public sealed class RecipeStrip : Component
{
    const int MostMaterials = 3;

    readonly (Image Icon, Label Count)[] entries =
        [.. Enumerable.Range(0, MostMaterials).Select(_ => (Ui.Icon(size: 28), Ui.Label("", TextStyle.Small).Named("Count")))];

    /// <summary>It keeps its room when it is not shown.</summary>
    public bool Shown
    {
        set => Node.GetOrAdd<TintGroup>().Alpha = value ? 1 : 0;
    }

    public static RecipeStrip Build()
    {
        var strip = new RecipeStrip();
        return Ui.Row(strip.entries.Select(entry => Ui.Row(entry.Icon, entry.Count).Gap(2))).Named("Recipe").Gap(7).Centered()
            .Height(32).With(new Shape(new ShapeStyle(Color.White.WithAlpha(.8f), 10))).Add(strip);
    }

    public void Show(int goodsId)
    {
        var materials = FileManager.Instance.Get<FactoryItemDefObject>().Get(goodsId).Values;
        // The parent is the small row around icon and count, so both go together when a product
        // has fewer materials than entries.
        foreach (var (index, entry) in entries.Index())
            entry.Icon.Node.Parent!.Active = index < materials.Count;
        // Zip stops at the shorter side, so a fourth material would not be shown.
        foreach (var ((icon, count), material) in entries.Zip(materials))
        {
            // Having exactly enough is not short: 3 held of 3 needed stays in the normal colour.
            var isShort = Player.Instance.GetPlayerBank().FindByGoodsId(material.MaterialId) < material.CountValue;
            icon.Sprite = IconRepository.Instance.GetSprite(material.MaterialId);
            count.Text = $"{material.CountValue}";
            count.Color = isShort ? Theme.Warn.Darker(.15f) : Theme.Ink;
        }
    }
}
