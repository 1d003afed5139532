/*
 * Shows two strips with an arrow between them, what is given above what is received, and a choice
 * to accept or refuse.
 */
using Game.Framework.Repositories;

namespace Game.UI.Dialogs.Layouts;

/// <summary>An exchange of the upper goods for the lower.</summary>
public sealed class DialogType12 : DialogLayout
{
    /// <summary>
    /// Index 0 is the upper strip and index 1 the lower, in this array and in the counts alike.
    /// </summary>
    readonly Image[] imgItems = [Ui.Icon(size: 60), Ui.Icon(size: 60)];
    readonly Label[] txtCount = [Ui.Label("", TextStyle.Heading), Ui.Label("", TextStyle.Heading)];

    public Action? OnYes { get; set; }
    public Action? OnNo { get; set; }

    public static DialogType12 Build()
    {
        var dialog = new DialogType12();
        return Frame(
            dialog,
            QuestionTitle,
            Ui.Column(Line(0).Named("Upper"), Ui.Emblem("ui/down", Tone.Confirm, 36), Line(1).Named("Lower")),
            Choice(() => dialog.OnYes?.Invoke(), () => dialog.OnNo?.Invoke()));

        Node Line(int index) => Strip(dialog.imgItems[index], dialog.txtCount[index]);
    }

    /// <summary>
    /// Both arrays need at least two entries, and further ones are ignored. Ids 7 and 9 with counts
    /// 10 and 1 show ten of goods 7 above one of goods 9.
    /// </summary>
    public void SetGoods(int[] goodsIds, int[] counts)
    {
        for (var index = 0; index < imgItems.Length; index++)
        {
            imgItems[index].Sprite = IconRepository.Instance.GetSprite(goodsIds[index]);
            txtCount[index].Text = $"{counts[index]}";
        }
    }
}
