using Engine.Core;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using System.Text;
using System.Text.Unicode;
using System.Text.RegularExpressions;
using Game.Data.Loading;
using Game.Data.Texts;
using Game.Framework.Configuration;
using Game.Framework.Localisation;

namespace Game.Data;

/// <summary>
/// Loads the design tables' files at start-up, then serves the tables and the controllers and services over them. The
/// load checks that every file is there and well-formed; a table reads its rows, and a controller or service builds its
/// indexes, when it is first asked for, since a launch asks for only a fifth of them.
/// </summary>
public sealed partial class FileManager : SingletonAbstract<FileManager>
{
    const string ListFile = "data.txt";

    /// <summary>
    /// The files' bytes while they are loaded and read. The tables read them as they are, so that none is ever held as a
    /// text of its own: a large file's text is twice its size and waits among the collector's large objects until the
    /// heap is compacted.
    /// </summary>
    Dictionary<string, byte[]> fileMap = [];

    /// <summary>
    /// Once the files are checked, their names: a file is read again when its table is first asked for, or to name a
    /// faulty row found later; the texts are not kept.
    /// </summary>
    HashSet<string> read = [];

    /// <summary>Reads a file of the table folder at once, for a table or text asked for after the load; null when it cannot be had.</summary>
    Func<string, byte[]?>? readAgain;

    /// <summary>The tables that are served: none until the load has completed.</summary>
    Registry<Def, IORM> tables = new();

    /// <summary>The tables of the load under way, whose files are checked before they are served.</summary>
    Registry<Def, IORM> loading;
    DataControllerManager controllers;
    DataManager services;

    /// <summary>A load begun before the language was fixed, which stops once its tables are read; see <see cref="ReadAhead"/>.</summary>
    FileManager? ahead;

    /// <summary>The load read ahead in the language of this one, which gives its tables once this one's files have come.</summary>
    FileManager? takingOver;

    /// <summary>Of a load that reads ahead: the reading of its tables, once all its files have come.</summary>
    Task? reading;

    /// <summary>Of a load that reads ahead: whether all its files came, once that is known (null until then).</summary>
    bool? filesCame;

    /// <summary>Of a load that reads ahead: the load that waits for its files, told once whether they all came.</summary>
    Action<bool>? whenFilesCome;

    bool readsAhead;

    public FileManager()
    {
        controllers = new(this);
        services = new(this);
        loading = NewTables();
    }

    /// <summary>Asks for a file of the table folder; the answer is its bytes, or null when it cannot be had.</summary>
    internal delegate void FileSource(string fileName, Action<byte[]?> onLoaded);

    public event Action? OnDone;

    /// <summary>
    /// The load has stopped, or after it a table, controller or service could not be made ready when it was first asked
    /// for; the message names the table, the row and the cause. Call <c>Init</c> again to retry.
    /// </summary>
    public event Action<string>? OnFailed;

    public bool Active { get; private set; }

    /// <summary>The number of levels that add one more base damage to a fish's attack.</summary>
    public float LevelFactor { get; private set; }

    internal string LanguageName { get; private set; } = "";

    /// <summary>When the load began: a date text of a table that is not a date stands for this moment.</summary>
    internal DateTime LoadedAt { get; private set; }

    /// <summary>When set before a load, collects what the columns point at.</summary>
    internal List<ColumnReference>? References { get; set; }

    /// <summary>Starts the load and returns at once; <see cref="OnDone"/> or <see cref="OnFailed"/> follows.</summary>
    public void Init(LangEntity.LanguageType language, float levelFactor) =>
        Load(language, levelFactor, SourceIn(language), ReaderIn(language));

    /// <summary>
    /// Starts reading the tables in the language that the load will most likely be given, on other threads, while the
    /// scenes before it are built. The next load, if it is in that language, asks for no files of its own: once those read
    /// ahead have come, it takes over their tables, waiting for them if need be, and only if one of them could not be
    /// had does it ask for them all again. Any other load reads its own. A reading ahead says nothing of its faults: the
    /// load tells the same ones, as if it had read the tables itself.
    /// </summary>
    public void ReadAhead(LangEntity.LanguageType language) => ReadAhead(language, SourceIn(language));

    internal void ReadAhead(LangEntity.LanguageType language, FileSource source)
    {
        ahead = new FileManager { readsAhead = true };
        ahead.Load(language, LevelFactor, source);
    }

    static FileSource SourceIn(LangEntity.LanguageType language)
    {
        var prefix = AssetBundleName.GetFileData(TextContent.NameOf(language));
        return (fileName, onLoaded) => TextContent.LoadUtf8(prefix, fileName, onLoaded);
    }

    static Func<string, byte[]?> ReaderIn(LangEntity.LanguageType language)
    {
        var prefix = AssetBundleName.GetFileData(TextContent.NameOf(language));
        return fileName => TextContent.ReadUtf8(prefix, fileName);
    }

    /// <summary>Tables that read their rows from this load's files when they are first asked for.</summary>
    Registry<Def, IORM> NewTables() => new(ReadAsked, (_, fault) => Tell(fault));

    /// <summary>
    /// The names of the files that came, as the tables' marks spell them where a table reads the file: those strings stay
    /// with the marks anyway, and copies of them from the list took some 12 kB.
    /// </summary>
    HashSet<string> NamesRead()
    {
        var names = new HashSet<string>(fileMap.Count);
        foreach (var mark in loading.Marks)
        {
            if (mark is TableAttribute { FileName: { } file } && fileMap.ContainsKey(file))
                names.Add(file);
        }

        names.UnionWith(fileMap.Keys);
        return names;
    }

    /// <summary>The table of this class, its rows read. Of a class that serves several files, the first.</summary>
    public T Get<T>() where T : IORM => tables.Get<T>();

    public T GetORMObjectByName<T>(Def key) => (T)GetORMObjectByName(key);

    public IORM GetORMObjectByName(Def key) =>
        tables.Find(key) ?? throw new ArgumentOutOfRangeException(nameof(key), $"not found by key: {key}");

    /// <summary>The text of a table's file as the tables read it; after the load it is read again.</summary>
    public string GetJsonContentByName(string name) => Encoding.UTF8.GetString(JsonOf(name));

    /// <summary><see cref="GetJsonContentByName"/> in UTF-8.</summary>
    internal byte[] JsonOf(string name) =>
        fileMap.GetValueOrDefault(name)
        ?? (read.Contains(name) && readAgain?.Invoke(name + ".json") is { } bytes ? UnescapedAgain(name, bytes) : null)
        ?? throw new ArgumentOutOfRangeException(nameof(name), $"not found by name: {name}");

    static byte[] UnescapedAgain(string name, byte[] bytes) => Unescaped(bytes, out var fault) ?? throw new InvalidDataException($"{name}: {fault}");

    public T GetDataController<T>() where T : IDataController => controllers.GetController<T>();

    public T GetDataController<T>(EController key) => controllers.GetController<T>(key);

    public T GetManager<T>() where T : IDataManager => services.GetManager<T>();

    public T GetManager<T>(EManager key) => services.GetManager<T>(key);

    /// <summary>An id that the table lacks is logged and gives the empty text.</summary>
    public string GetTextFromTextObject(int id) => Get<TextObject>().GetById(id)?.TxtContent ?? "";

    public string GetTextFromTextObject(TextDef textDef) => GetTextFromTextObject((int)textDef);

    /// <summary>
    /// Reads every table and starts every controller and service that has not started, in order, as the content's checks
    /// do; the first fault stops it.
    /// </summary>
    internal void ReadAll()
    {
        // A table reads nothing but its own text, so the tables are read side by side, unless what their columns point at
        // is gathered, in their order; the first fault in that order is told.
        if (References is null)
            tables.StartAllSideBySide();
        tables.StartAll();
        controllers.StartAll();
        services.StartAll();
    }

    /// <summary>Reads nothing but the table's file and this load's settings, so any thread may do it.</summary>
    void ReadAsked(IORM table)
    {
        try
        {
            if (table is not Table ours)
                table.Parse();
            else if (ours.FileName is { } name)
                ours.Parse(name, JsonOf(name), LanguageName, LoadedAt, References);
        }
        catch (Exception error) when (error is not TableException)
        {
            throw new TableException(new TablePlace(table.FileName ?? table.GetType().Name), error.Message, error);
        }
    }

    /// <summary>A table, controller or service that failed to start after the load is logged and told, once.</summary>
    internal void Tell(Exception fault)
    {
        Log.Error(fault.Message, fault);
        foreach (var told in OnFailed?.GetInvocationList() ?? [])
            Log.Guard((Action<string>)told, fault.Message);
    }

    /// <param name="readAgain">Reads a file at once, for a table or text asked for after the load; without it, the files are kept.</param>
    internal void Load(LangEntity.LanguageType language, float levelFactor, FileSource source, Func<string, byte[]?>? readAgain = null)
    {
        this.readAgain = readAgain;
        LanguageName = language.ToString().ToLowerInvariant();
        LevelFactor = levelFactor;
        controllers = new(this);
        services = new(this);
        (takingOver, ahead) = (ahead is { } earlier && earlier.LanguageName == LanguageName && References is null ? earlier : null, null);
        LoadedAt = Time.LocalNow;
        tables = new();
        loading = NewTables();
        read = [];
        var attempt = fileMap = [];

        // The same files would come as those read ahead, on the same frames, and only be dropped.
        if (takingOver is { } readAhead)
        {
            readAhead.WhenFilesCome(came =>
            {
                if (attempt != fileMap)
                    return;
                if (came)
                    OnLoadDocumentsCompleted();
                else
                    RequestAll();
            });
            return;
        }

        RequestAll();

        void RequestAll()
        {
            takingOver = null;
            Request(ListFile, list =>
            {
                var names = TextContent.Lines(Encoding.UTF8.GetString(list)).ToHashSet();
                if (names.Count == 0)
                    Fail($"{ListFile}: it names no table");
                foreach (var name in names)
                    Request(name + ".json", text => OnFileLoaded(name, text, names.Count));
            });
        }

        void Request(string fileName, Action<byte[]> onLoaded) => source(fileName, bytes =>
        {
            // A file may still arrive after its attempt has failed or been replaced.
            if (attempt != fileMap)
                return;

            if (bytes is null)
                Fail($"{fileName}: the file could not be loaded");
            else
                onLoaded(bytes);
        });
    }

    /// <summary>Of a load that reads ahead: tells the load that takes it over whether all its files came, now or once known.</summary>
    void WhenFilesCome(Action<bool> told)
    {
        if (filesCame is { } came)
            told(came);
        else
            whenFilesCome = told;
    }

    void FilesCame(bool came)
    {
        filesCame = came;
        var told = whenFilesCome;
        whenFilesCome = null;
        told?.Invoke(came);
    }

    void OnFileLoaded(string name, byte[] bytes, int expected)
    {
        fileMap.Add(name, bytes);
        if (fileMap.Count == expected)
            OnLoadDocumentsCompleted();
    }

    void OnLoadDocumentsCompleted()
    {
        // The load read ahead got the same files, and has read or is reading their tables.
        var earlier = takingOver;
        takingOver = null;
        // It has checked them, and read none of their tables' rows: the tables are this load's own.
        if (earlier is { reading: { } read })
        {
            (fileMap, LoadedAt) = (earlier.fileMap, earlier.LoadedAt);
            loading.EnterAll();
            Complete(() => read.GetAwaiter().GetResult());
            return;
        }

        loading.EnterAll();
        var reading = Task.Run(CheckFiles);
        if (readsAhead)
        {
            this.reading = reading;
            FilesCame(true);
        }
        else
            Complete(() => reading.GetAwaiter().GetResult());
    }

    void Complete(Action waitForTables)
    {
        try
        {
            waitForTables();
            controllers.Init();
            services.Init();
        }
        catch (Exception error)
        {
            Fail(error.Message, error);
            return;
        }

        // Without a way to read a file again, the files are kept for the tables that are still to read their rows.
        if (readAgain is not null)
            (read, fileMap) = (NamesRead(), []);
        tables = loading;
        Active = true;
        OnDone?.Invoke();
        Log.Info("Load Completed!");
    }

    /// <summary>Checks that each file is a well-formed array of rows, side by side; the first fault in the order of the tables is told.</summary>
    void CheckFiles()
    {
        Unescape();
        var all = loading.Marks;
        var faults = new Exception?[all.Length];
        var language = LanguageName;
        SideBySide.For(all.Length, index =>
        {
            try
            {
                if (all[index] is TableAttribute { FileName: { } name } mark && JsonOf(name) is var bytes)
                {
                    if (Table.IsBlank(bytes))
                        ((Table)loading.Made(mark.Key)).Check(name, bytes, language);
                    else
                        Table.CheckRows(name, bytes, language);
                }
            }
            catch (Exception fault)
            {
                faults[index] = fault;
            }
        });

        foreach (var fault in faults)
        {
            if (fault is not null)
                ExceptionDispatchInfo.Throw(fault);
        }
    }

    /// <summary>The files are written with escapes. Of those that hold a wrong one, the first to have come is told.</summary>
    void Unescape()
    {
        var files = fileMap.ToArray();
        var texts = new byte[]?[files.Length];
        var faults = new string?[files.Length];
        SideBySide.For(files.Length, index =>
        {
            texts[index] = Unescaped(files[index].Value, out var fault);
            if (fault is not null)
                faults[index] = $"{files[index].Key}: {fault}";
        });

        foreach (var fault in faults)
        {
            if (fault is not null)
                throw new InvalidDataException(fault);
        }

        for (var index = 0; index < files.Length; index++)
            fileMap[files[index].Key] = texts[index]!;
    }

    /// <summary>
    /// Never built into its callers, whose code would then load the library of regular expressions as they are first
    /// called, though only a file that holds escapes comes here.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static string Unescaped(string text) => Regex.Unescape(TextContent.WithoutByteOrderMark(text));

    /// <summary>
    /// A file without escapes is its own unescaped text, and is kept as it came; one with escapes, or whose bytes are not
    /// UTF-8, goes through its text as before.
    /// </summary>
    static byte[]? Unescaped(byte[] bytes, out string? fault)
    {
        fault = null;
        var bom = bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? Encoding.UTF8.Preamble.Length : 0;
        if (!bytes.AsSpan().Contains((byte)'\\') && Utf8.IsValid(bytes))
            return bom == 0 ? bytes : bytes[bom..];
        return Escaped(bytes, out fault);
    }

    /// <summary>
    /// The text of a file with escapes, or null and what is wrong when one of them is unknown. Kept apart, since only
    /// such a file needs the library of regular expressions that reads them.
    /// </summary>
    static byte[]? Escaped(byte[] bytes, out string? fault)
    {
        try
        {
            fault = null;
            return Encoding.UTF8.GetBytes(Unescaped(Encoding.UTF8.GetString(bytes)));
        }
        catch (RegexParseException error)
        {
            fault = $"unknown escape ({error.Error}) at character {error.Offset}";
            return null;
        }
    }

    void Fail(string message, Exception? cause = null)
    {
        fileMap = [];
        takingOver = null;
        if (readsAhead)
        {
            if (filesCame is null)
                FilesCame(false);
            return;
        }

        Log.Error(message, cause);
        OnFailed?.Invoke(message);
    }
}
