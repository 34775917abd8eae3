using System.Diagnostics;

namespace Drovanite.Tests;

/// <summary>A real file system of one megabyte, mounted over a folder, that can be filled up or made read-only.</summary>
sealed class SmallDisk : IDisposable
{
    readonly string _folder;

    public SmallDisk(string folder) => Assert.True(Mount(_folder = folder), $"Could not mount a disk on {folder}.");

    string Ballast => Path.Combine(_folder, "ballast");

    /// <param name="trouble">"full" or "read-only".</param>
    public void Spoil(string trouble)
    {
        // A second mount on top, since one with open files can't be made read-only. It stops root too.
        if (trouble == "read-only") Assert.True(Command("mount", "--bind", "-o", "ro", _folder, _folder));
        else Assert.False(Command("dd", "if=/dev/zero", $"of={Ballast}", "bs=4k"));
    }

    public void Mend()
    {
        if (File.Exists(Ballast)) File.Delete(Ballast);
        else Assert.True(Command("umount", "--lazy", _folder));
    }

    public void Dispose()
    {
        while (Command("umount", "--lazy", _folder)) continue;
    }

    static bool Mount(string folder) => Command("mount", "-t", "tmpfs", "-o", "size=1m", "drovanite", folder);

    static bool Command(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        return Desk.ExitCodeOf(process) == 0;
    }

    /// <summary>A theory that is skipped on a machine that doesn't let the tests mount.</summary>
    public sealed class TheoryAttribute : Xunit.TheoryAttribute
    {
        public TheoryAttribute()
        {
            string probe = Directory.CreateTempSubdirectory("drovanite-").FullName;
            if (!OperatingSystem.IsLinux() || !Mount(probe) || !Command("umount", probe)) Skip = "Needs the right to mount a file system.";
            Directory.Delete(probe);
        }
    }
}
