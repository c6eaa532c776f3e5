using System.Reflection;

namespace Vexlane.Game.Tables;

/// <summary>Loads every design table at the first use of any, and keeps them for the whole run.</summary>
public sealed partial class TableManager : Behaviour
{
    public static string MEDIA_PATH = "CSV/";
    public static string MEDIA_EXT = "";

    static TableManager? singleton;
    static Task<Dictionary<Type, BaseTableList>>? readingAhead;
    static Dictionary<Type, BaseTableList>? readEarly;

    public static TableManager instance
    {
        get
        {
            if (singleton == null)
                singleton = Scene.FindComponent<TableManager>();
            if (singleton == null)
                singleton = new SceneObject(nameof(TableManager)).AddComponent<TableManager>();
            return singleton;
        }
    }

    public static string ResourcePath(string className) => MEDIA_PATH + className.Replace("List", "");

    public static void CreateTable<T>(out T table)
        where T : BaseTableList, new()
    {
        if (readEarly?.Remove(typeof(T), out var early) == true)
        {
            table = (T)early;
            return;
        }

        table = new T();
        LoadTable(ResourcePath(typeof(T).Name), table);
    }

    /// <summary>A table without a file stays empty.</summary>
    public static void LoadTable(string path, BaseTableList table)
    {
        if (TextFile.Read(path) is { } file)
            Fill(table, file.Text, file.Name);
    }

    /// <summary>
    /// Reads every table on another core, for the next manager that is made to take. A host calls it while its window
    /// opens, when nothing else reads them.
    /// </summary>
    public static void ReadAhead() => readingAhead = Task.Run(ReadAll);

    // Read past the shared cache of files, which is not safe on two threads. A table that fails is left for the manager
    // to read again, and to report where it would have.
    static Dictionary<Type, BaseTableList> ReadAll()
    {
        var tables = new Dictionary<Type, BaseTableList>();
        foreach (var field in typeof(TableManager).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (!field.FieldType.IsSubclassOf(typeof(BaseTableList)))
                continue;

            try
            {
                var table = (BaseTableList)Activator.CreateInstance(field.FieldType)!;
                if (TextFile.Load(ResourcePath(field.FieldType.Name)) is { } file)
                    Fill(table, file.Text, file.Name);
                tables[field.FieldType] = table;
            }
            catch (Exception)
            {
                // Read again by the manager, which meets the fault itself.
            }
        }
        return tables;
    }

    public static void LoadTableFromText(string text, BaseTableList table) => Fill(table, text, table.GetType().Name);

    /// <summary>Replaces those of the early prototype's tables that a downloaded bundle of texts holds.</summary>
    public void AllLoadTable(IEnumerable<TextFile> bundle)
    {
        var texts = bundle.ToDictionary(file => file.Name, file => file.Text);
        Replace("Data_Area", ref m_Data_Area);
        Replace("Data_Bullet", ref m_Data_BulletFigure);
        Replace("Data_Enemy", ref m_Data_Enemy);
        Replace("Data_Gun", ref m_Data_Gun);
        Replace("Data_LootItem", ref m_Data_LootItem);
        Replace("Data_Room", ref m_Data_Room);
        Replace("Data_Stage", ref m_Data_Stage);

        void Replace<T>(string name, ref T table)
            where T : BaseTableList, new()
        {
            if (texts.TryGetValue(name, out var text))
                LoadTableFromText(text, table = new T());
        }
    }

    protected override void OnCreate()
    {
        SceneObject.KeptAcrossScenes = true;
        readEarly = readingAhead?.GetAwaiter().GetResult();
        readingAhead = null;
        try
        {
            CreateTables();
        }
        finally
        {
            readEarly = null;
        }
    }

    protected override void OnQuit() => SceneObject.Destroy();

    static void Fill(BaseTableList table, string text, string source)
    {
        foreach (var line in TableText.ReadDataLines(text))
        {
            try
            {
                table.SetRow(line.Text);
            }
            catch (FormatException fault)
            {
                throw new ContentException($"{source}:{line.Number}: {fault.Message}", fault);
            }
        }
    }
}
