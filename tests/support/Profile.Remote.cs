namespace Drovanite.Support;

public sealed partial class Profile
{
    /// <param name="json">An object of remote keys and their values.</param>
    public Profile WithRemote(string json) => WithFile("remote-config.json", json);
}
