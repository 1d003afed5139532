/*
 * Builds the two factory scenes from one shared layout. Each scene method makes its own picture
 * and passes it to Build, which sets picture, product grid and queue in a frame and ties them to
 * one MakePanel. The plain factory's portrait is shown by the panel itself, while the chest view
 * follows the products through onClick.
 */
using Game.Town.Making;
using Game.UI.Currency;
using Game.UI.SceneParts;

namespace Game.Fish.Production;

/// <summary>The factory scenes: a picture and the products above, the queue below.</summary>
static class FactoryScreen
{
    const int Columns = 4;
    const int Rows = 2;
    const int Farm = 100000001;

    static readonly TextId HowTo = new(3000);

    [Scene(EScene.FactoryStoreScene)]
    static Node Factory()
    {
        var portrait = FactoryPortrait.Build();
        return Build(EScene.FactoryStoreScene, portrait, portrait);
    }

    [Scene(EScene.FactoryStore2Scene)]
    static Node ChestWorkshop()
    {
        var chest = ChestFactoryView.Build();
        var panel = Build(EScene.FactoryStore2Scene, chest);
        // Set before OpenFactory runs, because OpenFactory reports the first product through
        // onClick at once.
        panel.onClick = chest.OnChanged;
        return panel;
    }

    static MakePanel Build(EScene scene, Node picture, FactoryPortrait? portrait = null)
    {
        // Four columns by two rows give eight slots, indexed 0 to 7. The grid and the GoodsGroup
        // share them.
        MakeGoodsSlot[] slots = [.. Enumerable.Range(0, Columns * Rows).Select(MakeGoodsSlot.Build)];
        var products = Ui.Well(Ui.Grid(Columns, slots.Select(slot => slot.Cell))).Named("Products");
        var queue = MakeGroup.Build();
        var content = Ui.Column(
            Ui.Row(picture.Width(216), products.Grow()).Grow(),
            Ui.Row(Ui.Icon("ui/down", 22), Ui.Label(HowTo, TextStyle.Caption with { Size = 19 })).Centered().Height(22),
            queue);
        var frame = FeatureFrame.Build(scene, "", content.Gap(7)).Large().Named("Factory")
            .Holding(CurrencyComponent.Build(MakeSlot.Currency, GoodsConverter.GOLD, GoodsConverter.DIAMOND));

        var panel = new MakePanel
        {
            goodsGroup = products.Add(new GoodsGroup { SlotList = slots, txtInfo = frame.Window.Title }),
            MakeGroup = queue,
            descEntity = products.Add(MakeGoodsSlot.Description()),
            portrait = portrait,
        };
        queue.With(new DropCell { Kind = DropCellKind.Consume, Dropped = panel.OnItemPlace });
        frame.OnClose = panel.OnClose;
        // MakePanel finds FactoryMain on its own node, so both must go on the frame together.
        frame.With(panel, new FactoryMain { makePanel = panel, mainScene = scene, ignoreGuide = [Farm] });
        return panel;
    }
}
