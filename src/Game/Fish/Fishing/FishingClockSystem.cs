/*
 * Picks the sea and wave pictures by the local hour. OnStart sets them once and then starts a
 * routine that looks at the clock again at intervals and loads new pictures only when the time of
 * day has changed.
 */
namespace Game.Fish.Fishing;

/// <summary>Morning, afternoon or night over the field, by the hour of the player's own clock, looked at every few seconds.</summary>
public sealed class FishingClockSystem : Component
{
    const float CheckSeconds = 5;

    public enum ETimeSlot
    {
        /// <summary>
        /// The order counts: SetPictures makes the file number from the value.
        /// </summary>
        Morning,
        Afternoon,
        Night,
    }

    public int fromMorning { get; init; } = 5;
    public int toMorning { get; init; } = 12;
    public int fromAfternoon { get; init; } = 12;
    public int toAfternoon { get; init; } = 18;
    public int fromNight { get; init; } = 18;
    public int toNight { get; init; } = 5;

    public required FishingMainTexture fishingMainTexture { get; init; }

    public ETimeSlot currentSlot { get; private set; }

    public ETimeSlot SlotOf(int hour)
    {
        Log.Info($"FishingClockSystem hours::{hour}");
        if (fromMorning <= hour && hour < toMorning)
            return ETimeSlot.Morning;
        // Each range includes its first hour and excludes its last, and night is whatever is left,
        // which covers midnight. By default 12 is afternoon, while 18 and 3 are night.
        return fromAfternoon <= hour && hour < toAfternoon ? ETimeSlot.Afternoon : ETimeSlot.Night;
    }

    protected override void OnStart()
    {
        // The pictures are set here because the routine draws only on a change and would find none
        // on its first pass.
        currentSlot = SlotOf(Time.LocalNow.Hour);
        SetPictures(currentSlot);
        StartRoutine(Check());
    }

    IEnumerator<Wait> Check()
    {
        while (true)
        {
            var slot = SlotOf(Time.LocalNow.Hour);
            if (slot != currentSlot)
                SetPictures(slot);
            currentSlot = slot;
            yield return Wait.Seconds(CheckSeconds);
        }
    }

    void SetPictures(ETimeSlot slot)
    {
        // Files count from 1 and the enum from 0, so Night, value 2, loads BG3 and Wave3.
        var number = (int)slot + 1;
        fishingMainTexture.Bg.Sprite = Sprite.Load($"fishing/BG{number}");
        fishingMainTexture.Wave.Sprite = Sprite.Load($"fishing/Wave{number}");
    }
}
