/*
 * Mirrors the view model's score on a small panel: a text, a bar, stars and a heart. Build lays
 * the parts out and Bind subscribes each to its own value, so the view works nothing out itself.
 * The heart is hidden at the start and hides itself again after each pop.
 */
using Game.UI.Ranks;

namespace Game.Battle.Tower.Panels;

/// <summary>How many visitors are won over, as a bar, a share and stars; a heart pops at the first.</summary>
public sealed class TowerScoreView : Component
{
    public required Slider scoreBar;
    public required Label txtPercent;
    public required UIStarComponent stars;
    public required Node fxLayer;
    public float fxDuration = 1;

    public static TowerScoreView Build()
    {
        var text = Ui.Label("", TextStyle.SmallOutlined).Named("Killed");
        var bar = Ui.Gauge(Tone.Confirm).Named("ScoreBar").Width(220);
        var stars = UIStarComponent.Build(24, 3);
        var fx = Ui.Icon("ui/heart", 40).Named("Fx").Pin(Anchor.TopLeft, -10, 10).Node;
        var panel = Ui.Column(Ui.Row(Ui.Icon("ui/heart", 28), Ui.Label(new TextId(6920), TextStyle.SmallOutlined), text).Gap(6), bar.Node, stars.Node, fx)
            .Gap(4).On(Theme.Pill).Pad(16, 8).Named("Score");
        return panel.Add(new TowerScoreView { scoreBar = bar, txtPercent = text, stars = stars, fxLayer = fx });
    }

    public void Bind(TowerScoreViewModel viewModel)
    {
        // The bar runs from 0 to 1, so ScorePercentage has to be a share: .5 fills half of it.
        scoreBar.Max = 1;
        // The label shows the ready-made Killed text; ScorePercentage moves only the bar.
        viewModel.Killed.Changed += text => txtPercent.Text = text;
        viewModel.ScorePercentage.Changed += value => scoreBar.Value = value;
        viewModel.Stars.Changed += stars.Show;
        viewModel.Play.Changed += Play;
    }

    protected override void OnStart() => fxLayer.Active = false;

    void Play(bool play)
    {
        // Only true starts the pop. A change back to false is ignored, because the timer below
        // hides the heart after fxDuration.
        if (!play)
            return;
        fxLayer.Active = true;
        fxLayer.PunchScale(.4f, .5f);
        After(fxDuration, () => fxLayer.Active = false);
    }
}
