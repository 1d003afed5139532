using System.Diagnostics;

namespace Engine.Drawing;

/// <summary>The time that a frame may spend on making pictures sharp. A zoom changes the size of all of them at once.</summary>
sealed class RasterAllowance
{
    static readonly TimeSpan PerFrame = TimeSpan.FromMilliseconds(4);

    TimeSpan spent;
    bool unlimited;

    public bool IsSpent => !unlimited && spent >= PerFrame;

    /// <summary>How many tiles may be made now, side by side.</summary>
    public int Tiles => unlimited ? int.MaxValue : IsSpent ? 0 : Environment.ProcessorCount;

    /// <param name="still">No later frame will make up for this one.</param>
    public void BeginFrame(bool still) => (spent, unlimited) = (TimeSpan.Zero, still);

    /// <summary>Counts the time until it is disposed.</summary>
    public Spending Spend() => new(this, Stopwatch.GetTimestamp());

    public readonly struct Spending(RasterAllowance allowance, long start) : IDisposable
    {
        public void Dispose() => allowance.spent += Stopwatch.GetElapsedTime(start);
    }
}
