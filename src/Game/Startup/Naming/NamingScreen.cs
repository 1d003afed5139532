/*
 * Lays out a panel in which the player types a name or takes a random one, and confirms it. Build
 * makes the widgets first, because the components attached to the canvas take them by reference:
 * the input controller gets the field and the label for the room left, while NamingMain gets both
 * buttons and the other two components.
 */
using Game.UI.Texts;
using Game.UI.Widgets;

namespace Game.Startup.Naming;

/// <summary>Builds the naming scene.</summary>
static class NamingScreen
{
    public const int NameBytes = 30;

    static readonly TextId Title = new(2602);
    static readonly TextId Question = new(2603);
    static readonly TextId Placeholder = new(2604);
    static readonly TextId Confirm = new(2605);
    static readonly TextId RoomLeft = new(2606);

    [Scene(EScene.NamingScene)]
    static Node Build()
    {
        var field = Ui.TextInput(Placeholder).Named("Name").Height(60).Grow();
        var room = UICustomText.Build(RoomLeft, TextStyle.Caption with { Size = 17 }).Named("RoomLeft");
        var random = Ui.RoundButton("ui/dice", Tone.Violet, 60).Named("Random");
        var confirm = Ui.Button(Confirm, Tone.Confirm).Named("Confirm").MinSize(260).Height(64);
        var question = Ui.Well(Ui.Label(Question, TextStyle.Body)).Pad(20, 14).Grow();

        var window = Ui.Window(Title, Ui.Column(
            Ui.Row(Ui.Icon("startup/mascot", 150), question).Gap(Theme.WideGap),
            Ui.Column(Ui.Row(field, random), Ui.Row(room).Pad(14, 0)).Gap(4),
            Ui.Row(confirm).Centered())).Sized(680).WithoutClose();

        // The out variables carry the input controller and the name maker into NamingMain, so both
        // have to be attached before it.
        return Ui.Canvas(Depth.Popup, window).Named("Naming")
            .With(new CustomInputController { inputField = field, message = room, maxBytesSize = NameBytes }, out var input)
            .With(new NamingSystem(), out var names)
            .With(new NamingMain { BtnConflict = confirm, btnRandom = random, inputController = input, NamingSystem = names });
    }
}
