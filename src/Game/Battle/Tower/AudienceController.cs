using Game.Battle.Tower.Panels;

namespace Game.Battle.Tower;

/// <summary>The crowd in the stands: one more fan cheers for every visitor won over.</summary>
public sealed class AudienceController : Component
{
    public enum ESkin
    {
        People_01, People_02, People_03, People_04, People_05, People_06, People_07, People_08, People_09, People_10, People_11, People_12, People_13,
    }

    public enum EAnim
    {
        AllRoundEnemy,
        AllRoundMy,
        EnemyChage,
        EnemyRound,
        Idle,
        MyChage,
        MyRound,
    }

    static readonly string[] Skins = ["902000001", "902000002", "902000003", "902000004", "902000005", "902000006", "902000007", "902000008", "902000016"];

    public required AudienceEntity[] spectators;
    int next;

    public bool IsMax() => next >= spectators.Length;

    public string GetSkin() => Skins[Rng.Range(0, Enum.GetValues<ESkin>().Length) % Skins.Length];

    public string GetAnim() => nameof(EAnim.AllRoundMy);

    /// <summary>One more fan cheers; once the stands are full nothing changes.</summary>
    public void Play()
    {
        if (IsMax())
            return;
        var fan = spectators[next++];
        fan.Show();
        fan.Play(Cheer, GetSkin(), loop: true);
    }

    public void Hide()
    {
        foreach (var fan in spectators)
            fan.Hide();
    }

    protected override void OnStart() => Hide();

    /// <summary>The visitor figure's own cheer stands in for the crowd's animation.</summary>
    const string Cheer = "HappyR";
}
