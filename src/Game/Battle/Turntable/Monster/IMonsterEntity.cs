namespace Game.Battle.Turntable.Monster;

/// <summary>A monster that thinks once a frame.</summary>
public interface IMonsterEntity
{
    void Update();
}
