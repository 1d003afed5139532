using Game.Battle.Turntable.Tiles.Attributes.Basic;

namespace Game.Battle.Turntable.Tiles.Attributes.Impl;

/// <summary>While it lives its tile can be neither picked nor lit.</summary>
public sealed class SealJewelAttribute : TimerBaseAttribute;
