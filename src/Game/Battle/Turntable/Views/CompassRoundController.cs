/*
 * Writes the rounds as current/max and flashes the effect layer, which grows while visible and is
 * switched off after delaySeconds.
 */
namespace Game.Battle.Turntable.Views;

/// <summary>The rounds left, which glow for a moment whenever they change.</summary>
public sealed class CompassRoundController : Component
{
    public required Node effectLayer;
    public required Label round;
    public float delaySeconds = .8f;

    public void SetValue(int current, int max)
    {
        round.Text = $"{current}/{max}";
        // A full count such as 10/10 changes only the text, while 9/10 also glows.
        if (current == max)
            return;
        effectLayer.Active = true;
        effectLayer.KillTweens();
        effectLayer.Scale = new Vector2(.6f);
        effectLayer.TweenScale(1.2f, delaySeconds).Ease(Ease.OutCubic);
        After(delaySeconds, () => effectLayer.Active = false);
    }

    protected override void OnStart() => effectLayer.Active = false;
}
