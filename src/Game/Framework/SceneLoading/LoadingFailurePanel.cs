using Game.Startup.Title;

namespace Game.Framework.SceneLoading;

/// <summary>Tells the player that a scene did not load. It needs no table, so it works from the first scene on.</summary>
static class LoadingFailurePanel
{
    /// <param name="giveUp">None when the game cannot go on without the scene.</param>
    public static void Show(string reason, Action retry, Action? giveUp)
    {
        var details = Ui.Label(style: TextStyle.Caption with { Size = 17, Bold = false, Wraps = true }).Verbatim();
        var tryAgain = BuiltInText.Button("Retry", Tone.Sea).MinSize(220);
        var cancel = BuiltInText.Button("Cancel", Tone.Warn).MinSize(220);
        var window = BuiltInText.Window("SceneFailed", Ui.Column(
                BuiltInText.Label("SceneFailed.Message", TextStyle.Body), Ui.Well(details), Ui.Row(cancel, tryAgain).Centered())
            .Gap(Theme.WideGap));
        Node panel = Ui.Canvas(Depth.Dialog, window).Named("SceneFailed");

        details.Text = reason;
        cancel.Node.Active = giveUp is not null;
        cancel.Clicked = () => Close(then: giveUp);
        tryAgain.Clicked = () => Close(then: retry);
        panel.KeepAcrossScenes();

        void Close(Action? then)
        {
            panel.Destroy();
            then?.Invoke();
        }
    }
}
