namespace Game.Framework.UserRepositories;

/// <summary>Creates the repository for a type; so far there is only the one for decorations.</summary>
public static class UserRepositoryFactory
{
    public static UserRepository<UserRecordModelBase> Create(UserRepositoryService.EType type) => new UserBuildingRepository();
}
