/*
 * Builds the loading screen: a backdrop, a progress bar anchored at the bottom, and a failure
 * window that starts inactive. Build chooses the words by language, makes the widgets and passes
 * the bar, window and retry button to a PreloadMain. That component also needs the
 * LocalizationMain, which is therefore attached first.
 */
using Game.Framework.Localisation;
using static Game.Framework.Localisation.LangEntity;

namespace Game.Net.Session;

/// <summary>What the player sees while the tables load. Its words cannot come from them.</summary>
static class PreloadScene
{
    /// <summary>The short scenes around this one show it too, so that nothing flickers between them.</summary>
    public const string Picture = "startup/curtain_island";

    /// <summary>
    /// The language is looked up at each read, and a language without its own arm gets the English
    /// words.
    /// </summary>
    static (string Title, string Message, string Retry) FailureWords => LocalizationUtils.GetLanguageType() switch
    {
        LanguageType.Tw => ("載入失敗", "無法讀取遊戲資料。若問題持續發生，請重新啟動遊戲。", "重試"),
        LanguageType.Cn => ("加载失败", "无法读取游戏数据。如果问题持续出现，请重新启动游戏。", "重试"),
        LanguageType.Jp => ("読み込みエラー", "ゲームデータを読み込めませんでした。解決しない場合はゲームを再起動してください。", "リトライ"),
        _ => ("Loading failed", "The game's data could not be read. If this keeps happening, please restart the game.", "Retry"),
    };

    [Scene(EScene.PreLoadScene)]
    static Node Build()
    {
        // Read once, so that the title, message and button of one window come from the same
        // language.
        var words = FailureWords;
        var bar = Ui.Gauge().Named("Bar");
        var retry = Ui.Button(words.Retry, Tone.Confirm).Named("Retry").At(Anchor.Center);
        var message = Ui.Label(words.Message, TextStyle.Body);
        var failure = Ui.Window(words.Title, Ui.Column(message, retry).Gap(24)).Sized(560).WithoutClose().Named("Failure");

        return Ui.Canvas(
                Depth.Screen,
                Ui.Backdrop(Picture),
                Ui.Shape(Theme.Bubble, bar).Pad(8).Width(560).At(Anchor.Bottom, y: 44),
                failure.Inactive())
            .With(new LocalizationMain(), out var localization)
            .With(new PreloadMain { localization = localization, progressBar = bar, failure = failure, btnRetry = retry });
    }
}
