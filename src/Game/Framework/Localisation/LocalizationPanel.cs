/*
 * Routes the clicks of all language buttons to one handler that stores the pick, once the owner
 * has called DoStart.
 */
using Engine.Widgets;

namespace Game.Framework.Localisation;

/// <summary>A language picker that saves each pick at once.</summary>
public sealed class LocalizationPanel : Component
{
    public required Button btnClose;
    public required LangEntity[] entities;
    public Action? onClick;

    public void DoStart()
    {
        // Assigned rather than added, so calling DoStart again doesn't make a pick run twice.
        foreach (var entity in entities)
            entity.click = OnPickLanguage;
        btnClose.Clicked = () => onClick?.Invoke();
    }

    public void DoShow() => Node.Active = true;

    public void DoHide() => Node.Active = false;

    public void Save(LangEntity.LanguageType lang) => LocalizationUtils.Store(lang);

    void OnPickLanguage(LangEntity picked)
    {
        // Enables every button first; the picked one disables itself after this handler returns,
        // which leaves it alone switched off.
        UpdateStatus();
        btnClose.Interactable = true;
        Save(picked.type);
    }

    void UpdateStatus()
    {
        foreach (var entity in entities)
            entity.Enable();
    }
}
