using Game.UI.Kit;

namespace Game.Framework.SceneLoading;

/// <summary>Builds the scene loader with its overlay: a picture that covers the screen, and a progress bar.</summary>
public static class LoadingOverlay
{
    /// <summary>In the order of <see cref="LoadingCurtain.EId"/>.</summary>
    static readonly string[] Curtains = ["island", "voyage", "deep", "reef", "lighthouse"];

    public static Node Build()
    {
        var pictures = new Node[Curtains.Length];
        for (var i = 0; i < pictures.Length; i++)
            pictures[i] = Ui.Backdrop($"startup/curtain_{Curtains[i]}").Named(Curtains[i]).Node;
        var progress = Ui.Label(style: TextStyle.SmallOutlined).Named("Progress");
        var bar = Ui.Gauge(Tone.Gold, progress).Named("Bar");

        var root = Ui.Stack(
                Ui.Stack(pictures).Named("Curtain").With(new LoadingCurtain { bgs = pictures }, out var curtain),
                Ui.Shape(Theme.Bubble, bar).Pad(8).Width(560).At(Anchor.Bottom, y: 44))
            .Named("Root");

        return Ui.Canvas(Depth.Curtain, root).Named("Loading")
            .With(new LoadingSceneManager { rootWidget = root, curtain = curtain, loadingBar = bar, loadingProcess = progress });
    }
}
