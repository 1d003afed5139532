using Game.Battle.Turntable.Tiles.Attributes.Basic;

namespace Game.Battle.Turntable.Tiles.Attributes.Impl;

/// <summary>The mark of a jewel reset: it lives its time and leaves the ring as it was.</summary>
public sealed class JewelResetAttribute : TimerBaseAttribute;
