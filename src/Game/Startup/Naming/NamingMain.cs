using Game.Data.Texts;
using Game.Framework.Configuration;
using Game.Startup.Login;
using Game.UI.Widgets;

namespace Game.Startup.Naming;

/// <summary>Asks a new account for its name. The login scene underneath hears the server's answer.</summary>
public sealed class NamingMain : Component
{
    public required Button BtnConflict;
    public required Button btnRandom;
    public required CustomInputController inputController;
    public required NamingSystem NamingSystem;

    /// <summary>The seconds for which the confirm button stays locked after a send.</summary>
    public float duration = 5;

    public void OnConfirm(WordBankObject wordBank)
    {
        var name = inputController.GetText();
        if (!BtnConflict.Interactable || !wordBank.IsSuccess(name))
            return;

        var addresses = GameConfig.Instance.AddressService;
        LoginSender.SendCreateAccount(name, addresses.HashedPwd, Player.Instance.Username(), addresses.CountryCode);
        BtnConflict.Interactable = false;
        After(duration, () => BtnConflict.Interactable = true);
    }

    public void OnGenerateRandomName()
    {
        if (NamingSystem.GetName() is { } name)
            inputController.SetText(name);
    }

    protected override void OnStart()
    {
        // A new player chooses a name at leisure.
        App.Current.EndHurry();
        var wordBank = FileManager.Instance.Get<WordBankObject>();
        BtnConflict.Clicked = () => OnConfirm(wordBank);
        btnRandom.Clicked = OnGenerateRandomName;
        inputController.inputField.Submitted = _ => OnConfirm(wordBank);
        inputController.inputField.Focus();
    }
}
