namespace Drovanite.Phone;

/// <summary>Asks whether to log in under a name.</summary>
public sealed class LoginSheet(string name, Action<bool> answered) : Dialog
{
    public string Name => name;

    public void Answer(bool accepted) => CloseWith(() => answered(accepted));
}
