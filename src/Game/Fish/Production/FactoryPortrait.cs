/*
 * Shows a building's animated figure above its description. Show swaps in the figure and text and
 * remembers the building id; from then on OnUpdate checks that building's production time every
 * frame and switches the figure between its two clips.
 */
using Engine.Figures;
using Game.Data.Catalogue;
using Game.User.Production;
using Game.User.Town;

namespace Game.Fish.Production;

/// <summary>The open factory, at work while its queue runs, over a line on what it is for.</summary>
public sealed class FactoryPortrait : Component
{
    readonly Node stage = Ui.Stack().Pad(Theme.Gap).Grow();
    readonly Label desc = Ui.Label("", TextStyle.Body with { Size = 19 }).Named("Desc");
    Figure? figure;
    int buildingId;

    public static FactoryPortrait Build()
    {
        var portrait = new FactoryPortrait();
        var meadow = Theme.Water with { Bottom = Theme.Grass };
        return Ui.Column(portrait.stage.On(meadow), Ui.Well(portrait.desc).Height(110)).Named("Portrait").Add(portrait);
    }

    public void Show(PlayerBuildObjectDef building)
    {
        buildingId = building.Id;
        var goods = FileManager.Instance.Get<GoodsDefObject>().GetByGoodsId(building.GoodsId);
        desc.Text = BBCodeConverter.ConvertText(goods.GoodsDesc);
        // The previous figure is removed first, otherwise the old and new buildings would share
        // the stage.
        stage.DestroyChildren();
        stage.Holding(figure = new Node("Building").Add(new Figure($"art/town/{building.GoodsId}") { FitsBox = true }));
    }

    protected override void OnUpdate()
    {
        // With 90 seconds in total the clip is "Work"; at 0 it is "Idle".
        var clip = Player.Instance.Get<PlayerFactoryProduction>().GetTotalSeconds(buildingId) > 0 ? "Work" : "Idle";
        // Play is called only on a change of clip, not every frame. Before the first Show the
        // figure is null, the comparison holds and the call does nothing.
        if (figure?.CurrentClip != clip)
            figure?.Play(clip, loop: true);
    }
}
