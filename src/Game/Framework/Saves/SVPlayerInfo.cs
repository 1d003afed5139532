using System.Text.Json.Serialization;

namespace Game.Framework.Saves;

/// <summary>The account that this device logs in with, and the chosen language.</summary>
public sealed class SVPlayerInfo : SaveGame
{
    const string GuestBinding = "GU";
    const string KorvaneBinding = "KV";

    public string? Username;

    /// <summary>Kept in protected storage. It must never reach a file, a log, a URL or the screen.</summary>
    [JsonIgnore]
    public string? Password;

    /// <summary>The code of the platform that the account is bound to.</summary>
    public string BindingType = "";

    /// <summary>A <c>LangEntity.LanguageType</c>, or 0 while none is chosen.</summary>
    public int Localization;

    public bool IsKorvaneBinding => BindingType == KorvaneBinding;

    public bool HasAccount() => !string.IsNullOrEmpty(Username);

    public bool IsGuest() => BindingType == GuestBinding;

    public bool HasBiding() => !IsGuest();

    /// <summary>Logs the account out. The password and the language stay.</summary>
    public void Reset()
    {
        BindingType = "";
        Username = "";
    }
}
