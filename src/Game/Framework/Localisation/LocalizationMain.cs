/*
 * Settles the stored language first and then applies it, so that texts and fonts follow one
 * choice.
 */
using Game.Framework.Saves;

namespace Game.Framework.Localisation;

/// <summary>Fixes the language in the preload scene.</summary>
public sealed class LocalizationMain : Component
{
    public bool forceDefault;
    public LangEntity.LanguageType defaultLang = LangEntity.LanguageType.En;
    public LocalizationPanel? localizationPanel;

    public void SelectedDefault()
    {
        if (SaveManager.Instance.GetSaveData<SVPlayerInfo>().Localization < 1)
            LocalizationUtils.Store(LocalizationUtils.GetSystemLanguage());
        // Runs after the device's language is stored, so a forced default replaces even a player's
        // earlier choice.
        if (forceDefault)
            LocalizationUtils.Store(defaultLang);
        // Must come last, because it reads the stored choice.
        GameLanguage.Init();
    }

    protected override void OnStart() => localizationPanel?.DoHide();
}
