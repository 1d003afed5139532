using Engine.Binding;
using Game.Framework.Localisation;

namespace Game.Startup.Settings;

/// <summary>The language picker.</summary>
public sealed class SettingLanguageView : View<SettingLanguageViewModel>
{
    public required IReadOnlyList<SettingLanguageButton> buttons;
    public required Button btnClose;

    protected override void OnInitialize()
    {
        DoHide();
        btnClose.Clicked += () => Model.OnHide?.Invoke();
        foreach (var button in buttons)
        {
            button.IsOn = button.LangType == LocalizationUtils.GetLanguageType();
            button.btn.Clicked += () => OnPick(button);
        }
    }

    protected override void OnModelChanged(SettingLanguageViewModel? previous, SettingLanguageViewModel current) =>
        (current.OnShow, current.OnHide) = (DoShow, DoHide);

    void OnPick(SettingLanguageButton button)
    {
        if (!button.IsOn)
            Model.AskToSwitch(button.LangType, button.label.Text);
    }
}
