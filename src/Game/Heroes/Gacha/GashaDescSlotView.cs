/*
 * Builds one row of goods and offers setters that fill its parts. Build lays out the nodes and
 * hands them to the component, and the setters then write to them independently, in no fixed
 * order. The chance can be set as a share of a total or as finished text.
 */
using System.Globalization;
using Game.Framework.Repositories;
using Game.Framework.Utilities;
using Game.UI.Ranks;
using Game.UI.Widgets;

namespace Game.Heroes.Gacha;

/// <summary>A row of a goods list: the goods, its count and name, its rank badge and its chance.</summary>
public sealed class GashaDescSlotView : Component
{
    static readonly TextId Chance = new(5808);

    public required Image icon { get; init; }
    public required Node cell { get; init; }
    public required Label count { get; init; }
    public required Label nickname { get; init; }
    public required UITagGroup bgTagGroup { get; init; }
    public required UITagGroup rankTagGroup { get; init; }
    /// <summary>
    /// Fixed when the row is built and applied to the cell icon in OnStart.
    /// </summary>
    public bool showCell { get; init; }
    public required Label txtProbability { get; init; }

    public static GashaDescSlotView Build(bool showCell = false)
    {
        var background = Ui.Image().Named("Background").Float().Set(node => node.Get<Image>().Fit = ImageFit.Stretch);
        var icon = Ui.Icon(null, 64).Named("Icon");
        var cell = Ui.Icon("ui/cells", 26).Named("Cell").At(Anchor.BottomLeft);
        var count = Ui.Label("", TextStyle.SmallOutlined).Named("Count").At(Anchor.BottomRight);
        var picture = Ui.Stack(icon, cell, count).Size(72);
        var name = Ui.Label("", TextStyle.Strong).Named("Name");
        var rank = Ui.Image().Named("Rank").Size(64, 30);
        var chance = Ui.Label("", TextStyle.Strong).Named("Chance");
        var row = Ui.Stack(background, Ui.Row(picture, Ui.Column(name, rank).Gap(2), Ui.Spacer(), chance).Gap(Theme.Gap).Pad(12, 6))
            .Named("DescSlot").Height(88);
        return row.Add(new GashaDescSlotView
        {
            icon = icon,
            cell = cell,
            count = count,
            nickname = name,
            bgTagGroup = background.Node.Add(new UITagGroup { Elements = RankArt.Cards }),
            rankTagGroup = rank.Node.Add(new UITagGroup { Elements = RankArt.Badges }),
            showCell = showCell,
            txtProbability = chance,
        });
    }

    protected override void OnStart() => cell.Active = showCell;

    public void SetGoodsId(int goodsId) => icon.Sprite = IconRepository.Instance.GetSprite(goodsId);

    public void SetNickname(string text) => nickname.Text = text;

    /// <summary>
    /// One index drives both groups, so the card behind the row and the badge agree on the rank.
    /// </summary>
    public void SetRank(int index)
    {
        bgTagGroup.SetTagId(index);
        rankTagGroup.SetTagId(index);
    }

    public void SetCount(int value) => count.Text = value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The cast to float comes before the division, as whole numbers would drop the fraction: 25 of
    /// 1000 gives 2.5 and is written as 2.50. max must not be 0.
    /// </summary>
    public void SetProbability(int value, int max)
    {
        var percent = (float)value / max * 100;
        txtProbability.Text = BBCodeConverter.ReplaceText(Chance, percent.ToString("0.00", CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Shows the text as it is, without the percentage or the localised wording of the other
    /// overload.
    /// </summary>
    public void SetProbability(string text) => txtProbability.Text = text;

}
