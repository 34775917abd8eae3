namespace Drovanite.Tools;

/// <summary>What a stop plays with. It starts the players, and is told whenever one has something to show.</summary>
abstract class Tour(GlWindow window)
{
    Player? _player;

    protected GlWindow Window => window;

    /// <summary>Starts a player, and ends the one before. The tour disposes of them.</summary>
    public virtual Player Start(Profile? profile = null, Setup? setup = null)
    {
        EndPlayer();
        setup ??= new Setup();
        Action install = () => window.Renderer.Install(() => window.Size);
        return _player = Player.Start(profile, setup with { BeforeStart = install + setup.BeforeStart });
    }

    public Player Start(Setup setup) => Start(null, setup);

    /// <summary>Records the screen as it stands, under that name.</summary>
    public abstract void Shoot(string name);

    public void Visit(IStop stop)
    {
        Attempt(stop, () => stop.Visit(this));
        Attempt(stop, EndPlayer);
    }

    protected abstract void Fail(string fault);

    void Attempt(IStop stop, Action action)
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            Fail($"{stop.GetType().Name}: {error}");
        }
    }

    void EndPlayer()
    {
        (var player, _player) = (_player, null);
        player?.Dispose();
    }
}
