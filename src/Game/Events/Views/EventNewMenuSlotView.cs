/*
 * Builds a card whose button asks the model to open a menu scene on a given tab. OnCreate supplies
 * the model, OnStart subscribes to the button, and a click passes mainScene and gotoScene to the
 * model's onGotoScene, which does the scene change.
 */
using Engine.Binding;
using Game.Events.ViewModels;

namespace Game.Events.Views;

/// <summary>A card in another screen that opens the event menu on one of its tabs.</summary>
public sealed class EventNewMenuSlotView : View<EventNewMenuSlotViewModel>
{
    /// <summary>
    /// This is the scene that is loaded; gotoScene only travels with it as the tab. Build leaves it
    /// at its default.
    /// </summary>
    public EScene mainScene { get; init; } = EScene.EventMenuScene;
    public required EScene gotoScene { get; init; }
    public required Button btnClick { get; init; }

    public static EventNewMenuSlotView Build(string name, string picture, TextId title, TextId text, EScene tab)
    {
        var go = Ui.Button(Ui.Row(Ui.Label(new TextId(4342), TextStyle.Outlined), Ui.Icon("ui/right", 26)).Gap(4), Tone.Confirm).Named("Go");
        var card = Ui.Row(
            Ui.Image(picture).Named("Picture").Size(150, 100),
            Ui.Column(Ui.Label(title, TextStyle.Heading with { Size = 24 }).Named("Title"),
                Ui.Label(text, TextStyle.Small with { Wraps = true }).Named("Text").Width(380).Height(48)).Gap(4),
            Ui.Spacer(),
            go.Node.MinSize(140)).Gap(Theme.Gap).On(Theme.Card(Tone.Gold)).Pad(10).Named(name).Height(124);
        return card.Add(new EventNewMenuSlotView { gotoScene = tab, btnClick = go });
    }

    protected override void OnCreate()
    {
        Model = new EventNewMenuSlotViewModel();
        Reveal();
    }

    protected override void OnStart() => btnClick.Clicked += () => Model.onGotoScene?.Invoke(mainScene, gotoScene);
}
