/*
 * Builds the guide pages for the friends, guild, freighter and cooperation features. Each Scene
 * method supplies a title and its tips, pairs of an icon and a text, and the shared Build turns
 * them into a popup with one row per tip and a button that closes it.
 */
using Game.UI.SceneParts;

namespace Game.Social.Guides;

/// <summary>The pages that explain a social feature on the player's first visit to it.</summary>
static class SocialGuides
{
    static readonly TextId GotIt = new(4460);

    /// <summary>
    /// The scene in the attribute and the one passed to Build have to stay the same, here and in
    /// the methods below.
    /// </summary>
    [Scene(EScene.GsSocial)]
    static Node Friends() => Build(EScene.GsSocial, new(2917), ("ui/friends", new(4461)), ("ui/gift", new(4462)), ("ui/search", new(4463)));

    [Scene(EScene.GsGuild)]
    static Node Guild() => Build(EScene.GsGuild, new(2929), ("ui/flag", new(4930)), ("ui/coin", new(4931)), ("ui/friends", new(4932)));

    [Scene(EScene.GsFreighter)]
    static Node Freighter() => Build(EScene.GsFreighter, new(4906), ("ui/shop", new(5003)), ("ui/coin", new(5004)), ("ui/flag", new(5005)));

    [Scene(EScene.GsHelper)]
    static Node Cooperation() => Build(EScene.GsHelper, new(4500), ("ui/coin", new(4508)), ("ui/friends", new(4509)));

    static Node Build(EScene scene, TextId title, params (string Icon, TextId Text)[] tips)
    {
        var rows = tips.Select(tip =>
            Ui.Row(Ui.Emblem(tip.Icon, Tone.Sea, 64), Ui.Label(tip.Text, TextStyle.Body).Aligned(Anchor.Left).Grow()).Gap(Theme.WideGap));
        var done = Ui.Button(GotIt, Tone.Confirm).Named("GotIt").MinSize(160);
        var frame = FeatureFrame.Build(scene, title, Ui.Column([.. rows, Ui.Row(Ui.Spacer(), done)]).Gap(Theme.WideGap), Depth.Popup)
            .Sized(720).Named("Guide");
        // Wired last because the frame, whose Close it calls, is itself built around the button.
        done.Clicked = frame.Close;
        return frame.Node;
    }
}
