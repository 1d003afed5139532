namespace Game.UI.Badges.Models;

/// <summary>The badges of the guild screen.</summary>
public enum ERedPointGuild
{
    ApplyFor,
    Sailing,
}
