using Game.Framework.BackKey;

namespace Game.Social.Profiles;

/// <summary>The window in which the player types a new name, with what it costs.</summary>
public sealed class RenameView : Component
{
    static readonly TextId Title = new(4473);
    static readonly TextId Confirm = new(4474);
    static readonly TextId Placeholder = new(4475);

    public required TextInput input;
    public required Label txtPrice;
    public required Button btnConfirm;
    public required Button btnClose;

    public static RenameView Build()
    {
        var input = Ui.TextInput(Placeholder, maxLength: 16).Named("Name");
        var price = Ui.Label("", TextStyle.Caption).Named("Price");
        var confirm = Ui.Button(Confirm, Tone.Confirm).Named("Confirm").MinSize(160);
        var window = Ui.Window(Title, Ui.Column(input, price, Ui.Row(Ui.Spacer(), confirm)).Gap(Theme.WideGap)).Sized(560);
        return Ui.Canvas(Depth.Popup, window).Named("Rename").Node.Add(new RenameView
        {
            input = input,
            txtPrice = price,
            btnConfirm = confirm,
            btnClose = window.Close,
        });
    }

    /// <summary>A profile that goes with the window open leaves no back-key entry behind.</summary>
    protected override void OnDestroy() => CustomEscapeManager.Existing?.Unregister(Node);
}
