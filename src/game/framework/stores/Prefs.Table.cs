namespace Storage;

public sealed partial class Prefs
{
    static readonly RunLocal<Dictionary<string, Prefs>> Instances = new(() => []);
    static readonly RunLocal<bool> _globalInit = new();

    public static string Dir => Run.Current.DataDirectory + "/VostrelPrefs";

    /// <summary>The run's one store of that name. Touches no file.</summary>
    public static Prefs Get(string name)
    {
        var stores = Instances.Value;
        lock (stores) return stores.TryGetValue(name, out var store) ? store : stores[name] = new Prefs(name);
    }

    public static void SaveAll()
    {
        lock (Instances.Value)
            foreach (var store in Instances.Value.Values) store.Save();
    }

    /// <summary>Empties every store and removes its file, those that this run has not asked for too.</summary>
    public static void ClearAll()
    {
        lock (Instances.Value)
        {
            if (Directory.Exists(Dir))
                foreach (string file in Directory.GetFiles(Dir, "*.json")) Get(System.IO.Path.GetFileNameWithoutExtension(file));
            foreach (var store in Instances.Value.Values)
            {
                store.Clear();
                store.Save();
            }
        }
    }

    /// <summary>Creates the object that saves every store at quit, unless the run has it.</summary>
    public static void CreateObject()
    {
        if (_globalInit.Value) return;
        _globalInit.Value = true;
        SceneDirector.Persistent.Place(new SceneObject("Prefs").With(new PrefsBehaviour()));
    }
}

public sealed class PrefsBehaviour : Component
{
    protected override void OnAppQuit()
    {
        Log.Info("Quit Detected. Saving...");
        Prefs.SaveAll();
    }
}
