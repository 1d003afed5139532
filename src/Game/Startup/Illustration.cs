namespace Game.Startup;

/// <summary>The opening of an account screen.</summary>
static class Illustration
{
    /// <summary>A large picture with a few sentences beside it.</summary>
    public static Node Beside(string icon, string text) =>
        Ui.Row(Ui.Icon(icon, 84), Ui.Label(text, TextStyle.Body).Aligned(Anchor.Left).Grow()).Gap(Theme.WideGap).Pad(4, 6);
}
