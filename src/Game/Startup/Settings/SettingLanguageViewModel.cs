/*
 * Asks before a switch, and stores the language and restarts only in the dialog's callback. The
 * view fills OnShow and OnHide when it receives this model.
 */
using Engine.Binding;
using Game.Framework.Localisation;
using Game.Net.Session;
using Game.UI.Dialogs;

namespace Game.Startup.Settings;

/// <summary>Changes the language, which takes a restart.</summary>
public sealed class SettingLanguageViewModel : ViewModel
{
    const int SwitchDialog = 157;

    public Action? OnShow { get; set; }

    public new Action? OnHide { get; set; }

    public void AskToSwitch(LangEntity.LanguageType language, string name) =>
        DialogManager.Dialogs.Show(SwitchDialog, [name], () =>
        {
            // Stored before the restart, so that the game comes up in the new language.
            LocalizationUtils.Store(language);
            GameCore.Instance.RestartApp();
        });
}
