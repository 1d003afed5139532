namespace Game.Battle.Tower.Heroes;

/// <summary>What a fish brings to the show: its attack, its pace and its weapon.</summary>
public sealed class HeroData : Component
{
    public float BulletIntervalDelta { get; set; } = 1;
    public Node? GO { get; set; }
    public int GoodsId { get; set; }
    public int Level { get; set; }
    public int Star { get; set; }
    public string SkillId { get; set; } = "";
    public string BulletId { get; set; } = "";
    public int BulletTrackId { get; set; }
    public int WeaponId { get; set; }
    public float BulletInterval { get; set; }
    public int SkillCooldown { get; set; }

    /// <summary>The attack of the fish's latest shot.</summary>
    public int DpsBase { get; set; }

    /// <summary>The fish's record; 0 leaves the place empty.</summary>
    public int FishPk { get; set; }

    public int Probability { get; set; }
    public float BuffFactor { get; set; }
    public float BuffDuration { get; set; }
    public string FxId { get; set; } = "";
    public string SideEffectId { get; set; } = "None";

    public bool Active() => FishPk > 0;

    public float GetBulletInterval() => BulletInterval * BulletIntervalDelta;
}
