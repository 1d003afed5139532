namespace Game.User.Records;

/// <summary>A record whose rows can be copied into a local save.</summary>
public interface IUserRepository<T>
{
    Dictionary<int, T> GetDict();

    void Clear();
}
