/*
 * Builds a popup page with a row of icon and text for each tip, and a button below them that
 * closes it. The shop's main controller registers this scene with the guide record handler when it
 * starts.
 */
using Game.UI.SceneParts;

namespace Game.Trade.DollShop;

/// <summary>The page that explains the doll shop on the player's first visit to it.</summary>
static class DollShopGuide
{
    static readonly TextId Title = new(8353);
    static readonly TextId GotIt = new(4460);

    static readonly (string Icon, TextId Text)[] Tips =
        [("ui/fish", new(8354)), ("ui/shield", new(8355)), ("ui/gift", new(8356))];

    [Scene(EScene.GsDollShop)]
    static Node Build()
    {
        var rows = Tips.Select(tip =>
            Ui.Row(Ui.Emblem(tip.Icon, Tone.Sea, 64), Ui.Label(tip.Text, TextStyle.Body).Aligned(Anchor.Left).Grow()).Gap(Theme.WideGap));
        var done = Ui.Button(GotIt, Tone.Confirm).Named("GotIt").MinSize(160);
        var frame = FeatureFrame.Build(EScene.GsDollShop, Title, Ui.Column([.. rows, Ui.Row(Ui.Spacer(), done)]).Gap(Theme.WideGap),
            Depth.Popup).Sized(720).Named("Guide");
        // Closing goes through the frame itself, so the page needs no controller.
        done.Clicked = frame.Close;
        return frame.Node;
    }
}
