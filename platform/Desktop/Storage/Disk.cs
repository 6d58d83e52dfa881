using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Desktop;

/// <summary>The few careful things that saving needs of the file system.</summary>
internal static partial class Disk
{
    /// <summary>Replaces a file by a rename, so that a kill at any moment leaves either the old text or the new.</summary>
    public static void Replace(string path, string text, bool waitsForDisk)
    {
        string temporary = path + ".tmp";
        using (var file = File.OpenHandle(temporary, FileMode.Create, FileAccess.Write))
        {
            RandomAccess.Write(file, Encoding.UTF8.GetBytes(text), fileOffset: 0);
            if (waitsForDisk)
                Flush(file);
        }
        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>The file that a path stands for: a rename onto a symbolic link would replace the link.</summary>
    public static string BehindLinks(string path) => IsLink(path) ? Resolve(path) : path;

    /// <summary>Whether a file would not open because another process has locked it.</summary>
    public static bool IsLockedByAnother(Exception error)
    {
        const int OnWindows = unchecked((int)0x80070020), OnLinux = 11, OnMacOS = 35;
        return error.HResult == (OperatingSystem.IsWindows() ? OnWindows : OperatingSystem.IsLinux() ? OnLinux : OnMacOS);
    }

    private static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;

    /// <summary>The folders come first, because a link's ".." counts from where its folder really is.</summary>
    private static string Resolve(string path)
    {
        if (Path.GetDirectoryName(path) is { Length: > 0 } folder)
            path = Path.Combine(Resolve(folder), Path.GetFileName(path));
        return IsLink(path) ? File.ResolveLinkTarget(path, returnFinalTarget: true)!.FullName : path;
    }

    private static void Flush(SafeFileHandle file)
    {
        // What a file system answers if it has no such thing as a flush.
        const int Invalid = 22, Unsupported = 95;

        // On Linux, .NET's own flush keeps quiet about a failure.
        if (!OperatingSystem.IsLinux())
            RandomAccess.FlushToDisk(file);
        else if (FileSync(file) != 0 && Marshal.GetLastPInvokeError() is not (Invalid or Unsupported))
            throw new IOException(Marshal.GetLastPInvokeErrorMessage());
    }

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int FileSync(SafeFileHandle file);
}
