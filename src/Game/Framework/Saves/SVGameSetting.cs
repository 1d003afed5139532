namespace Game.Framework.Saves;

/// <summary>The player's switches.</summary>
public sealed class SVGameSetting : SaveGame
{
    public bool BGM = true;
    public bool SoundFx = true;
    public bool Notification = true;
    public int Language;
    public string LoginDate = "";

    /// <summary>The player has accepted the terms.</summary>
    public bool TransparencyPrivacy;
    public int RatingStars;
    public bool FpsBest = true;

    /// <summary>Buildings are animated.</summary>
    public bool Anima = true;

    /// <summary>The set of repeating notifications that was scheduled last.</summary>
    public int NotificationIndex = -1;

    public override string ToString() =>
        $"BGM:{BGM}, SoundFx:{SoundFx}, Notification:{Notification}, Language:{Language}, "
        + $"LoginDate:{LoginDate}, TransparencyPrivacy:{TransparencyPrivacy}, RatingStars:{RatingStars}, "
        + $"FpsBest:{FpsBest}, NotificationIndex:{NotificationIndex}, Anima:{Anima}";
}
