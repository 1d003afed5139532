using Game.Data.Queries.Decorations;
using Game.Heroes.GCGallery.View;
using Game.UI.SceneParts;

namespace Game.Heroes.GCGallery;

/// <summary>The pictures that sets of decorations unlock: the set standing in its own scenery, small in the gallery and large in a scene of its own.</summary>
static class DecorationPictures
{
    const int Garden = 1;
    const int Beach = 2;
    const int Harbour = 3;

    static readonly TextId Title = new(5840);

    [Scene(EScene.GardenPictureScene)]
    static Node GardenScene() => Large(EScene.GardenPictureScene, Garden);

    [Scene(EScene.BeachPictureScene)]
    static Node BeachScene() => Large(EScene.BeachPictureScene, Beach);

    [Scene(EScene.HarbourPictureScene)]
    static Node HarbourScene() => Large(EScene.HarbourPictureScene, Harbour);

    /// <summary>A gallery slot named by the picture's id, with the place for its description below.</summary>
    public static Node Slot(int id)
    {
        var desc = Ui.Label("", TextStyle.Small with { Wraps = true }).Named("Desc").Width(176);
        return CgSlotView.Build($"{id}", Scenery(id, decoration: 50, gap: 4), desc.Node).Node;
    }

    static Node Large(EScene scene, int id)
    {
        var caption = Ui.Label(FileManager.Instance.GetDataController<Deco2ImgController>().GetById(id).DescStr, TextStyle.Heading).Named("Caption");
        var page = Ui.Column(Scenery(id, decoration: 220, gap: 40).Size(900, 420), caption.Node).Gap(Theme.Gap);
        return FeatureFrame.Build(scene, Title, page, Depth.Popup).Sized(960).Named("DecorationPicture").Node;
    }

    /// <summary>The decorations of the picture's set side by side on their ground.</summary>
    static Node Scenery(int id, float decoration, float gap)
    {
        var ground = id switch
        {
            Garden => Ui.Shape(new ShapeStyle(Color.Parse("#bfe9ff"), Theme.Grass, 12)).Node,
            Beach => Ui.Shape(new ShapeStyle(Color.Parse("#8fe3f5"), Theme.Sand, 12)).Node,
            _ => Ui.Backdrop("story/harbour").Node,
        };
        var picture = FileManager.Instance.GetDataController<Deco2ImgController>().GetById(id);
        var decorations = FileManager.Instance.GetDataController<Deco2ImgRequiredController>().GetByGroupId(picture.RequiredGroupId)
            .Select(required => Ui.Image($"town/{required.GoodsId}").Size(decoration).Node);
        return Ui.Stack(ground, Ui.Row(decorations).Gap(gap).Centered()).Named("Scenery");
    }
}
