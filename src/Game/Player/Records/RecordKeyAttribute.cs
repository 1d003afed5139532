namespace Game.User.Records;

/// <summary>Puts a record class into the bank, under the key that the server sends it by.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class RecordKeyAttribute(string key) : Attribute
{
    public string Key { get; } = key;
}
