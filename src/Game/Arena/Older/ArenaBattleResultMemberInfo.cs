/*
 * Builds one side's block on the result page: a nickname above a row of five icons, four ability
 * labels and a bonus label. ArenaBattlePage writes the nickname and calls HideMarks whenever it
 * clears the page.
 */
namespace Game.Arena.Older;

/// <summary>A side's name on the result page, with room for its abilities and bonus, whose marks stay hidden.</summary>
public sealed class ArenaBattleResultMemberInfo : Component
{
    public required Label TxtNickname;
    public required Label[] TxtAbilities;
    public required Label TxtBonus;
    public required Node ImgPopularity;
    public required Node ImgCreativity;
    public required Node ImgSkill;
    public required Node ImgCharm;
    public required Node ImgBounes;

    public static ArenaBattleResultMemberInfo Build(string name)
    {
        var nickname = Ui.Label("", TextStyle.Heading).Named("Nickname");
        // The range starts at 1 with a count of 4, so the labels are named Ability1 to Ability4
        // while their array indices run from 0 to 3.
        Label[] abilities = [.. Enumerable.Range(1, 4).Select(index => Ui.Label("", TextStyle.Caption).Named($"Ability{index}"))];
        var bonus = Ui.Label("", TextStyle.Caption).Named("Bonus");
        // The order here decides which icon each field gets, since the fields below are assigned
        // by index: the star at 0 becomes ImgPopularity and the gift at 4 becomes ImgBounes.
        // Reordering the list means changing those indices too.
        var marks = new[] { "ui/star", "ui/flower", "ui/aim", "ui/heart", "ui/gift" }.Select(icon => Ui.Icon(icon, 24).Node).ToArray();
        var row = Ui.Row([.. marks, .. abilities.Select(label => label.Node), bonus.Node]).Gap(4).Named("Marks");
        return Ui.Column(nickname.Node, row).Gap(2).Named(name).Add(new ArenaBattleResultMemberInfo
        {
            TxtNickname = nickname,
            TxtAbilities = abilities,
            TxtBonus = bonus,
            ImgPopularity = marks[0],
            ImgCreativity = marks[1],
            ImgSkill = marks[2],
            ImgCharm = marks[3],
            ImgBounes = marks[4],
        });
    }

    public void HideMarks()
    {
        // Only the five icons are switched off; the ability and bonus labels stay active and show
        // nothing as long as their text is empty.
        foreach (var mark in new[] { ImgPopularity, ImgCreativity, ImgSkill, ImgCharm, ImgBounes })
            mark.Active = false;
    }

    /// <summary>
    /// The icons are built visible, so they are hidden once at creation, before any page has been
    /// filled or cleared.
    /// </summary>
    protected override void OnCreate() => HideMarks();
}
