namespace Drovanite.Tools;

/// <summary>Takes a picture of everything that the stops show, and notes all that goes wrong.</summary>
sealed class PhotoTour(DirectoryInfo folder, GlWindow window) : Tour(window)
{
    readonly List<string> _pictures = [];
    readonly List<string> _faults = [];

    /// <summary>Writes the screen as it stands to a PNG of that name, and checks that every text fits its box.</summary>
    public override void Shoot(string name)
    {
        folder.Create();
        string path = Path.Combine(folder.FullName, name + ".png");
        if (_pictures.Contains(path)) _faults.Add($"{name}: two pictures have this name");
        File.WriteAllBytes(path, Window.Renderer.CapturePng(Window.Size));
        _pictures.Add(path);
        Console.WriteLine(path);

        foreach (var text in SceneDirector.FindAll<Text>())
            if (text is { IsRunning: true, MayBeCut: false, Value.Length: > 0 } && !new TextLayout(TextRequest.Of(text)).Fits)
                _faults.Add($"{name}: \"{text.Value}\" doesn't fit the {text.Transform.Size} of {text.SceneObject.Path}");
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

    protected override void Fail(string fault) => _faults.Add(fault);
}
