using Game.UI.Dialogs;
using Game.User.Profile;
using Game.User.Records;

namespace Game.Events.Poster;

/// <summary>
/// The poster of the player's own gift code. While the hunt for it runs two of its letters are hidden, and visitors to the
/// town give them away; once it is over the whole code shows. It copies the code as shown, and leads to where codes are
/// typed in.
/// </summary>
public sealed class EventPoster2Main : EventPosterBase
{
    static readonly TextId Text = new(4199);
    static readonly TextId Whole = new(4202);
    static readonly TextId Action = new(4200);
    static readonly TextId Copied = new(513);

    public required Label redemptionCode { get; init; }
    public required Label txtHint { get; init; }
    public required Button btnCopy { get; init; }

    [Scene(EScene.EventPosterScene_2)]
    static Node Build()
    {
        var code = Ui.Label("", TextStyle.Title with { Size = 40 }).Named("Code");
        var copy = Ui.RoundButton("ui/copy", Tone.Sea, 56).Named("Copy");
        var row = Ui.Row(Ui.Shape(Theme.Pill, code).Pad(26, 6).Height(64).MinSize(280), copy.Node).Gap(10).Centered();
        var frame = Frame("events/poster_code", Text, Action, row, out var open, out var close);
        return frame.Named("Poster2").With(new EventPoster2Main
        {
            currentScene = EScene.EventPosterScene_2,
            linkScene = EScene.RedemptionScene,
            btnClose = close,
            btnOpen = open,
            redemptionCode = code,
            txtHint = frame.SelfAndBelow(includeInactive: true).Single(node => node.Name == "Text").Get<Label>(),
            btnCopy = copy,
        });
    }

    protected override void DoStart()
    {
        Refresh();
        btnCopy.Clicked += OnCopy;

        // A code redeemed from the poster comes back whole.
        Player.Instance.GetPlayerBank().OnUpdateRecord += OnRecord;
    }

    protected override void OnDestroy()
    {
        if (Player.Exists)
            Player.Instance.GetPlayerBank().OnUpdateRecord -= OnRecord;
    }

    void OnRecord(string key, IPlayerData _)
    {
        if (key == RecordKeys.RedemptionCodes)
            Refresh();
    }

    void Refresh()
    {
        var codes = Player.Instance.GetController<PlayerRedemptionController>();
        redemptionCode.Text = codes.Empty() ? "" : codes.Active() ? codes.GetCode() : codes.GetReallyCode();
        txtHint.Text = codes.Empty() || codes.Active() ? Text : Whole;
    }

    void OnCopy()
    {
        if (redemptionCode.Text == "")
            return;
        redemptionCode.Text.CopyToClipboard();
        DialogManager.Bubbles.Create(Copied);
    }
}
