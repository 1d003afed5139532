namespace Game.UI.Badges.Models;

/// <summary>The badges of the friends window.</summary>
public enum ERedPointSocial
{
    Gift,
    ApplyFor,
    Visitor,
    Cooperator,
}
