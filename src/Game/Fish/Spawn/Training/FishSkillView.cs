/*
 * Shows the skill tabs above a page of text and leaves the lookup to FishSkillViewModel. A chosen
 * tab goes out through Model.OnSelect, and the answer comes back through two bound strings and the
 * star callback. In the other direction, Model.Start reaches the tabs through DoStart, which
 * OnStart sets here.
 */
using Engine.Binding;
using Game.UI.Ranks;
using Game.UI.Widgets;

namespace Game.Fish.Spawn.Training;

/// <summary>The three skill tabs of a fish, with what a skill does now and at the next star.</summary>
public sealed class FishSkillView : View<FishSkillViewModel>
{
    /// <summary>
    /// The captions stand in tab order, which has to match the values of ESkill: 798 comes second
    /// because Aquarium is 1 there.
    /// </summary>
    static readonly TextId[] Captions = [new(796), new(798), new(797)];

    public required UISelectGroup tabs { get; init; }
    public required Label content { get; init; }
    public required Label btnSkillDesc { get; init; }
    public required UIStarComponent[] starComponents { get; init; }

    public static FishSkillView Build()
    {
        var tabs = UISelectGroup.Build(Captions.Select(caption => (string)caption)).Named("SkillTabs");
        var subject = Ui.Label("", TextStyle.Strong).Named("Subject").Aligned(Anchor.Left);
        var stars = UIStarComponent.Build(20);
        var text = Ui.Label("", TextStyle.Body with { Size = 19 }).Named("Content").Aligned(Anchor.TopLeft);
        var page = Ui.Column(Ui.Row(subject.Grow(), stars.Node), text).Gap(6).On(Theme.Well).Pad(12, 8);
        return Ui.Column(tabs.Node, page).Gap(4).Named("Skills")
            .Add(new FishSkillView { tabs = tabs, content = text, btnSkillDesc = subject, starComponents = [stars] });
    }

    protected override void OnInitialize()
    {
        Bind(model => model.Content, text => content.Text = text);
        Bind(model => model.SkillBtnDesc, text => btnSkillDesc.Text = text);
    }

    protected override void OnStart()
    {
        tabs.onSelect = index => Model.OnSelect?.Invoke(index);
        Model.OnUpdateStar = (_, star) =>
        {
            foreach (var row in starComponents)
                row.Show(star);
        };
        // A new fish or star puts the tabs back on index 0, the battle skill.
        Model.DoStart = () => tabs.SetTag(0);
    }
}
