namespace Game.UI.Visibility;

/// <summary>Shows a node only in the player's own town.</summary>
public sealed class UIHostVisible : Component
{
    public required Node body;

    public bool Validate() => CurrentPlayer.Instance.IsMe();

    protected override void OnStart() => body.Active = Validate();
}
