namespace Common.Formulas;

/// <summary>How a mode's energy grows back, one step for each countdown that has run out.</summary>
public static class EnergyRecovery
{
    /// <summary>Growth stops at the cap; energy above it, bought or granted, is kept.</summary>
    public static int After(int energy, long countdowns, int step, int max) =>
        energy >= max ? energy : (int)Math.Clamp(energy + countdowns * step, 0, max);
}
