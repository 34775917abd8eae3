namespace Vostrel;

/// <summary>Finds the machine of an enumeration.</summary>
public static class StateMachines
{
    static readonly RunLocal<Dictionary<Type, IStateMachine>> _instances = new(() => []);

    public static void Register<T>(StateMachine<T> machine) where T : struct, Enum => _instances.Value[typeof(T)] = machine;

    public static StateMachine<T> Get<T>() where T : struct, Enum => (StateMachine<T>)_instances.Value[typeof(T)];

    public static void Initialize()
    {
        if (!Run.Current.IsPlaying) return;
        foreach (var machine in _instances.Value.Values) machine.ResetState();
    }
}

/// <summary>Resets every machine on its first frame, which comes once in a run.</summary>
[ExecutionOrder(-50)]
public sealed class StateMachineObject : Permanent<StateMachineObject>
{
    protected override void OnFirstFrame() => StateMachines.Initialize();
}
