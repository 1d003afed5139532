/*
 * Builds the loading bar and a failure window side by side, then hands both to PreloadMain, which
 * gets LocalizationMain as well. The window's reason label and retry button are passed separately,
 * so PreloadMain need not search the tree for them.
 */
using Game.Framework.Localisation;
using Game.Net.Session;
using Game.Startup.Title;
using Game.UI.Widgets;

namespace Game.Startup.Intro;

/// <summary>Builds the preload scene: the bar while the tables are read, and the panel for one that cannot be.</summary>
static class PreloadScreen
{
    [Scene(EScene.PreLoadScene)]
    static Node Build()
    {
        var progress = UiLoadingProgress.Build();
        // Left empty here, for the failure's own wording under the fixed message.
        var reason = Ui.Label(style: TextStyle.Caption with { Size = 17, Bold = false, Wraps = true }).Verbatim().Named("Reason");
        var retry = BuiltInText.Button("Retry", Tone.Sea);
        // The window starts inactive, so only the bar is seen until PreloadMain activates it.
        var failure = BuiltInText.Window("TablesFailed", Ui.Column(
                BuiltInText.Label("TablesFailed.Message", TextStyle.Body), Ui.Well(reason), Ui.Row(retry.MinSize(220)).Centered())
            .Gap(Theme.WideGap)).Named("TablesFailed").Inactive().Node;

        return Ui.Canvas(Depth.Screen, TitleWidgets.Loading("Unpacking", progress), failure)
            .With(new LocalizationMain(), out var localization)
            .With(new PreloadMain
            {
                localization = localization,
                progressBar = progress,
                failure = failure,
                failureReason = reason,
                btnRetry = retry,
            });
    }
}
