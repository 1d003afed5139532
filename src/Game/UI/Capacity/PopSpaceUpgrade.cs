/*
 * Builds a pop-up that sets the present capacity beside the next one and offers two ways to get
 * it. Callers fill the texts and the material slots after Build and assign the two delegates. Each
 * of the three buttons ends in CloseAfter, which hides the node without destroying it.
 */
using Game.UI.Texts;

namespace Game.UI.Capacity;

/// <summary>A pop-up that offers more capacity, for materials or at once for diamonds.</summary>
public sealed class PopSpaceUpgrade : Component
{
    const int Materials = 3;

    static readonly TextId Expand = new(2506);

    readonly Label txtMin = Ui.Label("", TextStyle.Heading).Named("TxtMin");
    readonly Label txtMax = Ui.Label("", TextStyle.Heading).Named("TxtMax");
    readonly Label txtCost = Ui.Label("", TextStyle.Outlined).Named("TxtValue");
    readonly Window window;

    PopSpaceUpgrade()
    {
        var quickly = Ui.Button(Ui.Row(Ui.Icon("ui/diamond", 32), txtCost).Centered(), Tone.Gold).Named("BtnUpgradeD");
        var upgrade = Ui.Button(Expand, Tone.Confirm).Named("BtnUpgrade");
        // Slots is filled by its property initializer, which runs before this constructor body, so
        // the three slot nodes already exist when the row collects them.
        var rows = Ui.Column(
            Ui.Well(Ui.Row(txtMin, Ui.Emblem("ui/right", Tone.Confirm, 32), txtMax).Centered()),
            Ui.Row(Slots.Values.Select(slot => slot.Node)).Named("FreeUpgrade").Gap(Theme.WideGap).Centered(),
            Ui.Row(quickly, upgrade).Gap(Theme.WideGap).Centered());
        window = Ui.Window("", rows.Gap(Theme.WideGap)).Sized(560);
        window.Title.Named("TxtName");
        // The close button passes null, so leaving this way runs neither delegate.
        window.Close.Named("BtnClose").Clicked = () => CloseAfter(null);
        // The lambda reads the delegate at the click, so it can be assigned after the pop-up is
        // built.
        quickly.Clicked = () => CloseAfter(QuicklyDelegate);
        upgrade.Clicked = () => CloseAfter(UpgradeDelegate);
    }

    public Action? UpgradeDelegate { get; set; }
    public Action? QuicklyDelegate { get; set; }

    /// <summary>The materials, numbered from 1.</summary>
    public IReadOnlyDictionary<int, PopSpaceSlot> Slots { get; } =
        Enumerable.Range(1, Materials).ToDictionary(number => number, _ => PopSpaceSlot.Build());

    public static PopSpaceUpgrade Build()
    {
        var popup = new PopSpaceUpgrade();
        return popup.window.Named("SpaceUpgrade").Node.Add(popup);
    }

    public void SetTitle(string text) => window.Title.Text = UICustomText.ConvertNewLine(text);

    public void SetPercent(int min, int max) => (txtMin.Text, txtMax.Text) = ($"{min}", $"{max}");

    public void SetCost(int cost) => txtCost.Text = $"{cost}";

    /// <summary>
    /// The delegate runs first and the node is deactivated afterwards, so a delegate that activates
    /// this same pop-up again would see it closed on return.
    /// </summary>
    void CloseAfter(Action? answer)
    {
        answer?.Invoke();
        Node.Active = false;
    }
}
