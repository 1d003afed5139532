using Microsoft.Extensions.Logging;

namespace Engine.Core;

/// <summary>Everything that an <see cref="App"/> takes from the machine it runs on.</summary>
public interface IHost
{
    /// <summary>The folder for saves, preferences and caches. It exists and can be written.</summary>
    string DataFolder { get; }

    TimeProvider Clock { get; }

    ILogger Logger { get; }

    IDisplay Display { get; }

    /// <summary>The user's language as a tag such as "en-US" or "zh-TW".</summary>
    string SystemLanguage { get; }

    bool HasSoundDevice { get; }

    string Clipboard { get; set; }

    Random CreateRandom();

    /// <summary>Opens a page in the system's browser; false where no browser could be started.</summary>
    bool OpenUrl(Uri url);

    /// <summary>Shows a notification outside the game's own screens.</summary>
    void Notify(string title, string body);

    /// <summary>Starts text entry with the input method placed at a screen area, or ends it when given none.</summary>
    void SetTextEntry(Rect? area);
}
