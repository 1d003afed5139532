namespace Game.UI.Badges.Models;

/// <summary>The badges of the exhibition workshop.</summary>
public enum ERedPointExhibition
{
    Subject,
    Product,
}
