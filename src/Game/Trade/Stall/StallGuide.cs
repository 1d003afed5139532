/*
 * Builds the guide scene: a row of icon and text for each entry of Tips, and under them a button
 * that closes the frame. StallMain registers the scene in its second start and unloads it when the
 * stall is destroyed.
 */
using Game.UI.SceneParts;

namespace Game.Trade.Stall;

/// <summary>The page that explains the stall on the player's first visit to it.</summary>
static class StallGuide
{
    static readonly TextId Title = new(2914);
    static readonly TextId GotIt = new(4460);

    static readonly (string Icon, TextId Text)[] Tips =
        [("ui/warehouse", new(5266)), ("ui/coin", new(5267)), ("ui/friends", new(5268))];

    [Scene(EScene.GsSelfStall)]
    static Node Build()
    {
        var rows = Tips.Select(tip =>
            Ui.Row(Ui.Emblem(tip.Icon, Tone.Sea, 64), Ui.Label(tip.Text, TextStyle.Body).Aligned(Anchor.Left).Grow()).Gap(Theme.WideGap));
        var done = Ui.Button(GotIt, Tone.Confirm).Named("GotIt").MinSize(160);
        var frame = FeatureFrame.Build(EScene.GsSelfStall, Title, Ui.Column([.. rows, Ui.Row(Ui.Spacer(), done)]).Gap(Theme.WideGap),
            Depth.Popup).Sized(720).Named("Guide");
        // Wired last, because the button is part of the content from which the frame is built.
        done.Clicked = frame.Close;
        return frame.Node;
    }
}
