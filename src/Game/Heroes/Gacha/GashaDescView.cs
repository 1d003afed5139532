/*
 * Holds a pool's goods rows and rank boards in a panel that is opened and closed by moving it.
 * DoShow empties the list, brings the panel back and restarts its tween, so rows must be added
 * after it. DoHide, also run by the close button, empties the list and moves the panel away.
 */
using System.Globalization;
using Engine.Tweens;

namespace Game.Heroes.Gacha;

/// <summary>The goods list of a pool, with the chance of each rank above it. Closed, it waits out of sight, empty.</summary>
public sealed class GashaDescView : Component
{
    static readonly TextId Title = new(5813);
    /// <summary>
    /// Closing only moves the panel here; its node stays active.
    /// </summary>
    static readonly Vector3 Away = new(10000, 10000, 10000);

    public required Button btnClose { get; init; }
    public required Node content { get; init; }
    public required TweenPlayer tween { get; init; }
    public required IReadOnlyList<GashaProbabilityBoard> probabilityBoards { get; init; }

    public static GashaDescView Build()
    {
        var content = Ui.Column().Gap(6).Named("Content");
        var boards = Enum.GetValues<GashaProbabilityBoard.ERank>().Select(GashaProbabilityBoard.Build).ToList();
        var close = Ui.RoundButton("ui/close", Tone.Warn, 48).Named("Close");
        var header = Ui.Row(Ui.Label(Title, TextStyle.Heading), Ui.Spacer(), close);
        var body = Ui.Column(header, Ui.Row(boards.Select(board => board.Node)).Gap(Theme.Gap).Named("Boards"), Ui.Scroll(content).Grow())
            .Gap(Theme.Gap).Pad(Theme.WideGap, Theme.Gap);
        var panel = Ui.Shape(Theme.Panel, body).Named("DescView");
        panel.Node.With(new TweenPlayer(node => node.TweenScale(1, .25f).From(.85f).Ease(Ease.OutBack)), out var tween);
        return panel.Node.Add(new GashaDescView { btnClose = close, content = content, tween = tween, probabilityBoards = boards });
    }

    protected override void OnStart()
    {
        btnClose.Clicked = DoHide;
        Hide();
    }

    public void Hide() => Node.LocalPosition = Away;

    public void Show() => Node.LocalPosition = Vector3.Zero;

    /// <summary>Opens the list. A list that is already open is emptied first, so that its rows are never doubled.</summary>
    public void DoShow()
    {
        RemoveAll();
        Show();
        tween.Restart();
        tween.Play();
    }

    public void DoHide()
    {
        RemoveAll();
        Hide();
    }

    public void RemoveAll()
    {
        // Works on a copy of the children, since destroying rows can change the list being walked.
        foreach (var row in content.Children.ToList())
            row.Destroy();
    }

    public void Add(Node row)
    {
        // Scale and position are set after the move, so that they hold relative to the new parent.
        row.SetParent(content);
        row.Scale = Vector2.One;
        row.LocalPosition = Vector3.Zero;
    }

    /// <summary>
    /// The rank must match a board, or First throws. A chance of 0 or less hides the board, though
    /// its text is still written.
    /// </summary>
    public void SetProbability(int rank, float percent)
    {
        var board = probabilityBoards.First(each => (int)each.Rank == rank);
        if (percent <= 0)
            board.DoHide();
        else
        {
            board.DoShow();
            Log.Info($"rank:{rank}, probability:{percent}");
        }

        // Halves go to the even digit, so 0.125 becomes 0.12 and 0.375 becomes 0.38; trailing
        // zeros are not written, so 2.5 stays 2.5.
        board.SetProbability(Math.Round(percent, 2, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture));
    }
}
