/*
 * Checks the description box that opens when a slot is held down: its timing, its place, its texts
 * and its links. The constructor adds the widget manager to a DialogStage, and AddSlot puts a slot
 * with a hit area and a description on a canvas of its own. The tests hold the node named Slot and
 * look for TextBox or MaterialBox. Links are checked through LinkedGoods, which the stage sets
 * when a scene change brings a goods id.
 */
using Game.Data;
using Game.Data.Buildings;
using Game.Framework.Repositories;
using Game.Framework.SceneLoading;
using Game.UI.Descriptions;
using Game.UI.Kit;
using static Game.Tests.UI.Dialogs.DialogStage;

namespace Game.Tests.UI.Dialogs;

public sealed class DescriptionTests : IDisposable
{
    const int Bread = 703000001;
    const int Decoration = 801000001;

    /// <summary>
    /// One description of the real goods table is swapped for a text with the /@/ marker, where the
    /// decoration test expects the points. If that sentence left the table, Replace would change
    /// nothing and that test would fail.
    /// </summary>
    readonly DialogStage game = new(TestTables.Real().WithFile(
        "goods_def.json", TestTables.Real().Read("goods_def.json")!.Replace("From the Garden collection.", "Appeal /@/")));

    public DescriptionTests() => game.Stage.Add(UIWidgetManager.Build(widgetDescMinLevel: 1));

    [Fact]
    public void A_full_second_opens_the_box_and_it_hides_by_itself()
    {
        AddSlot(Plank, Anchor.Center);
        // The two holds last 1.6 seconds together but neither reaches a full second, so time held
        // must not add up across releases.
        Assert.False(game.Hold("Slot", .8f).Hold("Slot", .8f).Wait(1).Sees("TextBox"));

        game.Hold("Slot", 1.05f).WaitForText("TextBox/Name", "Plank").Picture("description-text");
        Assert.True(game.Wait(.8f).Sees("TextBox") && UIWidgetManager.Instance.Running);
        Assert.False(game.Wait(.3f).Sees("TextBox") || UIWidgetManager.Instance.Running);
    }

    [Fact]
    public void A_scene_that_closes_takes_the_open_box_along_at_once()
    {
        AddSlot(Plank, Anchor.Center);
        LoadingSceneManager.Instance.ChangeScene(EScene.HyperlinkScene, SceneMode.Additive);
        game.Wait(1).Hold("Slot", 1.05f).WaitFor("TextBox");

        LoadingSceneManager.Instance.UnloadScene(EScene.HyperlinkScene);

        // After .2 seconds the box could not yet have hidden by itself, so its absence is due to
        // the unloaded scene.
        Assert.False(game.Wait(.2f).Sees("TextBox"));
        Assert.True(UIWidgetManager.Instance.Running);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    [InlineData(1, 1)]
    public void The_box_opens_towards_the_middle_and_leads_to_the_goods(float x, float y)
    {
        var slot = AddSlot(Kelp, new Vector2(x, y));
        var box = game.Hold("Slot", 1.3f).Find("TextBox").Box.WorldBounds;

        // The slot sits in each corner in turn, and on both axes the box's centre must lie nearer
        // to the middle of the screen than the slot.
        var (pressed, middle) = (slot.Node.Position.AsVector2(), Screen.Size / 2);
        Assert.True(Math.Abs(box.Center.X - middle.X) < Math.Abs(pressed.X - middle.X));
        Assert.True(Math.Abs(box.Center.Y - middle.Y) < Math.Abs(pressed.Y - middle.Y));
        game.Click("TextBox/Find").WaitUntil(() => game.LinkedGoods == Kelp);
    }

    [Fact]
    public void A_decoration_tells_its_points()
    {
        AddSlot(Decoration, Anchor.Center);
        var points = FileManager.Instance.Get<BuildObject>().GetByGoodsId(Decoration).Point;
        Assert.Equal($"Appeal {points}", game.Hold("Slot", 1.1f).TextOf("TextBox/Desc"));
    }

    [Fact]
    public void A_product_lists_its_materials_and_each_leads_to_its_source()
    {
        AddSlot(Bread, Anchor.Left, new UIWidgetDescEntity { widgetType = UIWidgetDescEntity.Type.MaterialDesc });
        game.Hold("Slot", 1.05f).Picture("description-materials");

        Assert.StartsWith("0/", game.TextOf("MaterialBox/Material"));
        // LinkedGoods is null until a link opens, and the bread's own id would mean that the link
        // led back to the product.
        game.Click("MaterialBox/Material/Button").WaitUntil(() => game.LinkedGoods is not (null or Bread));
    }

    [Fact]
    public void Below_its_level_a_slot_stays_silent_and_the_level_up_brings_its_info_button()
    {
        // The manager's minimum level of 1 and the offset of 1 make level 2 the first at which
        // this slot answers.
        var info = UIWidgetInfoButton.Build();
        var slot = AddSlot(Plank, Anchor.Center, new UIWidgetDescEntity { levelOffset = 1, info = info }).Holding(info);
        Assert.False(game.Hold("Slot", 1.2f).Sees("TextBox") || game.Sees("Info"));

        game.App.Player.GetPlayerInfo().Level = 2;
        game.App.Player.SendLevelUp("Ann", 2);
        game.Click("Info").WaitFor("TextBox", seconds: .1f);

        // A goods id of 0 empties the slot, which takes the info button away.
        slot.GoodsId = 0;
        Assert.False(game.Sees("Info"));
    }

    public void Dispose() => game.Dispose();

    UIWidgetEntity AddSlot(int goodsId, Vector2 anchor, UIWidgetDescEntity? description = null)
    {
        var icon = Ui.Icon(size: 72);
        icon.Sprite = IconRepository.Instance.GetSprite(goodsId);
        var slot = Ui.Slot(Tone.Gold, icon.Node).At(anchor).With(new HitArea(), description ?? new()).Node
            .Add(new UIWidgetEntity());
        game.Stage.Add(Ui.Canvas(Depth.Screen, slot));
        slot.GoodsId = goodsId;
        return slot;
    }
}
