namespace Game.UI.Kit;

/// <summary>What a colour means; the theme decides what it looks like.</summary>
public enum Tone
{
    Sea,
    Confirm,
    Warn,
    Gold,
    Violet,
    Plain,
}
