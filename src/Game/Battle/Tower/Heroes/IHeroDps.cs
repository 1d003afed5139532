namespace Game.Battle.Tower.Heroes;

/// <summary>Whoever tells the damage of a shot.</summary>
public interface IHeroDps
{
    int GetDps();
}
