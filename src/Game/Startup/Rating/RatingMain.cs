/*
 * Builds the rating pop-up and supplies its behaviour. Build lays out the stars, plea and button
 * in a frame and attaches the components, and OnStart then gives the view its model and reveals
 * it.
 */
using Game.UI.SceneParts;

namespace Game.Startup.Rating;

/// <summary>The pop-up that asks for a rating.</summary>
public sealed class RatingMain : Component
{
    const int StarCount = 5;

    static readonly TextId Title = new(3235);
    static readonly TextId Plea = new(3236);
    static readonly TextId Rate = new(3237);

    public required RatingView view;

    [Scene(EScene.RatingScene)]
    static Node Build()
    {
        // These stars are decoration: all are built lit and get no click handler.
        var stars = Ui.Row(Enumerable.Range(0, StarCount).Select(_ => RatingStarView.Build(lit: true).Node)).Centered();
        var picture = Ui.Shape(Theme.Water, Ui.Column(Ui.Icon("startup/mascot", 150), stars)).Pad(14);
        var rate = Ui.Button(Rate, Tone.Gold).Named("Rate").Width(260);
        var page = Ui.Column(picture, Ui.Label(Plea, TextStyle.Body), rate).Gap(Theme.WideGap);
        var frame = FeatureFrame.Build(EScene.RatingScene, Title, page, Depth.Popup).Sized(580);
        var view = frame.Window.Node.Add(new RatingView { btnRate = rate, frame = frame, starsOnClose = StarCount });
        return frame.With(new RateMyApp(), new RatingMain { view = view });
    }

    protected override void OnStart()
    {
        // Closing unloads the scene and ignores the star count. With onOpenUrl left unset,
        // pressing Rate does nothing.
        view.Model = new RatingViewModel { onClose = _ => LoadingSceneManager.Instance.UnloadScene(EScene.RatingScene) };
        view.Reveal();
    }
}
