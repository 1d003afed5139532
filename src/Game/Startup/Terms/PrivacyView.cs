/*
 * Builds the terms window and passes its presses to the view model. Build makes the widgets, lays
 * them out in a page, and attaches this view and a PrivacyMain that holds it. When PrivacyMain
 * starts, it sets Model and reveals the view, so Model comes from there and not from Build.
 */
using Engine.Binding;

namespace Game.Startup.Terms;

/// <summary>The widgets of the terms screen. It has no close button: agreeing is the way out.</summary>
public sealed class PrivacyView : View<PrivacyViewModel>
{
    static readonly TextId Title = new(3230);
    static readonly TextId Introduction = new(3231);
    static readonly TextId Agreement = new(3232);
    static readonly TextId Service = new(3213);
    static readonly TextId Transparency = new(3214);
    static readonly TextId Confirm = new(2502);

    public required Toggle agreement;
    public required Button btnConfirm;
    public required Button btnService;
    public required Button btnTransparency;

    [Scene(EScene.TosScene)]
    static Node Build()
    {
        // The view comes first because the page below is laid out from its own fields; the same
        // instance must go on the window, or the handlers would watch other widgets.
        var view = new PrivacyView
        {
            agreement = Ui.Checkbox(Agreement).Named("Agree"),
            btnConfirm = Ui.Button(Confirm, Tone.Confirm).Named("Confirm"),
            btnService = Ui.Button(Service).Named("Service"),
            btnTransparency = Ui.Button(Transparency).Named("Transparency"),
        };
        var page = Ui.Column(
            Illustration.Beside("ui/shield", Introduction),
            Ui.Grid(columns: 2, view.btnService, view.btnTransparency),
            Ui.Well(view.agreement.At(Anchor.Center)),
            view.btnConfirm.Width(240));
        var window = Ui.Window(Title, page.Gap(Theme.WideGap)).Sized(620).WithoutClose();
        return Ui.Canvas(Depth.Popup, window.With(view)).With(new PrivacyMain { view = view });
    }

    protected override void OnInitialize()
    {
        // The toggle and Model are read at the press, not here, so the latest tick counts.
        btnConfirm.Clicked += () => Model.Confirm(agreement.IsOn);
        btnService.Clicked += () => Model.OpenService();
        btnTransparency.Clicked += () => Model.OpenTransparency();
    }
}
