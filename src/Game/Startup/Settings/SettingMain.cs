/*
 * Joins the main page, the language picker and the graphics page of the settings scene. OnCreate
 * gives the two views their models and wires the buttons that open the other pages; DoStart then
 * reveals both views and shows the main one.
 */
using Game.Net.Dispatch;
using Game.Startup.Graphics;

namespace Game.Startup.Settings;

/// <summary>The settings menu. It sends nothing to the game server.</summary>
public sealed class SettingMain : ExtensionBase
{
    public required SettingMainView mainView;
    public required SettingLanguageView languageView;
    public required QualityController qualityController;
    public required Button btnQuality;
    public required Node helpButton;

    public override EScene GetScene() => EScene.SettingScene;

    protected override void OnCreate()
    {
        mainView.Model = new SettingMainViewModel();
        languageView.Model = new SettingLanguageViewModel();
        // OnShow is looked up at the click; the picker sets it when it receives its model.
        mainView.btnLanguage.Clicked += () => languageView.Model.OnShow?.Invoke();
        btnQuality.Clicked += qualityController.DoShow;
    }

    protected override void DoStart()
    {
        mainView.Reveal();
        languageView.Reveal();
        mainView.DoShow();
        // Additive keeps the settings loaded beneath the gift code screen.
        mainView.Model.onOpenRedeemCode = () =>
            LoadingSceneManager.Instance.ChangeScene(EScene.RedemptionScene, SceneMode.Additive);
        // The screen builds this button inactive.
        helpButton.Active = true;
    }
}
