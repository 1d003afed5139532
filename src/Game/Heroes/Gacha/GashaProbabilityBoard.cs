/*
 * Shows the name and the chance of one rank on a plate; Build picks colour and name from the rank,
 * and SetProbability fills in the percentage.
 */
namespace Game.Heroes.Gacha;

/// <summary>The chance of drawing one rank, in percent.</summary>
public sealed class GashaProbabilityBoard : Component
{
    public enum ERank
    {
        R = 1,
        Sr = 2,
        Ssr = 3,
        Other = 4,
    }

    /// <summary>
    /// Indexed by rank minus one, so R takes entry 0 and Other entry 3; a new rank needs a name
    /// here, or Build fails on the index.
    /// </summary>
    static readonly TextId[] Names = [new(5809), new(5810), new(5811), new(5812)];

    public required Label text { get; init; }
    public required ERank rank { get; init; }

    public ERank Rank => rank;

    public static GashaProbabilityBoard Build(ERank rank)
    {
        var text = Ui.Label("", TextStyle.Outlined).Named("Percent");
        var tone = rank switch { ERank.Ssr => Tone.Gold, ERank.Sr => Tone.Confirm, ERank.R => Tone.Warn, _ => Tone.Sea };
        var board = Ui.Shape(Theme.Plate(tone, 16), Ui.Column(Ui.Label(Names[(int)rank - 1], TextStyle.SmallOutlined), text).Gap(0))
            .Pad(12, 6).MinSize(150, 0).Named($"Board{rank}");
        return board.Node.Add(new GashaProbabilityBoard { text = text, rank = rank });
    }

    public void DoShow() => Node.Active = true;

    public void DoHide() => Node.Active = false;

    /// <summary>
    /// Adds the sign itself, so "2.5" is shown as 2.5%.
    /// </summary>
    public void SetProbability(string value) => text.Text = value + "%";
}
