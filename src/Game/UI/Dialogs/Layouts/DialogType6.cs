/*
 * Shows an animated figure in a patch of water, with a message and one button below.
 */
using Engine.Figures;
using Game.Framework.Repositories;
using Game.UI.Clips;

namespace Game.UI.Dialogs.Layouts;

/// <summary>A message under the living figure of a goods.</summary>
public sealed class DialogType6 : TextDialog
{
    /// <summary>
    /// The scale is on the holder, so it applies to each figure put into it.
    /// </summary>
    readonly Node dummy = new Node("Figure").Scaled(1.45f);

    public Action? OnButton { get; set; }

    public static DialogType6 Build()
    {
        var dialog = new DialogType6();
        return Frame(dialog, NoticeTitle, Tank(dialog.dummy), dialog.Content, Ok(() => dialog.OnButton?.Invoke()));
    }

    public void SetFigure(int goodsId)
    {
        // Removes the figure of an earlier showing, which would otherwise stand in the same place
        // as the new one.
        dummy.DestroyChildren();
        var figure = IconRepository.Instance.CloneSkeletonUI(goodsId, instance: true);
        dummy.Holding(figure);
        // Uses the clip player that the figure already has, or adds one if it has none.
        figure.GetOrAdd<CustomUIMovieClip>().SetAnimation("Idle", loop: true);
    }
}
