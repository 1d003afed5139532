namespace Game.Fish.Aquarium;

/// <summary>A board under the aquarium's header: in the guild aquarium it names who holds the bucket, and for how long.</summary>
public sealed class AquariumFeedMessageBoard : Component
{
    static readonly TextId HoldsTheBucket = new(6960);
    const string NameColour = "#d8402c";

    public required Label feedText { get; init; }
    public required Label txtClock { get; init; }
    public required Node clockBody { get; init; }

    string _message = "";

    public static AquariumFeedMessageBoard Build()
    {
        var text = Ui.Label("", TextStyle.Strong).Named("Holder");
        var clock = Ui.Label("", TextStyle.Strong).Named("Clock");
        var body = Ui.Row(Ui.Icon("ui/clock", 28), clock).Gap(6).Named("Countdown");
        var board = Ui.Row(Ui.Icon("ui/bucket", 36), text, body).Gap(10).On(Theme.Pill).Pad(18, 4).Named("Bucket")
            .At(Anchor.Top, 0, -62);
        return board.Add(new AquariumFeedMessageBoard { feedText = text, txtClock = clock, clockBody = body });
    }

    /// <summary>The holder's name in red before the board's own words.</summary>
    public void SetNickname(string name) => feedText.Text = string.IsNullOrEmpty(name) ? _message : $"<color={NameColour}>{name}</color> {_message}";

    public void SetTime(string text) => txtClock.Text = text;

    public void SetActiveClock(bool value) => clockBody.Active = value;

    /// <summary>Shows the board with a little pop.</summary>
    public void DoPlay()
    {
        Node.Active = true;
        Node.PunchScale(.06f, .25f);
    }

    public void DoPlayBackwards() => Node.Active = false;

    protected override void OnCreate() => _message = HoldsTheBucket;
}
