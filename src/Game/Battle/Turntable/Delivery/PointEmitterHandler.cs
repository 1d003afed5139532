/*
 * Shows a number that rises and then destroys its own node. Both DoPlay overloads prepare the text
 * first; one starts the rise at once, the other leaves it to the completedAction of a flying
 * effect.
 */
namespace Game.Battle.Turntable.Delivery;

/// <summary>The count that pops up over a hero when its jewel arrives.</summary>
public sealed class PointEmitterHandler : Component
{
    const float Rise = 56;
    const float Seconds = .6f;

    public required Label txt;

    float _delay;

    public void DoPlay(int value, AttributeBaseHandler handler, float delay)
    {
        Prepare(value, delay);
        // Replaces any callback the handler already had.
        handler.completedAction = Play;
    }

    public void DoPlay(int value, float delay)
    {
        Prepare(value, delay);
        Play();
    }

    public void Play()
    {
        // The number appears at once; the delay holds back only its rise.
        Node.Scale = Vector2.One;
        Node.TweenBy(new Vector2(0, Rise), Seconds).Delay(_delay).Ease(Ease.OutCubic).OnComplete(() =>
        {
            Log.Info("ProcessHeroHandler");
            Node.Destroy();
        });
    }

    void Prepare(int value, float delay)
    {
        _delay = delay;
        Node.Scale = Vector2.Zero;
        txt.Text = $"{value}";
    }
}
