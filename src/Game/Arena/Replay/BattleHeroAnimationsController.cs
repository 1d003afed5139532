namespace Game.Arena.Replay;

/// <summary>Plays a side's reaction to a card, always from the hero's resting place.</summary>
public sealed class BattleHeroAnimationsController(BattleHeroAnimationsView view)
{
    public enum EState
    {
        Draw = 0,
        Win = 1,
        Lose = 2,
    }

    public void Play(EState state)
    {
        foreach (var tween in view.Node.Components.OfType<TweenPlayer>())
            tween.Pause();
        view.Node.LocalPosition = Vector3.Zero;
        view.Node.Rotation = 0;
        view.Node.Scale = Vector2.One;
        view.Play(state);
    }

    public void Attach(Node figure)
    {
        view.Detach();
        view.Attach(figure);
    }
}
