using System.Runtime.InteropServices;

namespace Vexlane.Engine;

/// <summary>Replaces files so that a crash or a full disk leaves the old content or the new, never a mix.</summary>
public static class SafeFile
{
    const string DraftExtension = ".tmp";

    /// <summary>Called with a file's path once its draft is on disk. A test throws here to fail the write.</summary>
    public static Action<string>? DraftWritten { get; set; }

    /// <summary>Every draft is on disk before the first file is replaced.</summary>
    public static void Write(params ReadOnlySpan<(string Path, byte[] Content)> files)
    {
        try
        {
            foreach (var (path, content) in files)
                WriteDraft(path, content);
            foreach (var (path, _) in files)
                File.Move(path + DraftExtension, path, overwrite: true);
            FlushFolders(files);
        }
        catch
        {
            foreach (var (path, _) in files)
                DiscardDraft(path);
            throw;
        }
    }

    static void WriteDraft(string path, byte[] content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using (var draft = new FileStream(path + DraftExtension, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            draft.Write(content);
            draft.Flush(flushToDisk: true);
        }
        DraftWritten?.Invoke(path);
    }

    // A rename is an entry of the folder, which on Unix reaches the disk only when the folder itself is flushed.
    static void FlushFolders(ReadOnlySpan<(string Path, byte[] Content)> files)
    {
        if (OperatingSystem.IsWindows())
            return;

        HashSet<string> folders = [];
        foreach (var (path, _) in files)
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
            if (folders.Add(folder))
                Posix.Flush(folder);
        }
    }

    static void DiscardDraft(string path)
    {
        try
        {
            File.Delete(path + DraftExtension);
        }
        catch (Exception error) when (FileStorage.IsFailure(error))
        {
            // The next write overwrites it, and the caller needs to hear of the first error.
        }
    }

    static class Posix
    {
        const int ReadOnly = 0;
        const int NotSupported = 22;

        public static void Flush(string folder)
        {
            var handle = open(folder, ReadOnly);
            if (handle < 0)
                throw Failure(folder);
            try
            {
                if (fsync(handle) != 0 && Marshal.GetLastPInvokeError() != NotSupported)
                    throw Failure(folder);
            }
            finally
            {
                _ = close(handle);
            }
        }

        static IOException Failure(string folder) =>
            new($"Could not flush {folder}: {Marshal.GetLastPInvokeErrorMessage()}");

        [DllImport("libc", SetLastError = true)]
        static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc", SetLastError = true)]
        static extern int fsync(int handle);

        [DllImport("libc", SetLastError = true)]
        static extern int close(int handle);
    }
}
