/*
 * Counts the time from Play up to max and shows what is left. Call SetMax before Play; OnUpdate
 * then reports the share and writes the label until the end, when it raises cooldownCompleted,
 * lets clicks through and hides the label. Clicks before the first countdown has ended are
 * dropped, since isReady starts as false.
 */
using System.Globalization;

namespace Game.UI.Buttons;

/// <summary>Lets the clicks of its node's button through only once a countdown has run out.</summary>
public sealed class UICooldownButton : Component
{
    public required Label txtTimer;
    public Action? cooldownCompleted;
    public Action? clickAction;

    /// <summary>Takes the share of the time that is left.</summary>
    public Action<float>? progressCompleted;

    float max;
    float elapsedSeconds;
    bool isReady;

    public bool Active { get; private set; }

    float Remaining => Math.Max(0, max - elapsedSeconds);

    public void SetMax(float seconds) => max = seconds;

    public void Play()
    {
        (Active, isReady, elapsedSeconds) = (true, false, 0);
        SetTextEnable(true);
        WriteRemaining();
    }

    /// <summary>
    /// With a max of 10 and 2.5 seconds gone the share is .75; a max of 0 gives 0 and avoids the
    /// division.
    /// </summary>
    public void UpdatePercentCompleted() => progressCompleted?.Invoke(max > 0 ? Remaining / max : 0);

    public void SetTextEnable(bool value) => txtTimer.Node.Active = value;

    protected override void OnCreate() => Node.Get<Button>().Clicked += () =>
    {
        if (isReady)
            clickAction?.Invoke();
    };

    protected override void OnUpdate()
    {
        if (!Active)
            return;

        elapsedSeconds += Time.Delta;
        UpdatePercentCompleted();
        WriteRemaining();
        // Remaining stops at 0, so the update that reaches max has already reported a share of
        // exactly 0.
        if (elapsedSeconds < max)
            return;

        cooldownCompleted?.Invoke();
        (Active, isReady) = (false, true);
        SetTextEnable(false);
    }

    void WriteRemaining() => txtTimer.Text = Remaining.ToString("0.0", CultureInfo.InvariantCulture);
}
