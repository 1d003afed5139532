namespace Game.Startup.DesktopStore;

/// <summary>The desktop store's own client, which only a build for that store brings.</summary>
public interface IDesktopStore
{
    ulong UserId { get; }

    /// <summary>Writes a sign-in ticket into the buffer, and calls back with its length.</summary>
    void RequestAuthTicket(byte[] buffer, Action<int> onWritten);

    void OpenStorePage(ulong appId);

    void ShowKeyboard(string prompt, int maxLength, string text, Action<string> onEntered);
}
