using Engine.Services;

namespace Game.Minigames.Merge;

/// <summary>
/// Keeps each mode's board in the device's preferences, with its version and the account that it belongs to, so that
/// another account on the same device never inherits it.
/// </summary>
public static class MergeGameLocalSaveManager
{
    public static string GetKey(int gameMode) => "MergeGame_Save_" + gameMode;

    static string VersionKey(int gameMode) => GetKey(gameMode) + "_Version";

    static string OwnerKey(int gameMode) => GetKey(gameMode) + "_Owner";

    public static void SaveToLocal(int gameMode, int owner, string record, int version)
    {
        if (Preferences.GetString(GetKey(gameMode)) == record && Preferences.GetInt(OwnerKey(gameMode)) == owner)
        {
            Log.Info("The board has not changed; nothing is stored");
            return;
        }

        Preferences.SetInt(VersionKey(gameMode), version);
        Preferences.SetInt(OwnerKey(gameMode), owner);
        Preferences.SetString(GetKey(gameMode), record);
    }

    /// <summary>The version of the local copy, 0 when there is none of this account's.</summary>
    public static int GetLocalVersion(int gameMode, int owner) =>
        IsOwnedBy(gameMode, owner) ? Preferences.GetInt(VersionKey(gameMode)) : 0;

    public static bool TryGetLocalSave(int gameMode, int owner, out MergeSaveData? save)
    {
        save = null;
        var text = Preferences.GetString(GetKey(gameMode));
        if (text == "" || !IsOwnedBy(gameMode, owner))
            return false;
        save = MergeSaveData.FromJson(text);
        return save is not null;
    }

    static bool IsOwnedBy(int gameMode, int owner) => Preferences.GetInt(OwnerKey(gameMode)) == owner;
}
