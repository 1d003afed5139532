/*
 * Builds one canvas with a shade and two centred cards, of which Show leaves one active. The
 * network card has a wheel and a text but no button, while the repeat-login card offers a restart
 * of the app. Show and Hide switch the whole canvas through the node that this component shares
 * with it.
 */
using Game.Net.Session;
using Game.UI.Texts;

namespace Game.UI.Busy;

/// <summary>Covers the game while it looks for the network, or for good once the account has logged in elsewhere.</summary>
public sealed class NetWorkWorkingDiscoverer : Component
{
    public enum EType
    {
        Network,
        Repeat,
    }

    static TextId Connecting => new(2510);
    static TextId LoggedInElsewhere => new(2511);
    static TextId Restart => new(2512);

    public required Node checkNetwork { get; init; }
    public required Node repeatLogin { get; init; }

    public static NetWorkWorkingDiscoverer Build()
    {
        var restart = Ui.Button(UICustomText.Build(Restart, TextStyle.Outlined), Tone.Confirm).Named("Restart").MinSize(190);
        restart.Clicked = () => GameCore.Instance.RestartApp();
        var network = Card(Loading.Build(), UICustomText.Build(Connecting)).Named("CheckNetwork").MinSize(280);
        var reason = UICustomText.Build(LoggedInElsewhere, TextStyle.Body);
        var repeat = Card(Ui.Emblem("ui/warning", Tone.Warn), reason, Ui.Row(restart).Centered()).Named("RepeatLogin").Width(560);

        // The canvas is inactive from the start, so neither card is seen before the first Show.
        return Ui.Canvas(Depth.Busy, new Node("BusyIndicator", Ui.Shade(), network, repeat))
            .Named("NetWorkWorkingLayer").Inactive().Node
            .Add(new NetWorkWorkingDiscoverer { checkNetwork = network, repeatLogin = repeat });

        static Node Card(params IEnumerable<Node?> rows) =>
            Ui.Column(rows).Gap(Theme.WideGap).On(Theme.Panel).Pad(28).At(Anchor.Center).With(new PopIn());
    }

    public void Show(EType e)
    {
        // Both cards are set before the canvas turns on, so a card from an earlier call does not
        // stay beside the new one.
        checkNetwork.Active = e == EType.Network;
        repeatLogin.Active = e != EType.Network;
        Node.Active = true;
    }

    public void Hide() => Node.Active = false;
}
