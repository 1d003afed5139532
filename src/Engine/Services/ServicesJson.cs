using System.Text.Json.Serialization;

namespace Engine.Services;

/// <summary>
/// How the services write their small files and log lines: members as they are named. An event's parameters may be any
/// of the plain values listed here.
/// </summary>
[JsonSerializable(typeof(Dictionary<string, string>))]
[JsonSerializable(typeof(Dictionary<int, LocalNotification>))]
[JsonSerializable(typeof(Dictionary<string, object>))]
[JsonSerializable(typeof(string))]
[JsonSerializable(typeof(bool))]
[JsonSerializable(typeof(int))]
[JsonSerializable(typeof(long))]
[JsonSerializable(typeof(float))]
[JsonSerializable(typeof(double))]
[JsonSerializable(typeof(decimal))]
sealed partial class ServicesJson : JsonSerializerContext;
