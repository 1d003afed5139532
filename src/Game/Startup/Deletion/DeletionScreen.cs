/*
 * Builds the announcement, waiting and blocked pages together on one canvas, along with the
 * components that run them. Each builder creates a view with its widgets, lays those same widgets
 * out and returns the view. The handler receives all three views, the manager receives the
 * handler, and the bridge receives the manager, so control runs from the bridge inwards.
 */
using Game.Startup.Deletion.Pages;

namespace Game.Startup.Deletion;

/// <summary>Builds the three pages of the deletion scene.</summary>
static class DeletionScreen
{
    static readonly TextId Title = new(3210);
    static readonly TextId Username = new(3245);
    static readonly TextId Consequences = new(3255);
    static readonly TextId Why = new(3256);
    static readonly TextId Request = new(3257);
    static readonly TextId WaitingTitle = new(3258);
    static readonly TextId NotePin = new(3259);
    static readonly TextId Product = new(3260);
    static readonly TextId Pin = new(3261);
    static readonly TextId TimeLeft = new(3262);
    static readonly TextId Keep = new(3263);
    static readonly TextId BlockedTitle = new(3264);
    static readonly TextId AskSupport = new(3265);
    static readonly TextId Contact = new(3266);
    /// <summary>
    /// The order matters: the service is sent a reason's index, from 0 to 4. Moving or inserting an
    /// entry changes what the later numbers mean, so new reasons belong at the end.
    /// </summary>
    static readonly TextId[] Reasons = [new(3267), new(3268), new(3269), new(3270), new(3271)];

    [Scene(EScene.DeletingAccountScene)]
    static Node Build()
    {
        var handler = new DeletionAccountHandler
        {
            announcementView = Announcement(out var close),
            waitingView = Waiting(),
            blockedView = Blocked(),
        };
        // All the pages exist from the start; turning to a page builds nothing new.
        var canvas = Ui.Canvas(Depth.Popup, handler.announcementView, handler.waitingView, handler.blockedView);
        // Neither path begins with a slash, because DeletionApi.GetUrl puts one between the login
        // address and the path.
        var manager = new DeletionManager
        {
            canvas = canvas,
            handler = handler,
            invokeUrl = "api/v1/users/account/deletion",
            revokeUrl = "api/v1/users/account/deletion/cancel",
        };
        // The bridge gets its close button from the announcement, since the other two pages are
        // built without one.
        return canvas.With(handler, manager)
            .With(new DeletionAccountBridge { mgr = manager, btnClose = close, reasonOptions = Reasons });
    }

    /// <summary>
    /// The close button belongs to the window and not to the view, so it is handed out separately.
    /// </summary>
    static DeletionAnnouncementView Announcement(out Button close)
    {
        var view = new DeletionAnnouncementView
        {
            reasons = Ui.Dropdown().Named("Reason"),
            btnSubmit = Ui.Button(Request, Tone.Warn),
        };
        // The question and its dropdown share one well, apart from the warning about the
        // consequences.
        var question = Ui.Column(Ui.Label(Why).Aligned(Anchor.Left), view.reasons);
        close = Page(Title, Illustration.Beside("ui/warning", Consequences), Ui.Well(question).Pad(16), view.btnSubmit)
            .Named("Announcement").With(view).Close;
        return view;
    }

    static DeletionWaitingView Waiting()
    {
        // The value labels start empty. The view keeps them so that they can be filled once a
        // pending deletion is known.
        var view = new DeletionWaitingView
        {
            productName = Value("Product"),
            username = Value("Username"),
            pinId = Value("Pin"),
            expiredTime = Value("TimeLeft"),
            btnSubmit = Ui.Button(Keep, Tone.Confirm),
        };
        var facts = Ui.Column(
            Ui.Fact(Product, view.productName),
            Ui.Fact(Username, view.username),
            Ui.Fact(Pin, view.pinId),
            Ui.Fact(TimeLeft, view.expiredTime));
        // Without a close button, the submit button is the only control on this page; it asks to
        // keep the account.
        Page(WaitingTitle, Illustration.Beside("ui/clock", NotePin), facts, view.btnSubmit)
            .WithoutClose().Named("Waiting").With(view);
        return view;
    }

    static DeletionAccountBlockedView Blocked()
    {
        var view = new DeletionAccountBlockedView
        {
            username = Value("Username"),
            pinCode = Value("Pin"),
            expiredTime = Value("TimeLeft"),
            btnSubmit = Ui.Button(Contact),
        };
        // Unlike the waiting page, this one has no product row, and its button leads to support
        // instead of cancelling.
        var facts = Ui.Column(Ui.Fact(Username, view.username), Ui.Fact(Pin, view.pinCode), Ui.Fact(TimeLeft, view.expiredTime));
        var window = Page(BlockedTitle, Illustration.Beside("ui/lock", AskSupport), facts, view.btnSubmit).WithoutClose();

        // The picture covers the login buttons, to which there is no way back.
        Ui.Stack(Ui.Backdrop("startup/curtain_lighthouse"), window).Named("Blocked").With(view);
        // The view is attached to the stack and not to the window, so its node includes the
        // picture behind the window.
        return view;
    }

    /// <summary>
    /// Names such as "Username" and "Pin" occur on two pages, so they identify a label only within
    /// its own page.
    /// </summary>
    static Label Value(string name) => Ui.Label().Verbatim().Named(name);

    /// <summary>
    /// The shared frame: introduction, body, then the button, which is named "Submit" and made 300
    /// wide on every page. Callers name the window themselves.
    /// </summary>
    static Window Page(string title, Node introduction, Node body, Button submit) =>
        Ui.Window(title, Ui.Column(introduction, body, submit.Named("Submit").Width(300)).Gap(Theme.WideGap)).Sized(660);
}
