/*
 * Builds the guide popups of four fish scenes. Each page method only supplies a scene, a title and
 * three pairs of icon and text, and the shared Build turns them into a framed page with a closing
 * button. The scene is named twice per page, in the Scene attribute and in the call to Build, so a
 * copied page needs both changed.
 */
using Game.UI.SceneParts;

namespace Game.Fish.Guides;

/// <summary>The pages that explain a fish feature on the player's first visit to it.</summary>
static class FishGuides
{
    static readonly TextId GotIt = new(4460);

    [Scene(EScene.GsFishing)]
    static Node Fishing() => Build(EScene.GsFishing, new(3970), ("ui/hook", new(3971)), ("ui/clock", new(3972)), ("ui/lock", new(3973)));

    [Scene(EScene.GsBuildingCenter)]
    static Node BuildingCenter() =>
        Build(EScene.GsBuildingCenter, new(7606), ("ui/work", new(7607)), ("ui/star", new(7608)), ("ui/clock", new(7609)));

    [Scene(EScene.GsAquarium)]
    static Node Aquarium() => Build(EScene.GsAquarium, new(6966), ("ui/bucket", new(6967)), ("ui/coin", new(6968)), ("ui/fish", new(6969)));

    [Scene(EScene.GsGuildAquarium)]
    static Node GuildAquarium() =>
        Build(EScene.GsGuildAquarium, new(6970), ("ui/fish", new(6971)), ("ui/bucket", new(6972)), ("ui/friends", new(6973)));

    static Node Build(EScene scene, TextId title, params (string Icon, TextId Text)[] tips)
    {
        // One row per tip, in the order passed; the text grows to fill the width beside its
        // emblem.
        var rows = tips.Select(tip =>
            Ui.Row(Ui.Emblem(tip.Icon, Tone.Sea, 64), Ui.Label(tip.Text, TextStyle.Body).Aligned(Anchor.Left).Grow()).Gap(Theme.WideGap));
        var done = Ui.Button(GotIt, Tone.Confirm).Named("GotIt").MinSize(160);
        var frame = FeatureFrame.Build(scene, title, Ui.Column([.. rows, Ui.Row(Ui.Spacer(), done)]).Gap(Theme.WideGap), Depth.Popup)
            .Sized(720).Named("Guide");
        // Wired last because the button is part of the frame's content and so exists before the
        // frame it closes.
        done.Clicked = frame.Close;
        return frame.Node;
    }
}
