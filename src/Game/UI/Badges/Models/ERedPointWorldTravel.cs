namespace Game.UI.Badges.Models;

/// <summary>The badges of the world tour.</summary>
public enum ERedPointWorldTravel
{
    Daily,
}
