/*
 * Shows one chest as a picture over its name and a description. Build creates the component first,
 * because its fields are the very nodes that are laid out, and then attaches it to the finished
 * column. The name and description stay blank until OnChanged is called with a goods id.
 */
using Game.Data.Queries.TownObjects;
using Game.Framework.Repositories;

namespace Game.Fish.Production;

/// <summary>The picture, name and contents of the chest that was last chosen.</summary>
public sealed class ChestFactoryView : Component
{
    readonly Image img = Ui.Icon(size: 150);
    readonly Label title = Ui.Label("", TextStyle.Heading with { Size = 24 }).Named("Name");
    readonly Label desc = Ui.Label("", TextStyle.Body with { Size = 19 }).Named("Desc");

    public static ChestFactoryView Build()
    {
        var view = new ChestFactoryView();
        return Ui.Column(Ui.Shape(Theme.Water, view.img).Height(190), view.title, Ui.Well(view.desc).Grow())
            .Named("ChosenChest").Add(view);
    }

    /// <summary>
    /// The one goods id keys the sprite, title and description, and both texts pass through
    /// BBCodeConverter before they reach the labels.
    /// </summary>
    public void OnChanged(int goodsId)
    {
        var chests = FileManager.Instance.GetDataController<ChestFactoryController>();
        img.Sprite = IconRepository.Instance.GetSprite(goodsId);
        title.Text = BBCodeConverter.ConvertText(chests.GetTitle(goodsId));
        desc.Text = BBCodeConverter.ConvertText(chests.GetDescStr(goodsId));
    }
}
