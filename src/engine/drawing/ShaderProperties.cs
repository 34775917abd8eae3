namespace Drovanite.Engine;

/// <summary>Named values for a shader: a renderer's property block, the globals, or a material's own.</summary>
public class ShaderProperties
{
    readonly Dictionary<string, Vector4> _values = [];

    /// <summary>Grows with every change, so that a renderer can tell when what it cached is out of date.</summary>
    public int Version { get; private set; }

    public bool TryGet(string name, out Vector4 value) => _values.TryGetValue(name, out value);

    public float GetFloat(string name) => GetVector(name).X;

    public Color GetColor(string name) => Color.From(GetVector(name));

    public Vector4 GetVector(string name) => _values.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => SetVector(name, new Vector4(value, 0, 0, 0));

    public void SetColor(string name, Color value) => SetVector(name, value.ToVector());

    public void SetVector(string name, Vector4 value)
    {
        if (TryGet(name, out var old) && old == value) return;
        _values[name] = value;
        Version++;
    }

    protected void CopyTo(ShaderProperties other)
    {
        foreach (var (name, value) in _values) other.SetVector(name, value);
    }
}
