namespace Drovanite.Engine;

/// <summary>Numbers the layers by name, in the order they are first asked for. Layer 0 is the default one.</summary>
public static class Layers
{
    public const int All = ~0;

    static readonly RunLocal<List<string>> Names = new(() => ["Default"]);

    public static int Number(string name)
    {
        var names = Names.Value;
        if (!names.Contains(name)) names.Add(name);
        return names.IndexOf(name);
    }

    public static int Mask(string name) => 1 << Number(name);

    public static bool Contains(int mask, int layer) => (mask & (1 << layer)) != 0;
}
