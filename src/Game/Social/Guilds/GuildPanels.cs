namespace Game.Social.Guilds;

/// <summary>How the guild window's panels show and hide: at their place, or parked far away where they keep running.</summary>
static class GuildPanels
{
    const float FarAway = 10000;

    public static void Show(Node panel)
    {
        panel.Active = true;
        panel.LocalPosition = Vector3.Zero;
    }

    public static void Hide(Node panel) => panel.LocalPosition = new Vector3(FarAway);
}
