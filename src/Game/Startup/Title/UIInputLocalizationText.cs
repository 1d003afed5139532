using Game.Framework.Localisation;
using static Game.Framework.Localisation.LangEntity;

namespace Game.Startup.Title;

/// <summary>Fills a label with the one of its four texts that is in the player's language.</summary>
public sealed class UIInputLocalizationText : Component
{
    public required Label localizationText;
    public required string tw;
    public required string en;
    public required string jp;
    public required string cn;

    protected override void OnStart() =>
        localizationText.Text = BBCodeConverter.ConvertText(LocalizationUtils.GetLanguageType() switch
        {
            LanguageType.Tw => tw,
            LanguageType.Cn => cn,
            LanguageType.Jp => jp,
            _ => en,
        });
}
