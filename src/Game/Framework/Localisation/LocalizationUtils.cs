using System.Globalization;
using Game.Framework.Saves;
using static Game.Framework.Localisation.LangEntity;

namespace Game.Framework.Localisation;

/// <summary>Decides the language from the stored choice and the device's.</summary>
public static class LocalizationUtils
{
    /// <summary>Traditional Chinese on a device set to either Chinese script, otherwise English.</summary>
    public static LanguageType GetSystemLanguage() =>
        App.Current.Host.SystemLanguage.ToLowerInvariant().Split('-', '_') is ["zh", _, ..] ? LanguageType.Tw : LanguageType.En;

    public static LanguageType GetApplicationLanguageType(LanguageType lang) => lang != 0 ? lang : GetSystemLanguage();

    public static LanguageType GetApplicationLanguageType(int lang) => GetApplicationLanguageType((LanguageType)lang);

    public static LanguageType GetLanguageType() =>
        GetApplicationLanguageType(SaveManager.Existing?.GetSaveData<SVPlayerInfo>().Localization ?? 0);

    /// <summary>"en", "tw", "cn" or "jp".</summary>
    public static string GetCurrentLanguage() => GetLanguageType().ToString().ToLowerInvariant();

    /// <summary>
    /// A whole number as the player's language writes it: each of the game's four languages groups thousands with a
    /// comma, as in 48,250.
    /// </summary>
    public static string FormatNumber(long value) => value.ToString("#,0", CultureInfo.InvariantCulture);

    public static LanguageType ConvertStringToEnum(string text) => text.ToLowerInvariant() switch
    {
        "en" => LanguageType.En,
        "tw" => LanguageType.Tw,
        "cn" => LanguageType.Cn,
        "jp" => LanguageType.Jp,
        _ => throw new ArgumentException($"{text} is not a language of the game.", nameof(text)),
    };

    /// <summary>Saves a choice, which takes effect on the next way through the preload scene.</summary>
    public static void Store(LanguageType lang)
    {
        var account = SaveManager.Instance.GetSaveData<SVPlayerInfo>();
        account.Localization = (int)lang;
        SaveManager.Instance.Flush(account);
    }
}
