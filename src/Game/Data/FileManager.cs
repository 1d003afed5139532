using System.Runtime.ExceptionServices;
using System.Text.RegularExpressions;
using Game.Data.Loading;
using Game.Data.Texts;
using Game.Framework.Configuration;
using Game.Framework.Localisation;

namespace Game.Data;

/// <summary>Loads every design table at start-up, then serves the tables and the controllers and services over them.</summary>
public sealed partial class FileManager : SingletonAbstract<FileManager>
{
    const string ListFile = "data.txt";

    Dictionary<string, string> fileMap = [];
    Registry<Def, IORM> tables = new();
    DataControllerManager controllers;
    DataManager services;

    public FileManager()
    {
        controllers = new(this);
        services = new(this);
    }

    /// <summary>Asks for a file of the table folder; the answer is its text, or null when it cannot be had.</summary>
    internal delegate void FileSource(string fileName, Action<string?> onLoaded);

    public event Action? OnDone;

    /// <summary>The load has stopped; the message names the table and the cause. Call <c>Init</c> again to retry.</summary>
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
    public void Init(LangEntity.LanguageType language, float levelFactor)
    {
        var prefix = AssetBundleName.GetFileData(TextContent.NameOf(language));
        Load(language, levelFactor, (fileName, onLoaded) => TextContent.Load(prefix, fileName, onLoaded));
    }

    /// <summary>The table of this class. Of a class that serves several files, the first.</summary>
    public T Get<T>() where T : IORM => tables.Get<T>();

    public T GetORMObjectByName<T>(Def key) => (T)GetORMObjectByName(key);

    public IORM GetORMObjectByName(Def key) =>
        tables.Entries.GetValueOrDefault(key) ?? throw new ArgumentOutOfRangeException(nameof(key), $"not found by key: {key}");

    public string GetJsonContentByName(string name) =>
        fileMap.GetValueOrDefault(name) ?? throw new ArgumentOutOfRangeException(nameof(name), $"not found by name: {name}");

    public T GetDataController<T>() where T : IDataController => controllers.GetController<T>();

    public T GetDataController<T>(EController key) => controllers.GetController<T>(key);

    public T GetManager<T>() where T : IDataManager => services.GetManager<T>();

    public T GetManager<T>(EManager key) => services.GetManager<T>(key);

    /// <summary>An id that the table lacks is logged and gives the empty text.</summary>
    public string GetTextFromTextObject(int id) => Get<TextObject>().GetById(id)?.TxtContent ?? "";

    public string GetTextFromTextObject(TextDef textDef) => GetTextFromTextObject((int)textDef);

    internal IORM Get(Type tableClass) => tables[tableClass];

    internal void Load(LangEntity.LanguageType language, float levelFactor, FileSource source)
    {
        LanguageName = language.ToString().ToLowerInvariant();
        LevelFactor = levelFactor;
        LoadedAt = Time.LocalNow;
        tables = new();
        controllers = new(this);
        services = new(this);
        var attempt = fileMap = [];

        Request(ListFile, list =>
        {
            var names = TextContent.Lines(list).ToHashSet();
            if (names.Count == 0)
                Fail($"{ListFile}: it names no table");
            foreach (var name in names)
                Request(name + ".json", text => OnFileLoaded(name, text, names.Count));
        });

        void Request(string fileName, Action<string> onLoaded) => source(fileName, text =>
        {
            // A file may still arrive after its attempt has failed or been replaced.
            if (attempt != fileMap)
                return;

            if (text is null)
                Fail($"{fileName}: the file could not be loaded");
            else
                onLoaded(text);
        });
    }

    void OnFileLoaded(string name, string text, int expected)
    {
        try
        {
            fileMap.Add(name, Regex.Unescape(TextContent.WithoutByteOrderMark(text)));
        }
        catch (RegexParseException error)
        {
            Fail($"{name}: unknown escape ({error.Error}) at character {error.Offset}");
            return;
        }

        if (fileMap.Count == expected)
            OnLoadDocumentsCompleted();
    }

    void OnLoadDocumentsCompleted()
    {
        try
        {
            Setup();
            controllers.Init();
            services.Init();
        }
        catch (Exception error)
        {
            Fail(error.Message, error);
            return;
        }

        Active = true;
        OnDone?.Invoke();
        Log.Info("Load Completed!");
    }

    void Setup()
    {
        tables.CreateAll();
        var all = tables.Entries.Values.ToList();
        var found = References is null ? null : all.ConvertAll(_ => new List<ColumnReference>());
        var faults = new Exception?[all.Count];
        var (language, now) = (LanguageName, LoadedAt);

        // A table reads nothing but its own text, so the tables are read side by side. None is read on this thread, so
        // that a reader that asked for the app (its clock, its log) would fail every time, not now and then.
        Task.Run(() => Parallel.For(0, all.Count, index =>
        {
            try
            {
                if (all[index] is Table { FileName: { } name } table)
                    table.Parse(name, GetJsonContentByName(name), language, now, found?[index]);
            }
            catch (Exception fault)
            {
                faults[index] = fault;
            }
        })).Wait();

        // Told and gathered in the order of the tables, as if they had been read one after another.
        if (faults.FirstOrDefault(fault => fault is not null) is { } first)
            ExceptionDispatchInfo.Throw(first);
        found?.ForEach(References!.AddRange);
        foreach (var other in all.Where(table => table is not Table))
            other.Parse();
    }

    void Fail(string message, Exception? cause = null)
    {
        fileMap = [];
        Log.Error(message, cause);
        OnFailed?.Invoke(message);
    }
}
