/*
 * Builds and shows the panel of a lost battle. Build assembles the card and hands its button, room
 * and monster figure to the component; OnStart wires the button and hides the card, and DoShow
 * brings it to full size.
 */
using Engine.Figures;

namespace Game.Battle.Turntable.Views;

/// <summary>The panel of a lost battle.</summary>
public sealed class CompassLoseView : Component
{
    public Action? closeAction;
    public required Button btnClose;
    public required CompassRoom compassRoom;

    /// <summary>The monster that got away, in the look it had in the battle.</summary>
    public required Figure monster;

    public static CompassLoseView Build(CompassRoom room)
    {
        var close = Ui.Button(new TextId(6916), Tone.Sea).Named("Continue").MinSize(220);
        var monster = new Node("Monster").With(new Figure("figures/monster", "Idle"), out var figure).Scaled(.8f);
        var card = Ui.Column(Ui.Label(new TextId(6940), TextStyle.Heading), Ui.Stack(monster).Size(220, 170), close.Node)
            .Gap(18).On(Theme.Panel).Pad(34, 26).Width(600).Named("Lose").At(Anchor.Center).With(new PopIn());
        return card.Add(new CompassLoseView { btnClose = close, compassRoom = room, monster = figure });
    }

    public void DoShow() => Node.Scale = Vector2.One;

    protected override void OnStart()
    {
        // closeAction is read at the click, so it may be set after the start.
        btnClose.Clicked += () => closeAction?.Invoke();
        Node.LocalPosition = Vector3.Zero;
        // Hidden by scale, not by Active; a DoShow before OnStart would be undone here.
        Node.Scale = Vector2.Zero;
    }
}
