using Microsoft.Extensions.Logging;

namespace Engine.Headless;

/// <summary>A host without a window, on a stepped clock and a seeded generator. It notes what the app asks of it.</summary>
public sealed class HeadlessHost(string dataFolder, SteppedClock clock, ILogger logger) : IHost, IDisplay
{
    public string DataFolder => dataFolder;

    public TimeProvider Clock => clock;

    public ILogger Logger => logger;

    public IDisplay Display => this;

    public int Seed { get; init; } = 1;

    public string SystemLanguage { get; set; } = "en-US";

    public bool HasSoundDevice { get; set; }

    public string Clipboard { get; set; } = "";

    public List<Uri> OpenedUrls { get; } = [];

    /// <summary>Whether a browser opens the pages asked for, which are noted either way.</summary>
    public bool HasBrowser { get; set; } = true;

    public List<(string Title, string Body)> Notifications { get; } = [];

    public Resolution PixelSize { get; set; } = new((int)Screen.DesignWidth, (int)Screen.DesignHeight);

    public IReadOnlyList<Resolution> Resolutions { get; } = [new(1280, 720), new(1600, 900), new(1920, 1080)];

    public bool FullScreen { get; private set; }

    public bool VSync { get; set; } = true;

    public int TargetFrameRate { get; set; } = 60;

    public float RenderScale { get; set; } = 1;

    public bool ShowsPixels { get; init; }

    public Rect? TextEntry { get; private set; }

    public Random CreateRandom() => new(Seed);

    public bool OpenUrl(Uri url)
    {
        OpenedUrls.Add(url);
        return HasBrowser;
    }

    public void Notify(string title, string body) => Notifications.Add((title, body));

    public void SetTextEntry(Rect? area) => TextEntry = area;

    public void SetResolution(Resolution size, bool fullScreen) => (PixelSize, FullScreen) = (size, fullScreen);
}
