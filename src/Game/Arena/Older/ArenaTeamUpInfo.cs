/*
 * Shows six whole numbers about a fish in a column, where the names in Facts tie together the
 * nodes made by Build, the labels found in OnCreate and the setters.
 */
namespace Game.Arena.Older;

/// <summary>A fish's figures in a team: power, level, speed, luck and two skills.</summary>
public sealed class ArenaTeamUpInfo : Component
{
    /// <summary>
    /// The setters use these same names as keys, so a name changed only here would make its setter
    /// throw.
    /// </summary>
    static readonly string[] Facts = ["Dps", "Level", "Speed", "Lucky", "Skill_1", "Skill_2"];

    readonly Dictionary<string, Label> texts = [];

    public static ArenaTeamUpInfo Build() =>
        Ui.Column(Facts.Select(fact => Ui.Stack(Ui.Label("", TextStyle.Strong).Named("Text")).Named(fact).Height(28)))
            .Gap(2).Named("TeamUpInfo").Add(new ArenaTeamUpInfo());

    protected override void OnCreate()
    {
        foreach (var fact in Facts)
            texts[fact] = Node.Child($"{fact}/Text").Get<Label>();
    }

    public void SetDps(int value) => Set("Dps", value);

    public void SetLevel(int value) => Set("Level", value);

    public void SetSpeed(int value) => Set("Speed", value);

    public void SetLucky(int value) => Set("Lucky", value);

    public void SetSkill1(int value) => Set("Skill_1", value);

    public void SetSkill2(int value) => Set("Skill_2", value);

    /// <summary>
    /// Throws when the name is not in the dictionary, which is also the case before OnCreate has
    /// filled it.
    /// </summary>
    void Set(string fact, int value) => texts[fact].Text = $"{value}";
}
