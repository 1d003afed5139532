/*
 * Switches one pose's node on or off; DramaHeroController picks which by comparing state with the
 * one wanted.
 */
namespace Game.Heroes.Drama.Components.Hero;

/// <summary>One pose of a stand model.</summary>
public sealed class DramaHeroState : Component
{
    public required Node go { get; init; }
    public required DramaHeroController.Estate state { get; init; }

    public void DoShow() => go.Active = true;

    public void DoHide() => go.Active = false;
}
