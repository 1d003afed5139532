namespace Server.Players;

/// <summary>
/// Makes a <c>static void (Player, TEvent)</c> method a listener of <see cref="Player.Raise{TEvent}"/>. It runs in the
/// transaction of whatever raised the event.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class OnAttribute : Attribute;
