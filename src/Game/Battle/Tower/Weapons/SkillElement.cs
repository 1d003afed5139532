namespace Game.Battle.Tower.Weapons;

/// <summary>What a weapon's trick hands to the side effect it causes: its kind, how long it lasts and its values.</summary>
public sealed class SkillElement
{
    readonly Dictionary<string, float> _blackboard = [];

    public int Id { get; set; }
    public float Duration { get; set; }
    public int HeroId { get; set; }
    public int Star { get; set; }
    public int Level { get; set; }
    public string SideEffect { get; set; } = "None";
    public string FxId { get; set; } = "";

    public void AddParam(string key, float value) => _blackboard[key] = value;

    public float GetParam(string key) => _blackboard[key];

    public bool Empty() => Id == 0;
}
