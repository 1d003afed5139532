namespace Game.UI.Slots;

/// <summary>The four abilities of a fish.</summary>
public sealed class FishAbilityComponent : Component
{
    static readonly TextId Popularity = new(2753);
    static readonly TextId Creativity = new(2754);
    static readonly TextId Skill = new(2755);
    static readonly TextId Charm = new(2756);

    public required Label popularity;
    public required Label creativity;
    public required Label skill;
    public required Label charm;

    public static FishAbilityComponent Build(int columns = 1)
    {
        var view = new FishAbilityComponent
        {
            popularity = Ui.Label(),
            creativity = Ui.Label(),
            skill = Ui.Label(),
            charm = Ui.Label()
        };
        return Ui.Grid(
                columns,
                Ui.Fact(Popularity, view.popularity),
                Ui.Fact(Creativity, view.creativity),
                Ui.Fact(Skill, view.skill),
                Ui.Fact(Charm, view.charm))
            .Gap(6).Named("Abilities").Add(view);
    }

    public void SetDph(string value) => popularity.Text = value;

    public void SetAtk(string value) => creativity.Text = value;

    public void SetBlast(string value) => skill.Text = value;

    public void SetCriticalStrike(string value) => charm.Text = value;

    public string GetDph() => popularity.Text;

    public string GetAtk() => creativity.Text;

    public string GetBlast() => skill.Text;

    public string GetCriticalStrike() => charm.Text;

    public void Purge() => popularity.Text = creativity.Text = skill.Text = charm.Text = "";
}
