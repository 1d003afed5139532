namespace Game.UI.Badges.Models;

/// <summary>The badges of the fish box.</summary>
public enum ERedPointSpawner
{
    Cell,
    Evolution,
}
