/*
 * Shows a caption on a plate that pops up and shrinks away. Build makes the plate, its tween and
 * this component on one node; Show then sets the text and replays the tween without waiting for
 * it.
 */
namespace Game.Arena.Battle.Views;

/// <summary>Announces each round as it begins, and the bonus round of the week's fish.</summary>
public sealed class BattleRoundBanner : Component
{
    static readonly TextId Round = new(4767);
    static readonly TextId Bonus = new(4768);

    public required Label caption;
    public required TweenPlayer pop;

    public static BattleRoundBanner Build()
    {
        var caption = Ui.Label("", TextStyle.Title with { Size = 46 }).Named("Caption");
        var plate = Ui.Shape(Theme.Key(Tone.Gold, 99), caption).Pad(40, 6).Named("RoundBanner").At(Anchor.Center, 0, 40);
        // The plate grows for .35 s, holds for .8 s and shrinks for .25 s, 1.4 s in all, ending at
        // scale zero and so out of sight.
        var pop = plate.Node.Add(new TweenPlayer(node => Tween.Sequence(node)
            .Then(node.TweenScale(1, .35f).From(0).Ease(Ease.OutBack)).Wait(.8f).Then(node.TweenScale(0, .25f).Ease(Ease.InBack))));
        return plate.Node.Add(new BattleRoundBanner { caption = caption, pop = pop });
    }

    public void Show(int round)
    {
        caption.Text = round == Models.BattleRoundProvider.LastRound ? Bonus : BBCodeConverter.ReplaceText(Round, $"{round}");
        pop.Restart();
    }
}
