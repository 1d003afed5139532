namespace Game.UI.Slots;

/// <summary>The four abilities of a fish, and the jewel that its blows bring on the battle wheel where one is shown.</summary>
public sealed class FishAbilityComponent : Component
{
    /// <summary>The jewels that a fish can bring, numbered from 1.</summary>
    public const int JewelCount = 5;

    static readonly TextId Popularity = new(2753);
    static readonly TextId Creativity = new(2754);
    static readonly TextId Skill = new(2755);
    static readonly TextId Charm = new(2756);
    static readonly TextId Jewel = new(2758);

    public required Label popularity;
    public required Label creativity;
    public required Label skill;
    public required Label charm;

    /// <summary>The fish's jewel; none where the panel shows no jewel.</summary>
    public Image? jewel;

    /// <param name="jewel">Also shows the fish's jewel, beside the values.</param>
    public static FishAbilityComponent Build(int columns = 1, bool jewel = false)
    {
        var view = new FishAbilityComponent
        {
            popularity = Ui.Label(),
            creativity = Ui.Label(),
            skill = Ui.Label(),
            charm = Ui.Label(),
            jewel = jewel ? Ui.Icon(null, 34).Named("Jewel") : null,
        };
        List<Node> facts =
        [
            Ui.Fact(Popularity, view.popularity),
            Ui.Fact(Creativity, view.creativity),
            Ui.Fact(Skill, view.skill),
            Ui.Fact(Charm, view.charm),
        ];
        if (view.jewel is { } image)
            facts.Add(Ui.Fact(Jewel, image.Node).Named("JewelFact"));
        return Ui.Grid(columns, [.. facts]).Gap(6).Named("Abilities").Add(view);
    }

    /// <summary>Shows the jewel of that number; any other number shows none.</summary>
    public void SetJewelId(int jewelId)
    {
        if (jewel is null)
            return;
        var known = jewelId is >= 1 and <= JewelCount;
        jewel.Sprite = known ? Sprite.Load($"battle/jewel{jewelId}") : null;
        jewel.Node.Parent!.Active = known;
    }

    public void SetDph(string value) => popularity.Text = value;

    public void SetAtk(string value) => creativity.Text = value;

    public void SetBlast(string value) => skill.Text = value;

    public void SetCriticalStrike(string value) => charm.Text = value;

    public string GetDph() => popularity.Text;

    public string GetAtk() => creativity.Text;

    public string GetBlast() => skill.Text;

    public string GetCriticalStrike() => charm.Text;

    public void Purge()
    {
        popularity.Text = creativity.Text = skill.Text = charm.Text = "";
        SetJewelId(0);
    }
}
