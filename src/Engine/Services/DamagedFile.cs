namespace Engine.Services;

/// <summary>Keeps files that cannot be read from being overwritten, since someone may yet rescue what is in them.</summary>
public static class DamagedFile
{
    /// <summary>Moves the file to a free name beside it, and says so in the log.</summary>
    public static void SetAside(string path, string reason)
    {
        var aside = path + ".damaged";
        for (var number = 2; File.Exists(aside); number++)
            aside = $"{path}.damaged{number}";

        try
        {
            File.Move(path, aside);
            Log.Warning($"{Path.GetFileName(path)} could not be read and was moved to {aside}: {reason}");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{Path.GetFileName(path)} could not be read ({reason}), nor moved aside: {failure.Message}");
        }
    }
}
