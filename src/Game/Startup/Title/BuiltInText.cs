using Game.Framework.Localisation;
using static Game.Framework.Localisation.LangEntity;
using System.Text.Json;
using Engine.Services;

namespace Game.Startup.Title;

/// <summary>The texts that ship with the program, for the screens that show before the tables have loaded.</summary>
public static class BuiltInText
{
    const string File = "builtin/texts.json";

    static readonly PerLaunch Texts = new();

    static Dictionary<string, Translations> Loaded =>
        (Dictionary<string, Translations>)(Texts.Value ??= Read(Assets.ReadBytes(File) ?? []));

    internal sealed record Translations(string en, string tw, string cn, string jp);

    /// <summary>Each key's texts, in its four languages. A language left out is null, as is a key whose texts are null.</summary>
    /// <exception cref="JsonException">The file is not such an object.</exception>
    internal static Dictionary<string, Translations> Read(byte[] json)
    {
        var root = JsonMembers.Parse(json);
        Dictionary<string, Translations> texts = [];
        foreach (var key in JsonMembers.Object(root, "texts").EnumerateObject())
            texts[key.Name] = key.Value.ValueKind == JsonValueKind.Null ? null! : Translated(JsonMembers.Object(key.Value, key.Name));
        return texts;
    }

    static Translations Translated(JsonElement texts)
    {
        var rules = JsonMembers.Plain;
        return new(rules.TextOrNull(texts, "en")!, rules.TextOrNull(texts, "tw")!, rules.TextOrNull(texts, "cn")!, rules.TextOrNull(texts, "jp")!);
    }

    /// <summary>The text in the player's language, as it stands.</summary>
    public static string Text(string key)
    {
        var (en, tw, cn, jp) = Loaded[key];
        return LocalizationUtils.GetLanguageType() switch
        {
            LanguageType.Tw => tw,
            LanguageType.Cn => cn,
            LanguageType.Jp => jp,
            _ => en,
        };
    }

    public static Label Label(string key, TextStyle style)
    {
        var (en, tw, cn, jp) = Loaded[key];
        var label = Ui.Label(style: style);
        return label.With(new UIInputLocalizationText { localizationText = label, en = en, tw = tw, cn = cn, jp = jp });
    }

    public static Button Button(string key, Tone tone) => Ui.Button(Label(key, TextStyle.Outlined), tone).Named(key);

    /// <summary>A window that only its own buttons close.</summary>
    public static Window Window(string titleKey, Node content)
    {
        var (en, tw, cn, jp) = Loaded[titleKey];
        var window = Ui.Window("", content).Sized(640).WithoutClose();
        return window.With(new UIInputLocalizationText { localizationText = window.Title, en = en, tw = tw, cn = cn, jp = jp });
    }
}
