namespace Drovanite.Tools;

static class Discovery
{
    /// <summary>One of each of this tool's classes of that kind whose name contains the text, in order of name.</summary>
    public static IEnumerable<T> CreateAll<T>(string nameContains) => typeof(T).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(T)))
        .Where(type => type.Name.Contains(nameContains, StringComparison.OrdinalIgnoreCase))
        .OrderBy(type => type.Name)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
