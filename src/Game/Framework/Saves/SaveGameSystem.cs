using System.Security.Cryptography;
using System.Text.Json;
using Engine.Services;

namespace Game.Framework.Saves;

/// <summary>Reads and writes save records as JSON files. The account's password goes to protected storage instead.</summary>
public static class SaveGameSystem
{
    public static string GetSavePath(string name) => Path.Combine(App.Current.Host.DataFolder, name + ".sav");

    public static bool DoesSaveGameExist(string name) => File.Exists(GetSavePath(name));

    /// <summary>False when the record could not be written; the old file then stays whole.</summary>
    public static bool SaveGame(SaveGame record, string name)
    {
        try
        {
            if (record is SVPlayerInfo { Password: { } password })
                ProtectedStorage.Write(name, password);
            else
                ProtectedStorage.Delete(name);

            AtomicFile.Write(GetSavePath(name), SaveText.Write(record));
            return true;
        }
        catch (Exception failure) when (IsStorageFailure(failure))
        {
            Log.Warning($"{name} could not be saved: {failure.Message}");
            return false;
        }
    }

    /// <summary>Null when there is no such file or it holds no readable record; such a file is set aside.</summary>
    public static SaveGame? LoadGame(string name)
    {
        if (!DoesSaveGameExist(name))
            return null;

        try
        {
            var record = SaveText.Read(File.ReadAllBytes(GetSavePath(name)));
            if (record is SVPlayerInfo account)
                account.Password = ProtectedStorage.Read(name);
            return record;
        }
        catch (Exception failure) when (IsStorageFailure(failure))
        {
            DamagedFile.SetAside(GetSavePath(name), failure.Message);
            return null;
        }
    }

    public static bool DeleteSaveGame(string name)
    {
        try
        {
            if (DoesSaveGameExist(name))
                File.Delete(GetSavePath(name));
            ProtectedStorage.Delete(name);
            return true;
        }
        catch (Exception failure) when (IsStorageFailure(failure))
        {
            Log.Warning($"{name} could not be deleted: {failure.Message}");
            return false;
        }
    }

    static bool IsStorageFailure(Exception failure) =>
        failure is IOException or UnauthorizedAccessException or JsonException or NotSupportedException or CryptographicException;
}
