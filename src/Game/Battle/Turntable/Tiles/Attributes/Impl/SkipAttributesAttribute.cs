using Game.Battle.Turntable.Tiles.Attributes.Basic;

namespace Game.Battle.Turntable.Tiles.Attributes.Impl;

/// <summary>While it lives the head lands on its tile but neither lights nor picks it.</summary>
public sealed class SkipAttributesAttribute : TimerBaseAttribute;
