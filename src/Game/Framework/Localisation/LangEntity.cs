namespace Game.Framework.Localisation;

/// <summary>One button of the language picker.</summary>
public sealed class LangEntity
{
    /// <summary>The game's languages. A stored choice of 0 means that none has been chosen.</summary>
    public enum LanguageType
    {
        En = 1,
        Tw = 2,
        Cn = 3,
        Jp = 4,
    }
}
