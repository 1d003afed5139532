/*
 * Animates a label with a growing row of dots while it is playing. DoPlay starts the timer,
 * OnUpdate advances the dots at each interval, and DoStop freezes them, leaving the last text in
 * place.
 */
using System.Text;

namespace Game.Tasks.Main;

/// <summary>The dots of a character who is about to speak: one, two, three, and again.</summary>
public sealed class PendingSpeakComponent : Component
{
    readonly StringBuilder dots = new();
    float elapsedTime;
    int dotCount;
    bool run;

    public required Label? _txt { get; init; }

    public float _interval { get; init; } = .3f;

    public int _maxDot { get; init; } = 3;

    public bool IsSpeaking => run;

    public void DoPlay()
    {
        run = true;
        elapsedTime = 0;
        SetText(".");
    }

    public void DoStop() => run = false;

    public void SetText(string text)
    {
        if (_txt is not null)
            _txt.Text = text;
    }

    protected override void OnUpdate()
    {
        if (!run)
            return;
        elapsedTime += Time.Delta;
        if (elapsedTime < _interval)
            return;
        // Starts from zero instead of keeping the excess, so a long frame advances only one step.
        elapsedTime = 0;
        // With a maximum of 3 the count runs 1, 2, 3, 1.
        dotCount = dotCount >= _maxDot ? 1 : dotCount + 1;
        dots.Clear().Append('.', dotCount);
        SetText(dots.ToString());
    }
}
