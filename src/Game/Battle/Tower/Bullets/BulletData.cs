namespace Game.Battle.Tower.Bullets;

/// <summary>One stage of a bullet: what it shows, how long it lasts and how fast it goes.</summary>
public sealed class BulletData
{
    public BulletController.EState state;
    public required Node parent;
    public required Node go;
    public float duration;
    public float speed;
    public Vector3 offset;
}
