/*
 * Builds the game with the play script, then gathers this tool and that build in a temporary
 * folder, from which Run starts the tool as a process of its own. Each process is waited for, and
 * only exit code zero counts as success. Dispose deletes the folder.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Drovanite.Tools;

/// <summary>This tool on top of the game as the play script builds it: compiled ahead of time, with its own runtime settings.</summary>
sealed class PrecompiledCopy : IDisposable
{
    static readonly string Tool = typeof(PrecompiledCopy).Assembly.GetName().Name!;

    readonly string _folder = Directory.CreateTempSubdirectory("drovanite-").FullName;

    public PrecompiledCopy()
    {
        if (!Succeeds(new(InRepository("play"), "--version") { RedirectStandardOutput = true }))
            throw new InvalidOperationException("The game could not be built.");
        foreach (string file in Directory.GetFiles(AppContext.BaseDirectory, "*.dll")) CopyIn(file);
        // Copied second, so that the game's build replaces files of the same name.
        foreach (string file in Directory.GetFiles(InRepository("artifacts/play"))) CopyIn(file);
        // The dotnet host reads the settings named after the DLL it starts, hence the tool's name
        // on the game's file.
        File.Copy(PathOf("drovanite.runtimeconfig.json"), PathOf($"{Tool}.runtimeconfig.json"));
    }

    public bool Run(params string[] arguments) => Succeeds(new("dotnet", [PathOf($"{Tool}.dll"), .. arguments]));

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// The source path ends in tools/bench and the file name, so three steps up give the
    /// repository's root.
    /// </summary>
    static string InRepository(string path, [CallerFilePath] string source = "") => Path.GetFullPath(Path.Combine(source, "../../..", path));

    static bool Succeeds(ProcessStartInfo start)
    {
        using var process = Process.Start(start)!;
        process.WaitForExit();
        return process.ExitCode == 0;
    }

    string PathOf(string file) => Path.Combine(_folder, file);

    void CopyIn(string file) => File.Copy(file, PathOf(Path.GetFileName(file)), overwrite: true);
}
