/*
 * Builds a row with a sort dropdown and a count label, and passes the index of a picked order on
 * to whoever has set onUpdate.
 */
namespace Game.Fish.Spawn;

/// <summary>The count of fish held and the order in which a list shows them.</summary>
public sealed class FishSubTitle : Component
{
    static readonly TextId[] Orders = [new(102), new(103), new(104), new(105)];

    public Action<int>? onUpdate;

    public required Label txtCapacity { get; init; }
    public required Dropdown dropdown { get; init; }

    public static FishSubTitle Build()
    {
        var count = Ui.Label("", TextStyle.Strong).Named("Capacity");
        var dropdown = Ui.Dropdown().Named("Order").Width(200);
        return Ui.Row(dropdown, count).Gap(Theme.Gap).Named("SubTitle").Add(new FishSubTitle { txtCapacity = count, dropdown = dropdown });
    }

    public void SetCount(string text) => txtCapacity.Text = text;

    public void OnSelect(int index) => onUpdate?.Invoke(index);

    protected override void OnStart()
    {
        // A text's position in Orders is the index that onUpdate receives, so moving an entry
        // changes what a listener gets for the same choice.
        dropdown.Options = [.. Orders.Select(text => (string)text)];
        dropdown.Caption.Text = Orders[0];
        dropdown.Changed += OnSelect;
    }
}
