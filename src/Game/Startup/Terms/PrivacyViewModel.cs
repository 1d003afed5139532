/*
 * Decides what a press on the terms screen does: consent is saved and the scene unloaded, or a
 * page opens in the browser at the address that the deployment's settings give.
 */
using Engine.Binding;
using Game.Framework.Configuration;
using Game.Framework.Saves;
using Game.UI.Dialogs;

namespace Game.Startup.Terms;

/// <summary>Saves the player's consent, and leads to the pages that it is about.</summary>
public sealed class PrivacyViewModel : ViewModel
{
    static readonly TextId TickFirst = new(957);

    static GameSettingAsset Agent => GameConfig.Instance.Deployment.AgentGameSetting;

    public void Confirm(bool agreed)
    {
        if (!agreed)
        {
            DialogManager.Bubbles.Create(TickFirst);
            return;
        }

        // The flag is set before the flush, so that the consent is in what is saved, and the scene
        // goes last.
        var setting = SaveManager.Instance.GetSaveData<SVGameSetting>();
        setting.TransparencyPrivacy = true;
        SaveManager.Instance.Flush(setting);
        LoadingSceneManager.Instance.UnloadScene(EScene.TosScene);
    }

    public void OpenService() => WebPage.Open(Agent.GetAgentServiceUrl());

    public void OpenTransparency() => WebPage.Open(Agent.GetTransparencyUrl());
}
