using System.Text.Json;
using Engine.Text;

namespace Game.Framework.Localisation;

/// <summary>The language in which table columns are read. It is fixed once for each start.</summary>
public static class GameLanguage
{
    static readonly PerLaunch CurrentLang = new();

    /// <summary>"en", "tw", "cn" or "jp"; empty before <see cref="Init"/>.</summary>
    public static string Current => (string?)CurrentLang.Value ?? "";

    public static void Init()
    {
        CurrentLang.Value = LocalizationUtils.GetCurrentLanguage();
        ChooseFonts();
    }

    /// <summary>Draws Han characters in the forms of the player's language.</summary>
    public static void ChooseFonts()
    {
        Fonts.Region = LocalizationUtils.GetLanguageType() switch
        {
            LangEntity.LanguageType.Cn => FontRegion.SimplifiedChinese,
            LangEntity.LanguageType.Jp => FontRegion.Japanese,
            _ => FontRegion.TraditionalChinese,
        };
    }

    /// <summary>A row's localised column, such as name_tw for "name". A missing one falls back to English.</summary>
    public static string GetCurrentLanguage(JsonElement row, string prefix) =>
        row.TryGetProperty($"{prefix}_{Current}", out var column) || row.TryGetProperty($"{prefix}_en", out column)
            ? column.GetString() ?? ""
            : "";
}
