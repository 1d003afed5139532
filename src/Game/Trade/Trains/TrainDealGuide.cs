/*
 * Builds a popup with one row per tip, an icon beside its text, and a button that closes it;
 * TrainDealMain registers the scene when the station starts and unloads it when the station goes.
 */
using Game.UI.SceneParts;

namespace Game.Trade.Trains;

/// <summary>The page that explains the train station on the player's first visit to it.</summary>
static class TrainDealGuide
{
    static readonly TextId Title = new(2928);
    static readonly TextId GotIt = new(4460);

    static readonly (string Icon, TextId Text)[] Tips =
        [("ui/train", new(5294)), ("ui/clock", new(5295)), ("ui/star", new(5296))];

    [Scene(EScene.GsTrainDealScene)]
    static Node Build()
    {
        // Lazy, so each pass would build new nodes; the spread below is the single pass.
        var rows = Tips.Select(tip =>
            Ui.Row(Ui.Emblem(tip.Icon, Tone.Sea, 64), Ui.Label(tip.Text, TextStyle.Body).Aligned(Anchor.Left).Grow()).Gap(Theme.WideGap));
        var done = Ui.Button(GotIt, Tone.Confirm).Named("GotIt").MinSize(160);
        var frame = FeatureFrame.Build(EScene.GsTrainDealScene, Title, Ui.Column([.. rows, Ui.Row(Ui.Spacer(), done)]).Gap(Theme.WideGap),
            Depth.Popup).Sized(720).Named("Guide");
        // Set last because the frame needs the button as content before its Close exists.
        done.Clicked = frame.Close;
        return frame.Node;
    }
}
