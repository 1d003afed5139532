/*
 * Lays out the level, a star for the last level and the experience gauge, and holds no figures of
 * its own: MergeGameExpController fills the labels and the gauge at each DoUpdate.
 */
namespace Game.Minigames.Merge;

/// <summary>The merge level, and the experience through its band.</summary>
public sealed class MergeGameExpView : Component
{
    public required Label txtLevel { get; init; }
    public required Slider extSlider { get; init; }
    public required Label txtExp { get; init; }

    /// <summary>Shown once the last level is reached.</summary>
    public required Node maxLevelGo { get; init; }

    public static MergeGameExpView Build(string levelCaption)
    {
        var level = Ui.Label("", TextStyle.Strong).Named("MergeLevel");
        var text = Ui.Label("", TextStyle.SmallOutlined).Named("ExpCount");
        var slider = Ui.Gauge(Tone.Gold, text).Named("Experience");
        // Starts hidden, and each DoUpdate sets it again by comparing the level with the last one.
        var top = Ui.Icon("ui/star", 26).Named("MaxLevel").Inactive();
        var view = new MergeGameExpView { txtLevel = level, extSlider = slider, txtExp = text, maxLevelGo = top.Node };
        Ui.Column(Ui.Row(Ui.Label(levelCaption, TextStyle.Strong), level, top).Gap(6), slider).Gap(6).Named("ExpView").With(view);
        return view;
    }
}
