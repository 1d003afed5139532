/*
 * Builds an event card and forwards its click to the model, which decides how to open the target.
 * Build stores the scene and tab in the view, OnCreate gives it a fresh EventSlotViewModel, and
 * OnStart connects the button to DoClick.
 */
using Engine.Binding;
using Game.Events.ViewModels;

namespace Game.Events.Views;

/// <summary>One event of the event hall: its picture and words, and the button that leads to it.</summary>
public sealed class EventSlotView : View<EventSlotViewModel>
{
    public required EScene gotoScene { get; init; }
    public required Button btnClick { get; init; }

    /// <summary>The shop's tab, when the slot leads to the shop.</summary>
    public int tabId { get; init; }

    public EScene CurrentScene => gotoScene;

    /// <summary>
    /// The tab matters only when scene is ShopScene, where the model hands it to OpenShop; for
    /// other scenes it is ignored.
    /// </summary>
    public static EventSlotView Build(string name, string picture, TextId title, TextId text, EScene scene, int tab = 0)
    {
        var go = Ui.Button(Ui.Row(Ui.Label(new TextId(4342), TextStyle.Outlined), Ui.Icon("ui/right", 26)).Gap(4), Tone.Confirm).Named("Go");
        var card = Ui.Row(
            Ui.Image(picture).Named("Picture").Size(150, 100),
            Ui.Column(Ui.Label(title, TextStyle.Heading with { Size = 24 }).Named("Title"),
                Ui.Label(text, TextStyle.Small with { Wraps = true }).Named("Text").Width(380).Height(48)).Gap(4),
            Ui.Spacer(),
            go.Node.MinSize(140)).Gap(Theme.Gap).On(Theme.Card(Tone.Gold)).Pad(10).Named(name).Height(124);
        return card.Add(new EventSlotView { gotoScene = scene, btnClick = go, tabId = tab });
    }

    protected override void OnCreate()
    {
        Model = new EventSlotViewModel();
        Reveal();
    }

    protected override void OnStart() => btnClick.Clicked += DoClick;

    /// <summary>
    /// With EScene.None the model returns at once, so the click does nothing.
    /// </summary>
    void DoClick() => Model.onGotoScene?.Invoke(gotoScene, tabId);
}
