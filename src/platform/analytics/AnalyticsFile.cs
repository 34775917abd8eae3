using System.Text;
using System.Text.Json.Nodes;

namespace Drovanite.Phone;

/// <summary>
/// The back ends' shared record, one JSON object a line, written at the end of a frame that had events. A user property can
/// change with every lap, so only its latest value is written: before the next event, and on pause and quit.
/// </summary>
public sealed class AnalyticsFile : IDisposable
{
    public const string FileName = "analytics.jsonl";

    /// <summary>A file that would outgrow this replaces the one older file that is kept.</summary>
    public const int MaxBytes = 512 * 1024;

    static readonly RunLocal<AnalyticsFile> Slot = new(() => new AnalyticsFile());

    readonly string _path = Device.PathOf(FileName);
    readonly StringBuilder _unwritten = new();
    readonly Dictionary<(string BackEnd, string Name), string?> _properties = [];
    bool _broken;

    AnalyticsFile()
    {
        Run.Current.FrameEnded += WriteLines;
        Run.Current.Paused += WriteEverything;
    }

    internal static AnalyticsFile Current => Slot.Value;

    public void Dispose() => WriteEverything();

    internal void AddEvent(string backEnd, string name, IReadOnlyDictionary<string, object?>? parameters)
    {
        AddProperties();
        var values = new JsonObject((parameters ?? new Dictionary<string, object?>()).Select(ToJson));
        AddLine(backEnd, new JsonObject { ["event"] = name, ["parameters"] = values });
    }

    internal void SetProperty(string backEnd, string name, string? value) => _properties[(backEnd, name)] = value;

    static KeyValuePair<string, JsonNode?> ToJson(KeyValuePair<string, object?> parameter) => new(parameter.Key, parameter.Value switch
    {
        null => null,
        bool flag => flag,
        byte or int or uint or long or ulong or decimal => Convert.ToDecimal(parameter.Value),
        float number when float.IsFinite(number) => number,
        double number when double.IsFinite(number) => number,
        var other => (JsonNode?)other.ToString(),
    });

    void AddProperties()
    {
        foreach (var (key, value) in _properties) AddLine(key.BackEnd, new JsonObject { ["property"] = key.Name, ["value"] = value });
        _properties.Clear();
    }

    void AddLine(string backEnd, JsonObject line)
    {
        line.Insert(0, "time", Clock.UtcNow);
        line.Insert(1, "to", backEnd);
        _unwritten.Append(line.ToJsonString()).Append('\n');
    }

    void WriteEverything()
    {
        AddProperties();
        WriteLines();
    }

    void WriteLines()
    {
        if (_unwritten.Length == 0) return;
        if (!_broken) _broken = !DeviceFiles.Try(_path, Append);
        _unwritten.Clear();
    }

    void Append()
    {
        SafeFile.MakeWay(_path);
        if (new FileInfo(_path) is { Exists: true } file && file.Length + _unwritten.Length > MaxBytes)
            file.MoveTo(Path.ChangeExtension(_path, ".old.jsonl"), overwrite: true);
        File.AppendAllText(_path, _unwritten.ToString());
    }
}
