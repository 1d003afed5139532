using System.Collections.Concurrent;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;
using Game.Data;
using Game.Data.Loading;
using Game.Framework.Localisation;
using Game.Framework.Timers;

namespace Harness;

/// <summary>Loads design tables straight into an app, without a server or a download.</summary>
/// <example><c>using var stage = TestTables.Blank().With("chest_def", new { id = 1, skin_name = "Oak" }).Start();</c></example>
public sealed class TestTables
{
    /// <summary>Rows of any shape, as a test writes them.</summary>
    static readonly JsonSerializerOptions AnyShape = new() { TypeInfoResolver = new DefaultJsonTypeInfoResolver() };

    public const float LevelFactor = 20;
    const int ServerUtcOffset = 8;

    static readonly ConcurrentDictionary<string, string> RealFiles = new();

    readonly Dictionary<string, string?> replaced = [];
    readonly bool real;
    bool readAll;
    string serverDate = Stage.DefaultStart.AddHours(ServerUtcOffset).ToString("yyyy-MM-dd HH:mm:ss");

    TestTables(bool real) => this.real = real;

    public LangEntity.LanguageType Language { get; private set; } = LangEntity.LanguageType.En;

    /// <summary>The game's own tables.</summary>
    public static TestTables Real() => new(real: true);

    /// <summary>Every table, without rows.</summary>
    public static TestTables Blank() => new(real: false);

    public TestTables In(LangEntity.LanguageType language)
    {
        Language = language;
        return this;
    }

    /// <summary>The server's wall time at which <see cref="Start"/> sets the clock; by default, the stage's own moment.</summary>
    public TestTables At(string date)
    {
        serverDate = date;
        return this;
    }

    /// <summary>Replaces a table's rows with anonymous objects. The columns they leave out are 0 or empty.</summary>
    public TestTables With(string table, params object[] rows)
    {
        var completed = rows.Select(row => Complete(table, JsonSerializer.SerializeToNode(row, AnyShape)!.AsObject()));
        return WithFile(table + ".json", $"[{string.Join(",", completed)}]");
    }

    /// <summary>Takes the game's own rows for those of these tables that have not been replaced.</summary>
    public TestTables WithReal(params string[] tables)
    {
        foreach (var fileName in tables.Select(table => table + ".json"))
            replaced.TryAdd(fileName, RealFiles.GetOrAdd(fileName, ReadReal));
        return this;
    }

    /// <summary>
    /// Reads every table and starts every controller and service as the load completes, so that a fault of any row or
    /// index fails the load; otherwise each is read when first asked for, as in the game.
    /// </summary>
    public TestTables ReadAll()
    {
        readAll = true;
        return this;
    }

    /// <summary>Replaces a file's text as it stands; null stands for a file that cannot be loaded.</summary>
    public TestTables WithFile(string fileName, string? text)
    {
        replaced[fileName] = text;
        return this;
    }

    public string? Read(string fileName) =>
        replaced.TryGetValue(fileName, out var text) ? text
        : real || fileName == "data.txt" ? RealFiles.GetOrAdd(fileName, ReadReal)
        : "[]";

    /// <summary>A new app that holds these tables and a running server clock.</summary>
    public Stage Start()
    {
        var stage = new Stage();
        try
        {
            stage.Spawn(new TimerScheduleHandler());
            GameServerDateTime.Initialize(serverDate, ServerUtcOffset);
            stage.Spawn(new GameTimeManager()).SetGameServerDateTime();
            Load();
            return stage;
        }
        catch
        {
            stage.Log.TakeErrors();
            stage.Dispose();
            throw;
        }
    }

    /// <summary>Loads these tables into the current app, or throws what went wrong.</summary>
    public FileManager Load()
    {
        var files = FileManager.Instance;
        string? failure = null;
        files.OnFailed += message => failure = message;
        files.Load(Language, LevelFactor, (fileName, onLoaded) => onLoaded(ReadUtf8(fileName)), ReadUtf8);
        if (failure is null && readAll)
        {
            // A fault is told as it is found, and that is what fails the load.
            try
            {
                files.ReadAll();
            }
            catch (Exception) when (failure is not null)
            {
            }
        }

        return failure is null ? files : throw new InvalidDataException(failure);
    }

    /// <summary><see cref="Read"/> as the files are stored.</summary>
    public byte[]? ReadUtf8(string fileName) => Read(fileName) is { } text ? Encoding.UTF8.GetBytes(text) : null;

    static string ReadReal(string fileName) => File.ReadAllText(Path.Combine(Repository.Content, "tables", fileName));

    // A table tells which column it wants only by failing on it: try a number there first, then a text.
    string Complete(string table, JsonObject row)
    {
        var tables = new Registry<FileManager.Def, IORM>();
        tables.EnterAll();
        var type = tables.Items.OfType<Table>().Single(candidate => candidate.FileName == table).GetType();
        HashSet<string> guessed = [];
        while (true)
        {
            try
            {
                var trial = (Table)Activator.CreateInstance(type)!;
                trial.Parse(table, $"[{row.ToJsonString()}]", TextContent.NameOf(Language), DateTime.UnixEpoch, references: null);
                return row.ToJsonString();
            }
            catch (TableException error)
                when (error.Place.Column is { } column && (!row.ContainsKey(column) || guessed.Remove(column)))
            {
                if (row.TryAdd(column, 0))
                    guessed.Add(column);
                else
                    row[column] = "";
            }
        }
    }
}
