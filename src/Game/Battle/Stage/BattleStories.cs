/*
 * Builds two story scenes and two guide popups for the map. The Scene attribute ties each builder
 * to its scene id, and the builders only choose texts and pictures. The stories hand two frames
 * from Frame to the storyboard, in the order they are listed. The guides pass icon and text pairs
 * to Guide, which returns a finished popup.
 */
using Game.Tasks.Storyboards;
using Game.UI.SceneParts;

namespace Game.Battle.Stage;

/// <summary>The map's stories, and the pages that explain the map and its battles on the first visit.</summary>
static class BattleStories
{
    static readonly TextId GotIt = new(4460);

    [Scene(EScene.MariStory1)]
    static Node PearlInTheKelp() => TaskStoryboard.Build(Frame(6930, "902000003", "300000001"), Frame(6914, "902000005", "301000001"));

    [Scene(EScene.MariStory2)]
    static Node GrandStage() => TaskStoryboard.Build(Frame(6931, "902000007", "302000001"), Frame(6914, "902000016", "303000001"));

    [Scene(EScene.GsMari)]
    static Node MapGuide() => Guide(EScene.GsMari, ("ui/flag", new(6926)), ("ui/star", new(6927)));

    [Scene(EScene.GsMariBattle)]
    static Node ShowGuide() => Guide(EScene.GsMariBattle, ("ui/bolt", new(6928)), ("ui/clock", new(6929)), ("battle/jewel1", new(6944)));

    /// <summary>
    /// Spacers at both ends of the row and of the column keep the pair of figures and the caption
    /// in the middle, whatever the screen size.
    /// </summary>
    static Node Frame(int text, string visitor, string fish)
    {
        var people = new Node("Visitor").With(new Engine.Figures.Figure("figures/visitor", "HappyL") { Skin = visitor }).Scaled(3).At(Anchor.Bottom, 0, 16);
        var swimmer = new Node("Fish").With(new Engine.Figures.Figure($"figures/fish/{fish}", "Solo") { FitsBox = true }).Size(260, 180);
        var scene = Ui.Row(Ui.Spacer(), swimmer, Ui.Stack(people).Size(200, 260), Ui.Spacer()).Gap(60);
        var caption = Ui.Label(new TextId(text), TextStyle.Heading with { Wraps = true }).Named("Caption").Width(760);
        return Ui.Column(Ui.Spacer(), scene, caption, Ui.Spacer()).Gap(30).With(new TaskStoryboardFrame());
    }

    static Node Guide(EScene scene, params (string Icon, TextId Text)[] tips)
    {
        var rows = tips.Select(tip =>
            Ui.Row(Ui.Emblem(tip.Icon, Tone.Sea, 64), Ui.Label(tip.Text, TextStyle.Body).Aligned(Anchor.Left).Grow()).Gap(Theme.WideGap));
        var done = Ui.Button(GotIt, Tone.Confirm).Named("GotIt").MinSize(160);
        var frame = FeatureFrame.Build(scene, new TextId(6900), Ui.Column([.. rows, Ui.Row(Ui.Spacer(), done)]).Gap(Theme.WideGap), Depth.Popup + 10)
            .Sized(720).Named("Guide");
        // The button is part of the frame's content, so it is built first and can get its action
        // only once the frame exists.
        done.Clicked = frame.Close;
        return frame.Node;
    }
}
