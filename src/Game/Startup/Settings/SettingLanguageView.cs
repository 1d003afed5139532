using Engine.Binding;
using Game.Framework.Localisation;
using Game.UI.Dialogs;

namespace Game.Startup.Settings;

/// <summary>
/// The language picker. While it asks whether to switch, it gives way to the question, and it comes back when the
/// question closes without a switch.
/// </summary>
public sealed class SettingLanguageView : View<SettingLanguageViewModel>
{
    public required IReadOnlyList<SettingLanguageButton> buttons;
    public required Button btnClose;

    bool asking;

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

    protected override void OnUpdate()
    {
        if (!asking || DialogManager.Dialogs.IsShown)
            return;
        asking = false;
        DoShow();
    }

    void OnPick(SettingLanguageButton button)
    {
        if (button.IsOn)
            return;
        Model.AskToSwitch(button.LangType, button.label.Text);
        asking = DialogManager.Dialogs.IsShown;
        if (asking)
            DoHide();
    }
}
