namespace Drovanite.Tools;

/// <summary>What a stop plays with: it starts players that can be photographed, and notes all that goes wrong.</summary>
sealed class Tour(DirectoryInfo folder, PixelSize size) : IDisposable
{
    readonly GlWindow _window = GlWindow.OffScreen(size);
    readonly List<string> _pictures = [];
    readonly List<string> _faults = [];
    Player? _player;

    /// <summary>Starts a player, and ends the one before. The tour disposes of them.</summary>
    public Player Start(Profile? profile = null, Setup? setup = null)
    {
        EndPlayer();
        setup ??= new Setup();
        Action install = () => _window.Renderer.Install(() => size);
        return _player = Player.Start(profile, setup with { BeforeStart = install + setup.BeforeStart });
    }

    public Player Start(Setup setup) => Start(null, setup);

    /// <summary>Writes the screen as it stands to a PNG of that name, and checks that every text fits its box.</summary>
    public void Shoot(string name)
    {
        folder.Create();
        string path = Path.Combine(folder.FullName, name + ".png");
        if (_pictures.Contains(path)) _faults.Add($"{name}: two pictures have this name");
        File.WriteAllBytes(path, _window.Renderer.CapturePng(size));
        _pictures.Add(path);
        Console.WriteLine(path);

        foreach (var text in SceneDirector.FindAll<Text>())
            if (text is { IsRunning: true, MayBeCut: false, Value.Length: > 0 } && !new TextLayout(TextRequest.Of(text)).Fits)
                _faults.Add($"{name}: \"{text.Value}\" doesn't fit the {text.Transform.Size} of {text.SceneObject.Path}");
    }

    public void Visit(IStop stop)
    {
        Attempt(stop, () => stop.Visit(this));
        Attempt(stop, EndPlayer);
    }

    /// <summary>Writes the contact sheet, reports the faults and says whether there were none.</summary>
    public bool Finish()
    {
        if (_pictures.Count == 0) _faults.Add("no picture was taken");
        else ContactSheet.Write(_pictures, Path.Combine(folder.FullName, "contact-sheet.png"));
        foreach (string fault in _faults) Console.Error.WriteLine($"FAULT {fault}");
        Console.WriteLine($"{_pictures.Count} pictures, {_faults.Count} faults");
        return _faults.Count == 0;
    }

    public void Dispose() => _window.Dispose();

    void Attempt(IStop stop, Action action)
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            _faults.Add($"{stop.GetType().Name}: {error}");
        }
    }

    void EndPlayer()
    {
        (var player, _player) = (_player, null);
        player?.Dispose();
    }
}
