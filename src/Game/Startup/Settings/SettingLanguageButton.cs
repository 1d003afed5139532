/*
 * Build makes the card, the tick and the name as one pressable node and attaches this component to
 * it. SettingLanguageView then sets IsOn by comparing LangType with the language in use, and
 * ignores a click on a button that is on.
 */
using Game.Framework.Localisation;

namespace Game.Startup.Settings;

/// <summary>One language of the picker, named in that language and ticked when it is the one in use.</summary>
public sealed class SettingLanguageButton : Component
{
    public required Button btn;
    public required Label label;
    public required Node toggle;

    public required LangEntity.LanguageType LangType { get; init; }

    public bool IsOn
    {
        // The tick's visibility is the state itself, so the two cannot disagree.
        get => toggle.Active;
        set => toggle.Active = value;
    }

    public static SettingLanguageButton Build(LangEntity.LanguageType language, string name)
    {
        var label = Ui.Label(name, TextStyle.Heading);
        var chosen = Ui.Shape(Theme.Card(Tone.Gold), Ui.Emblem("ui/check", Tone.Confirm, 38).Pin(Anchor.TopLeft, 10, -10));
        var button = Ui.Pressable(Ui.Stack(Ui.Shape(Theme.Card()), chosen.Named("Chosen"), label))
            .Named($"{language}").Height(88);
        // The label is kept because its text is also put into the question about switching.
        return button.Node.Add(new SettingLanguageButton { LangType = language, btn = button, label = label, toggle = chosen });
    }
}
