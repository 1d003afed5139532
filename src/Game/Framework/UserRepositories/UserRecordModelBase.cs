using System.Text.Json.Serialization;

namespace Game.Framework.UserRepositories;

/// <summary>A model with an id.</summary>
public interface IUserRecordModel
{
    int Id { get; }
}

/// <summary>The local copy of one row of a player's record.</summary>
[JsonDerivedType(typeof(UserBuildingRecordModel), "Building")]
[JsonDerivedType(typeof(UserGoodsRecordModel), "Goods")]
public class UserRecordModelBase : IUserRecordModel
{
    public int Id { get; set; }
    public int GoodsId { get; set; }
}
