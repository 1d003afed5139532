/*
 * Keeps one repository per type and writes each to a save file named after the type. Create makes
 * and registers a repository, DoUpdate refreshes the decorations from the player's bank, and Save
 * writes them out. Save does nothing until UpdatePlayerRecord has been called, and the decorations
 * need a registered Deco repository before they can be refreshed.
 */
using Game.Framework.Saves;
using Game.User.Bank;
using Game.User.Town;

namespace Game.Framework.UserRepositories;

/// <summary>Keeps local copies of some of the player's records in save files.</summary>
public sealed class UserRepositoryService : SingletonAbstract<UserRepositoryService>
{
    public enum EType
    {
        Deco,
    }

    readonly Dictionary<EType, UserRepository<UserRecordModelBase>> repositories = [];
    bool init;

    public void Create(EType type)
    {
        var repository = UserRepositoryFactory.Create(type);
        // Writes the new, still empty repository at once, whatever init says.
        SaveGameSystem.SaveGame(repository, type.ToString());
        Add(type, repository);
    }

    /// <summary>
    /// Throws if the type is already registered; DoClear frees it again.
    /// </summary>
    public void Add(EType type, UserRepository<UserRecordModelBase> repository) => repositories.Add(type, repository);

    /// <summary>From now on <see cref="Save"/> writes.</summary>
    public void UpdatePlayerRecord() => init = true;

    public void DoUpdate()
    {
        Log.Info("DoPersistent::Start");
        if (!Player.Exists)
            return;

        var start = Time.Clock.GetTimestamp();
        UpdateDecoRepository(Player.Instance.GetPlayerBank());
        Log.Info($"Took {Time.Clock.GetElapsedTime(start).TotalSeconds} s");
        Log.Info("DoPersistent::End");
    }

    public void UpdateDecoRepository(IPlayerBank bank)
    {
        // With no decorations in the bank, the copies held so far stay as they are.
        if (!bank.ContainsKey(Constants.PLAYER_DECO_RECORD) || bank.Get<PlayerDecoRecord>().Empty())
            return;

        var repository = repositories[EType.Deco];
        // UpdateRepository only adds or overwrites, so without this, decorations gone from the
        // bank would remain.
        repository.Clear();
        repository.UpdateRepository<PlayerDecoRecordDef>(bank.Get<PlayerDecoRecord>());
    }

    public void Save()
    {
        if (!init)
            return;

        foreach (var (type, repository) in repositories)
        {
            repository.Scan();
            SaveGameSystem.SaveGame(repository, type.ToString());
            Log.Info($"repository type:{type}");
            Log.Info($"repository size:{repository.Size()}");
        }
    }

    public override void DoClear() => repositories.Clear();
}
