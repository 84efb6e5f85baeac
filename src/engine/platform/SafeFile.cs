using System.Text;

namespace Tavorin.Engine;

/// <summary>Writes files so that a crash leaves the old content or the new, readable by their owner only.</summary>
public static class SafeFile
{
    public static void WriteText(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        var temporary = path + ".tmp";
        using (var file = new FileStream(temporary, options))
            file.Write(bytes);
        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>Moves an unreadable file out of the way, keeping it for whoever wants to rescue it.</summary>
    public static void SetAside(string path)
    {
        File.Move(path, path + ".damaged", overwrite: true);
        EngineLog.Warning($"{path} was damaged and has been set aside");
    }
}
