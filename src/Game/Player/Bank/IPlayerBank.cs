using Game.User.Records;

namespace Game.User.Bank;

/// <summary>The records of one player, by the key they travel under or by their class.</summary>
public interface IPlayerBank
{
    T Get<T>(string key) where T : class;

    T Get<T>() where T : class, IPlayerData;

    bool ContainsKey(string key);

    /// <summary>Applies every record that the command carries.</summary>
    void Update(ProtoCmd cmd);
}
