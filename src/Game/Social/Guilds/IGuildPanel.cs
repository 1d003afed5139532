namespace Game.Social.Guilds;

/// <summary>A panel or tab of the guild window, which is shown at its place and hidden by parking it far away.</summary>
public interface IGuildPanel
{
    void Show();

    void Hide();
}
