using Game.UI.Buttons;

namespace Game.UI.Widgets;

/// <summary>A row of tabs. The chosen one is the one that cannot be clicked.</summary>
public sealed class UISelectGroup : Component
{
    int currentIndex;
    bool released;

    /// <summary>Each button's id is its place in this list.</summary>
    public required IReadOnlyList<UISelectButtonEntity> Buttons { get; init; }

    public Action<int>? onSelect { get; set; }

    /// <summary>A row of tabs named "Tab0" and on, for <see cref="Ui.Tabbed"/>.</summary>
    public static UISelectGroup Build(params IEnumerable<string> captions)
    {
        UISelectButtonEntity[] tabs = [.. captions.Select(UISelectButtonEntity.Build)];
        return Ui.Row(tabs.Select(tab => tab.Node)).Named("Tabs").Add(new UISelectGroup { Buttons = tabs });
    }

    public int Max() => Buttons.Count;

    public int GetCurrentIndex() => currentIndex;

    public bool IsCurrentPage(int pageId) => pageId == currentIndex;

    public void SetVisible(int id, bool value) => Buttons[id].Node.Active = value;

    public void SetTag(int id)
    {
        SetDefaultTag(id);
        onSelect?.Invoke(id);
    }

    /// <summary>Chooses a tab without telling anyone.</summary>
    public void SetDefaultTag(int id)
    {
        Buttons[currentIndex].Button.Interactable = true;
        Choose(id);
    }

    /// <summary>As <see cref="SetDefaultTag"/>, but every other tab is released too.</summary>
    public void SetDefault(int id)
    {
        UnSelectAll();
        Choose(id);
    }

    /// <summary>Chooses a tab and leaves the previous one as it looks.</summary>
    public void DoForceUpdate(int id)
    {
        Choose(id);
        onSelect?.Invoke(id);
    }

    public void ResetIndex() => Select(currentIndex);

    public void UnSelectAll()
    {
        foreach (var tab in Buttons.Where(tab => tab.Active))
            tab.Button.Interactable = true;
    }

    /// <summary>Lets go of the chosen tab, so that it can be chosen again as any other.</summary>
    public void Release()
    {
        UnSelectAll();
        released = true;
    }

    protected override void OnStart()
    {
        foreach (var tab in Buttons.Where(tab => tab.Active))
            tab.Button.Clicked += () => OnClick(tab);

        // The first tab, unless the screen has already chosen another.
        if (Buttons.Count > 0)
            Choose(currentIndex);
    }

    void OnClick(UISelectButtonEntity tab)
    {
        if (Enabled && (tab.Id != currentIndex || released))
            Select(tab.Id);
    }

    void Select(int id)
    {
        SetDefault(id);
        onSelect?.Invoke(id);
    }

    void Choose(int id)
    {
        (currentIndex, released) = (id, false);
        if (Buttons[id].Active)
            Buttons[id].Button.Interactable = false;
    }
}
