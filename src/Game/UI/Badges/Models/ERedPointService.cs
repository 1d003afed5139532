namespace Game.UI.Badges.Models;

/// <summary>The badges of the sign-in gifts and their tasks.</summary>
public enum ERedPointService
{
    SignIn,
    Task,
    SignIn2,
    SignIn3,
}
