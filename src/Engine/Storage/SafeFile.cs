using System.Runtime.InteropServices;
using System.Text;

namespace Vexlane.Engine;

/// <summary>
/// Replaces files so that a crash or a full disk leaves the old content or the new, never a mix. Several files are
/// replaced as a set: once all their drafts are on disk, a list of them is committed beside the first file, and the
/// set is finished from that list after a kill, by the next write or by <see cref="FinishInterrupted"/> at the start.
/// </summary>
public static class SafeFile
{
    const string DraftExtension = ".tmp";

    /// <summary>The list of a set of files whose drafts are all on disk and are being moved into place.</summary>
    public const string CommitName = "writes.commit";

    // Ends a list, so that one cut short is never taken for a whole one.
    const string CommitEnd = "end";

    /// <summary>Called with a file's path once its draft is on disk. A test throws here to fail the write.</summary>
    public static Action<string>? DraftWritten { get; set; }

    /// <summary>Called with a file's path once it is replaced. A test throws here to fail the write.</summary>
    public static Action<string>? Replaced { get; set; }

    /// <summary>Every draft is on disk before the first file is replaced.</summary>
    public static void Write(params ReadOnlySpan<(string Path, byte[] Content)> files)
    {
        var commit = files.Length > 1 ? CommitOf(files[0].Path) : null;
        foreach (var folder in FoldersOf(files))
            FinishInterrupted(folder, withSubfolders: false);

        try
        {
            foreach (var (path, content) in files)
                WriteDraft(path, content);
            if (commit != null)
                Commit(commit, files);
        }
        catch
        {
            // While its list stands, the set stands whole in its drafts.
            if (commit != null && !TryDelete(commit))
                throw;
            foreach (var (path, _) in files)
                DiscardDraft(path);
            if (commit != null)
                DiscardDraft(commit);
            throw;
        }

        // From here on the new set stands: a failure leaves its list, and whoever comes next finishes it.
        foreach (var (path, _) in files)
            Replace(path);
        FlushFolders(files);
        if (commit != null)
            Uncommit(commit);
    }

    /// <summary>
    /// Finishes a set of files whose list was committed, and discards the drafts of any write that was not, in the
    /// folder and, unless told otherwise, in its subfolders.
    /// </summary>
    public static void FinishInterrupted(string folder, bool withSubfolders = true)
    {
        if (!Directory.Exists(folder))
            return;

        var depth = withSubfolders ? SearchOption.AllDirectories : SearchOption.TopDirectoryOnly;
        string[] commits = withSubfolders
            ? Directory.GetFiles(folder, CommitName, depth)
            : [Path.Combine(folder, CommitName)];
        foreach (var commit in commits.Where(File.Exists))
        {
            var paths = File.ReadAllLines(commit);
            foreach (var path in paths.Length > 0 && paths[^1] == CommitEnd ? paths[..^1] : [])
                if (File.Exists(path + DraftExtension))
                    Replace(path);
            Posix.FlushAll(paths.Length > 0 ? paths[..^1] : []);
            Uncommit(commit);
        }

        if (withSubfolders)
            foreach (var draft in Directory.GetFiles(folder, "*" + DraftExtension, depth))
                File.Delete(draft);
    }

    static string CommitOf(string path) => Path.Combine(Path.GetDirectoryName(Path.GetFullPath(path))!, CommitName);

    static void Commit(string commit, ReadOnlySpan<(string Path, byte[] Content)> files)
    {
        List<string> lines = [];
        foreach (var (path, _) in files)
            lines.Add(Path.GetFullPath(path));
        lines.Add(CommitEnd);
        WriteDraft(commit, Encoding.UTF8.GetBytes(string.Join('\n', lines)));
        File.Move(commit + DraftExtension, commit, overwrite: true);

        // The drafts' names and the list's must be on disk before any file is replaced.
        FlushFolders(files);
    }

    static void Replace(string path)
    {
        File.Move(path + DraftExtension, path, overwrite: true);
        Replaced?.Invoke(path);
    }

    // A list that came back after a power cut would move a later, unlisted draft into place.
    static void Uncommit(string commit)
    {
        File.Delete(commit);
        Posix.FlushAll([commit]);
    }

    static HashSet<string> FoldersOf(ReadOnlySpan<(string Path, byte[] Content)> files)
    {
        HashSet<string> folders = [];
        foreach (var (path, _) in files)
            folders.Add(Path.GetDirectoryName(Path.GetFullPath(path))!);
        return folders;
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
    static void FlushFolders(ReadOnlySpan<(string Path, byte[] Content)> files) =>
        Posix.FlushAll([.. FoldersOf(files).Select(folder => Path.Combine(folder, CommitName))]);

    // The next write overwrites a draft, and the caller needs to hear of the first error.
    static void DiscardDraft(string path) => TryDelete(path + DraftExtension);

    static bool TryDelete(string path)
    {
        try
        {
            File.Delete(path);
            return true;
        }
        catch (Exception error) when (FileStorage.IsFailure(error))
        {
            return false;
        }
    }

    static class Posix
    {
        const int ReadOnly = 0;
        const int NotSupported = 22;

        /// <summary>Flushes the folders of these paths.</summary>
        public static void FlushAll(IEnumerable<string> paths)
        {
            if (OperatingSystem.IsWindows())
                return;

            foreach (var folder in paths.Select(path => Path.GetDirectoryName(Path.GetFullPath(path))!).Distinct())
                Flush(folder);
        }

        static void Flush(string folder)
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
