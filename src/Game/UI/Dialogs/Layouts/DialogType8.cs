/*
 * Offers a rise from one capacity to a higher one and shows the materials it takes. Both the money
 * and the material button are built into the same row, and SetType leaves one of them active. The
 * caller fills in name, price, range and materials through the setters, and each button and the
 * close key has its own callback.
 */
using Game.Framework.Repositories;
using Game.UI.Texts;

namespace Game.UI.Dialogs.Layouts;

/// <summary>More capacity, paid for with materials or, when they are short, with money.</summary>
public sealed class DialogType8 : TextDialog
{
    public enum EType
    {
        Money = 1,
        Material = 2,
    }

    /// <summary>
    /// Sets how many entries are built, and so the longest list that SetMaterials can take.
    /// </summary>
    public const int MostMaterials = 4;

    static readonly TextId Title = new(2505);
    static readonly TextId Expand = new(2506);

    readonly Label itemName = Ui.Label("", TextStyle.Heading).Named("Name");
    readonly Label cost = Ui.Label("", TextStyle.Outlined).Named("Cost");
    readonly Image currency = Ui.Icon(size: 34);
    readonly Label minimum = Ui.Label("", TextStyle.Heading with { Color = Theme.Muted }).Named("Min");
    readonly Label maximum = Ui.Label("", TextStyle.Heading with { Color = Theme.Confirm.Darker(.25f) }).Named("Max");
    /// <summary>
    /// All entries are built up front and reused, so SetMaterials only fills and toggles them.
    /// </summary>
    readonly DialogDescEntity[] materials = [.. Enumerable.Range(0, MostMaterials).Select(_ => DialogDescEntity.Build())];
    readonly Button money;
    readonly Button material;

    /// <summary>
    /// Both buttons carry the node name Confirm, so a search by that name has to allow for the
    /// inactive one.
    /// </summary>
    DialogType8()
    {
        var price = Ui.Row(UICustomText.Build(Expand, TextStyle.Outlined), currency, cost).Centered();
        money = Ui.Button(price, Tone.Gold).Named("Confirm");
        money.Clicked = () => OnButton1?.Invoke();
        material = Key("Confirm", Expand, Tone.Confirm, () => OnButton2?.Invoke());
    }

    /// <summary>
    /// Runs for the money button; OnButton2 runs for the material button.
    /// </summary>
    public Action? OnButton1 { get; set; }
    public Action? OnButton2 { get; set; }
    public Action? OnClose { get; set; }

    public static DialogType8 Build()
    {
        var dialog = new DialogType8();
        var arrow = Ui.Emblem("ui/right", Tone.Confirm, 32);
        Frame(
            dialog,
            Title,
            dialog.Content,
            Strip(dialog.itemName.MaxWidth(300), Ui.Stack().Width(12), dialog.minimum, arrow, dialog.maximum),
            Ui.Row(dialog.materials.Select(entry => entry.Node)).Named("Materials").Gap(Theme.WideGap).Centered(),
            Ui.Row(dialog.money, dialog.material).Centered());
        // Has to follow Frame, which creates the window and takes its close key away; ShowClose
        // brings the key back for this dialog.
        dialog.ShowClose(() => dialog.OnClose?.Invoke());
        return dialog;
    }

    public void SetName(string name) => itemName.Text = name;

    /// <summary>
    /// The goods id names the currency, whose icon stands beside the price, not the thing being
    /// expanded.
    /// </summary>
    public void SetCost(int price, int goodsId) =>
        (cost.Text, currency.Sprite) = ($"{price}", IconRepository.Instance.GetSprite(goodsId));

    public void SetMinMax(int min, int max) => (minimum.Text, maximum.Text) = ($"{min}", $"{max}");

    public void SetType(EType type)
    {
        // A number outside the enum, such as 3, changes nothing, so the last valid choice stays
        // and the row never loses both buttons.
        if (Enum.IsDefined(type))
            (money.Node.Active, material.Node.Active) = (type == EType.Money, type == EType.Material);
    }

    public void SetMaterials(IReadOnlyList<GoodsItem> needed)
    {
        // With two materials needed, entries 0 and 1 are active and 2 and 3 are hidden. An empty
        // list hides all four.
        foreach (var (index, entry) in materials.Index())
            entry.Node.Active = index < needed.Count;
        // The list may hold at most MostMaterials items, since a fifth would index past the end of
        // the entries.
        foreach (var (index, item) in needed.Index())
            materials[index].Show(item);
    }
}
