using Game.Startup;

namespace Game.Events;

/// <summary>A button that opens the web page for the player's country, or a page for everyone else.</summary>
public sealed class LocationOpenLinkView : Component
{
    public required Button btnClick { get; init; }

    /// <summary>Addresses by lower-case country code.</summary>
    public required Dictionary<string, string> urls { get; init; }

    public string otherUrl { get; init; } = "";

    /// <summary>Hides the button where it has nowhere to lead.</summary>
    public bool enableDetectActive { get; init; }

    static string Country => Player.Instance.GetPlayerInfo().CountryCode.ToLowerInvariant();

    protected override void OnStart()
    {
        btnClick.Clicked += Open;
        if (enableDetectActive && !urls.ContainsKey(Country) && otherUrl == "")
            Node.Active = false;
    }

    public void Open()
    {
        if (urls.TryGetValue(Country, out var url))
            WebPage.Open(url);
        else if (otherUrl != "")
            WebPage.Open(otherUrl);
    }
}
