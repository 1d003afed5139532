/*
 * Keeps the visible container in step with the chosen tab. OnCreate hooks the tab group to
 * OnSelect, which shows the container at that index, hides the others and only then tells
 * onSelected, so listeners find the switch already made.
 */
using Game.UI.Widgets;

namespace Game.Fish.Restaurant;

/// <summary>The tabs of the restaurant, each with its own container of dishes.</summary>
public sealed class FloatingScrollViewHandler : Component
{
    public Action<int>? onSelected;

    public required UISelectGroup tabs { get; init; }
    public required FloatingItemContainer[] containers { get; init; }

    public UISelectGroup Tabs => tabs;

    public FloatingItemContainer GetContainer(int index) => containers[index];

    public void OnSelect(int index)
    {
        for (var each = 0; each < containers.Length; each++)
            containers[each].SetActive(each == index);
        onSelected?.Invoke(index);
    }

    public void SetDefaultTab(int index) => tabs.SetTag(index);

    protected override void OnCreate() => tabs.onSelect = OnSelect;
}
