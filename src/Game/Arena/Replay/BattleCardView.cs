/*
 * Builds the card of one contest and changes what it shows; the numbers and the result come from
 * BattleCardController. During a count-up the controller writes the two point texts, and at the
 * end it calls ShowWinner and stops the pulses. Each side owns a pair of marks, one for a loss and
 * one for a win, which the result methods switch on and off.
 */
using Game.Arena.Stage;

namespace Game.Arena.Replay;

/// <summary>The card of one contest: both sides' values as they count up, and a crown over the side that took it.</summary>
public sealed class BattleCardView : Component
{
    /// <summary>
    /// Positions in alphaResults and betaResults, so both arrays must list the mark of a loss first
    /// and the trophy second.
    /// </summary>
    const int LostMark = 0;
    const int WonMark = 1;

    /// <summary>
    /// BattleCardHandler files the card's controller under this number and finds it by the
    /// contest's number, so two cards with the same id would leave only the later one reachable.
    /// </summary>
    public int id;
    public string desc = "";
    public required Label alphaTeamPoint;
    public required Label betaTeamPoint;
    public required Node[] alphaResults;
    public required Node[] betaResults;
    public required TweenPlayer alphaTween;
    public required TweenPlayer betaTween;

    public int ID => id;

    public static BattleCardView Build(int programme)
    {
        var alpha = Ui.Label("0", TextStyle.Title with { Size = 64, Color = Theme.Sea.Lighter(.2f) }).Named("Alpha");
        var beta = Ui.Label("0", TextStyle.Title with { Size = 64, Color = Theme.Warn.Lighter(.1f) }).Named("Beta");
        Node[] alphaMarks = [Mark("ui/minus", Tone.Plain), Mark("ui/trophy", Tone.Gold)];
        Node[] betaMarks = [Mark("ui/minus", Tone.Plain), Mark("ui/trophy", Tone.Gold)];
        var alphaSide = Ui.Stack([alpha.Node, .. alphaMarks.Select(mark => mark.Pin(Anchor.Top, 0, 34))]).Width(200);
        var betaSide = Ui.Stack([beta.Node, .. betaMarks.Select(mark => mark.Pin(Anchor.Top, 0, 34))]).Width(200);
        var ribbon = Ui.Shape(Theme.Plate(Tone.Gold, 99),
                Ui.Row(Ui.Icon(Programmes.IconOf(programme), 38), Ui.Label(Programmes.NameOf(programme), TextStyle.Title)).Gap(8))
            .Pad(28, 0).Height(64).Pin(Anchor.Top, 0, 0);
        var versus = Ui.Label("VS", TextStyle.Heading with { Color = Theme.Muted });
        var body = Ui.Row(alphaSide, versus, betaSide).Gap(24).Centered().Pad(24, 30);
        var card = Ui.Stack(body, ribbon).On(Theme.Panel).Size(560, 210).Named($"Card{programme}");
        var view = new BattleCardView
        {
            id = programme,
            alphaTeamPoint = alpha,
            betaTeamPoint = beta,
            alphaResults = alphaMarks,
            betaResults = betaMarks,
            alphaTween = Pulse(alphaSide, "Alpha"),
            betaTween = Pulse(betaSide, "Beta"),
        };
        // Pops the whole card from half to full size in 0.35 seconds. DoPlay looks this player up
        // by its id, so the two strings must agree.
        card.With(new TweenPlayer(node => node.TweenScale(1, .35f).From(.5f).Ease(Ease.OutBack)) { Id = "Play" });
        return card.Add(view);
    }

    public void SetAlphaTeamPoint(string text) => alphaTeamPoint.Text = text;

    public void SetBetaTeamPoint(string text) => betaTeamPoint.Text = text;

    /// <summary>
    /// Sets all four marks, the sides always opposite: true gives alpha the trophy and beta the
    /// minus. It cannot express a draw; ShowWinner can.
    /// </summary>
    public void SetAlphaTeamResult(bool won)
    {
        alphaResults[WonMark].Active = won;
        alphaResults[LostMark].Active = !won;
        betaResults[WonMark].Active = !won;
        betaResults[LostMark].Active = won;
    }

    /// <summary>Crowns the side that took the contest, or both on equal values.</summary>
    public void ShowWinner(BattleCardController.EResult result)
    {
        // Each side gets its trophy unless it lost, so 5 against 5 is a Draw and lights both. The
        // marks of a loss are not touched here.
        alphaResults[WonMark].Active = result != BattleCardController.EResult.Lose;
        betaResults[WonMark].Active = result != BattleCardController.EResult.Win;
    }

    // A hidden card shows no marks, so that one shown again at the end carries only the crown that it earned.
    public void DoHide()
    {
        Node.Active = false;
        foreach (var mark in alphaResults.Concat(betaResults))
            mark.Active = false;
    }

    /// <summary>
    /// Shows the card as it stands, with no animation; a card that was hidden comes back without
    /// marks until a result method sets them.
    /// </summary>
    public void DoShow() => Node.Active = true;

    /// <summary>
    /// Restarts the pop of the card and the pulse of both sides. The pulses loop, so they go on
    /// until DoStop.
    /// </summary>
    public void DoPlay()
    {
        TweenPlayer.Find(Node, "Play")?.Restart();
        alphaTween.Restart();
        betaTween.Restart();
    }

    public void DoStop()
    {
        // Pauses only the two looping pulses; the pop of the card ends by itself.
        alphaTween.Pause();
        betaTween.Pause();
    }

    static Node Mark(string icon, Tone tone) => Ui.Shape(Theme.Plate(tone, 99), Ui.Icon(icon, 26)).Size(40).Node;

    /// <summary>
    /// The player sits on the side's node, so the points and the marks pulse together.
    /// </summary>
    static TweenPlayer Pulse(Node side, string id)
    {
        side.With(new TweenPlayer(node => node.PunchScale(.1f, .6f).Loop()) { Id = id }, out var player);
        return player;
    }
}
