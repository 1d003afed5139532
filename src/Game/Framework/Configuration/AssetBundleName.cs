/*
 * Turns a kind of content and a language into an address prefix. The getters pass a constant path
 * to Localise, which puts the language in place of "@"; paths without that mark come back
 * unchanged, whatever the language. GetScopeData chooses among the getters for callers that hold a
 * scope value.
 */
using Game.Framework.Localisation;

namespace Game.Framework.Configuration;

/// <summary>The address prefixes of content that may depend on the language, for which "@" stands.</summary>
public static class AssetBundleName
{
    public enum EScope
    {
        FileData,
        NamingData,
        ShopData,
        GashaData,
        DramaData,
        LanguageData,
    }

    public const string FileData = "Assets/File/tw/File/";
    public const string NamingData = "Assets/File/tw/Names/@/";
    public const string SensitiveData = "Assets/File/tw/SensitiveWord/";
    public const string ShopData = "Assets/Prefabs/Shop/tw/";
    public const string GashaData = "Assets/Prefabs/Gasha/@/";
    public const string LanguageData = "Assets/Prefabs/Language/@/";
    public const string DramaData = "Assets/Prefabs/Drama/Cards/tw/";

    public static string GetFileData(string lang) => Localise(FileData, lang);
    public static string GetNamingData(string lang) => Localise(NamingData, lang);
    public static string GetSensitiveData(string lang) => Localise(SensitiveData, lang);
    public static string GetShopData(LangEntity.LanguageType language) => Localise(ShopData, language);
    public static string GetGashaData(LangEntity.LanguageType language) => Localise(GashaData, language);
    public static string GetLanguageData(LangEntity.LanguageType language) => Localise(LanguageData, language);

    /// <summary>
    /// Resolves the shop, gasha, drama and language scopes. FileData and NamingData reach the
    /// default branch and throw, as an undefined value does.
    /// </summary>
    public static string GetScopeData(EScope eScope, LangEntity.LanguageType language)
    {
        switch (eScope)
        {
            case EScope.ShopData:
                return GetShopData(language);
            case EScope.GashaData:
                return GetGashaData(language);
            case EScope.DramaData:
                return DramaData;
            case EScope.LanguageData:
                return GetLanguageData(language);
            default:
                Log.Info("not found ");
                throw new ArgumentNullException(nameof(eScope), "not found by name");
        }
    }

    /// <summary>
    /// The enum's name is lowered without regard to the device's culture, so the same language
    /// gives the same path everywhere.
    /// </summary>
    static string Localise(string path, LangEntity.LanguageType language) =>
        Localise(path, language.ToString().ToLowerInvariant());

    /// <summary>
    /// The text is inserted as given, with no change of case: NamingData with "en" gives
    /// "Assets/File/tw/Names/en/".
    /// </summary>
    static string Localise(string path, string lang) => path.Replace("@", lang);
}
