using Game.Framework.Timers;
using Game.User.Records;

namespace Game.User.Energies;

/// <summary>The player's state in a mode whose energy grows back over time.</summary>
public abstract class EnergyRow : PlayerRow, ITimerTrigger
{
    public int Id { get; set; }

    public int NinId { get; set; }

    public int Energy { get; set; }

    /// <summary>The energy purchases so far, which set the price of the next.</summary>
    public int PurchaseCount { get; set; }

    /// <summary>The seconds to the next recovery when the server sent the row.</summary>
    public int RemainingSeconds { get; set; }

    /// <summary>The seconds left of the running countdown; 0 or less once it has lapsed at full energy.</summary>
    public double UpdateTime { get; set; }

    public override int Key => NinId;

    public override void Parse(ProtoObj obj)
    {
        NinId = obj.IntDict["nd"];
        RemainingSeconds = obj.IntDict["t"];

        // Without this, energy spent after it was full would never grow back. A timer needs a whole second to wake up.
        if (UpdateTime <= 0)
            UpdateTime = Math.Max(1, RemainingSeconds);
    }
}
