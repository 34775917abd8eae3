namespace Drovanite.Tools;

/// <summary>One area of the game. Every class that implements this is visited.</summary>
interface IStop
{
    string Name => GetType().Name.Replace("Stop", "");

    static IEnumerable<IStop> FindAll() => typeof(IStop).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IStop)))
        .Select(type => (IStop)Activator.CreateInstance(type)!)
        .OrderBy(stop => stop.Name);

    void Visit(Tour tour);
}
