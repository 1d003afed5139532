namespace Game.UI.Badges.Models;

/// <summary>The badges of the shop.</summary>
public enum ERedPointShop
{
    Vip,
}
