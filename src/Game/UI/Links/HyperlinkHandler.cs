/*
 * Turns the link rows of one goods into lines under the content node. DoUpdate makes either a
 * plain hint or a line with a button for each row, both cloned from the repository by class name.
 * A button line gets its jump from HyperlinkFactory; a click on it goes to the farm scene, runs
 * the jump and then calls onClose.
 */
using Game.Data.Queries.Shop;
using Game.Data.Shop;
using Game.Framework.Repositories;
using Game.UI.Links.Jumps;

namespace Game.UI.Links;

/// <summary>Fills the where-to-get list with a line for each source of a goods.</summary>
public sealed class HyperlinkHandler(MaterialHyperlinkController links, Node content, SceneObjectsRepository repository)
{
    public required Action onClose { get; init; }

    /// <summary>
    /// Lines are only ever added here, so a second call on the same content would append to the
    /// first one's lines.
    /// </summary>
    public void DoUpdate(int goodsId, int level)
    {
        if (!links.ContainsByGoodsId(goodsId))
            return;

        foreach (var def in links.GetByGoodsId(goodsId))
            content.Holding(links.IsText(def) ? TextLine(def) : ButtonLine(def, level));
    }

    static Sprite PictureOf(MaterialHyperlinkDef def) => (EHyperlink)def.TriggerId switch
    {
        EHyperlink.Factory or EHyperlink.Aquarium or EHyperlink.TreasureChest => IconRepository.Instance.GetSprite(def.ParamValue),
        EHyperlink.Battle => Sprite.Load("ui/bolt"),
        EHyperlink.Guild => Sprite.Load("ui/flag"),
        EHyperlink.Buddy => Sprite.Load("ui/friends"),
        EHyperlink.Port => Sprite.Load("ui/stall"),
        EHyperlink.BuildingStore => Sprite.Load("ui/build"),
        EHyperlink.DailySignIn => Sprite.Load("ui/calendar"),
        EHyperlink.Order or EHyperlink.MainTask or EHyperlink.DailyTask => Sprite.Load("ui/tasks"),
        _ => Sprite.Load("ui/shop"),
    };

    Node TextLine(MaterialHyperlinkDef def)
    {
        var line = repository.Clone(nameof(HyperlinkDesc));
        line.Get<HyperlinkDesc>().SetContent(BBCodeConverter.ConvertText(def.DescStr));
        return line;
    }

    /// <summary>None for a place that this game lacks.</summary>
    Node? ButtonLine(MaterialHyperlinkDef def, int level)
    {
        // Made before the scene check because the jump is what knows its scene. A trigger id that
        // the factory does not know throws here and ends the whole fill.
        var jump = HyperlinkFactory.Create(def);
        if (!Scenes.Exists(jump.GetScene().ToString()))
            return null;

        var line = repository.Clone(nameof(HyperlinkButton)).Named($"{(EHyperlink)def.TriggerId}Link").Get<HyperlinkButton>();
        line.icon.Sprite = PictureOf(def);
        line.SetContent(BBCodeConverter.ConvertText(def.DescStr));
        // The tutorial's shade would lie over what the place asks of the newcomer, such as putting a building down.
        line.SetEnable(!jump.Empty() && level >= def.Level && !Player.Instance.IsTutorial());
        // The closure keeps the jump made above, so a building jump goes to the entity found when
        // the line was made, not at the click.
        line.onClick = () =>
        {
            LoadingSceneManager.GoToFarmScene();
            jump.Execute();
            onClose();
        };
        return line;
    }
}
