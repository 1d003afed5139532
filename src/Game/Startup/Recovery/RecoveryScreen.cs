/*
 * Builds a page for typing in a name and code and a page for showing them, and puts both on one
 * popup canvas under a RecoveryCodeMain. Page gives the two their common frame: picture and
 * introduction, two captioned rows, then the confirm button. The pages differ in what fills the
 * rows and in whether the window can be closed.
 */
namespace Game.Startup.Recovery;

/// <summary>Builds the two pages of the recovery scene.</summary>
static class RecoveryScreen
{
    public static readonly TextId RecoverTown = new(3248);

    const float WindowWidth = 660;

    static readonly TextId RecoveryCode = new(3208);
    static readonly TextId Username = new(3245);
    static readonly TextId KeepSecret = new(3246);
    static readonly TextId Copied = new(3247);
    static readonly TextId WhereToLook = new(3249);
    static readonly TextId UsernameHint = new(3250);
    static readonly TextId CodeHint = new(3251);
    static readonly TextId Ok = new(2501);
    static readonly TextId Confirm = new(2502);

    [Scene(EScene.RecoveryGameCodeScene)]
    static Node Build()
    {
        var (binding, generate) = (BindingPage(), GeneratePage());
        // Both pages exist from the start; RecoveryCodeMain gets a reference to each, and the bare
        // number of the "copied" text instead of its TextId.
        return Ui.Canvas(Depth.Popup, binding, generate)
            .With(new RecoveryCodeMain { bindView = binding, codeView = generate, copyToClipboardId = Copied.Id });
    }

    static RecoveryBindView BindingPage()
    {
        var username = Ui.TextInput(UsernameHint, maxLength: 24).Named("Username");
        var code = Ui.TextInput(CodeHint, maxLength: 24).Named("Code");
        var confirm = Ui.Button(Confirm, Tone.Confirm).Named("Confirm");
        var window = Page(RecoverTown, WhereToLook, username.Width(340), code.Width(340), confirm).Named("Binding");
        // The view comes after the window here because it needs the window's close button.
        return window.Node.Add(new RecoveryBindView
        {
            username = username,
            recoveryCode = code,
            btnConfirm = confirm,
            btnClose = window.Close,
        });
    }

    static RecoveryCodeView GeneratePage()
    {
        // Here the view comes first, since the rows below are laid out from its own labels and
        // buttons.
        var view = new RecoveryCodeView
        {
            txtUsername = Ui.Label(style: TextStyle.Heading).Verbatim().Named("Username"),
            txtCode = Ui.Label(style: TextStyle.Heading).Verbatim().Named("Code"),
            btnCopyUsername = Ui.RoundButton("ui/copy").Named("CopyUsername"),
            btnCopyCode = Ui.RoundButton("ui/copy").Named("CopyCode"),
            btnConfirm = Ui.Button(Ok, Tone.Confirm).Named("Confirm"),
        };
        var (username, code) = (Ui.Row(view.txtUsername, view.btnCopyUsername), Ui.Row(view.txtCode, view.btnCopyCode));
        // The window itself is not kept: With attaches the view to it, and the view is what the
        // caller gets.
        Page(RecoveryCode, KeepSecret, username.Gap(16), code.Gap(16), view.btnConfirm)
            .WithoutClose().Named("Generate").With(view);
        return view;
    }

    /// <summary>
    /// Both rows are plain Nodes, so swapped arguments would still compile and put the code under
    /// the name's caption.
    /// </summary>
    static Window Page(string title, string introduction, Node username, Node code, Button confirm)
    {
        var facts = Ui.Column(Ui.Fact(Username, username).Height(70), Ui.Fact(RecoveryCode, code).Height(70));
        var page = Ui.Column(Illustration.Beside("ui/key", introduction), facts, confirm.Width(240)).Gap(Theme.WideGap);
        return Ui.Window(title, page).Sized(WindowWidth);
    }
}
