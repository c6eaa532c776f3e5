using System.Runtime.InteropServices;
using System.Text;
using System.Text.RegularExpressions;

namespace Vexlane.Playtest;

/// <summary>
/// Reads the process's peak resident memory after every frame, and notes the frames in which it rose with what the
/// memory was made of then, so that a report can tell which moment sets the peak. It allocates nothing as it reads.
/// </summary>
sealed class PeakWatch : IDisposable
{
    const string StatusFile = "/proc/self/status";
    const double KilobytesInAMegabyte = 1024;

    /// <summary>A rise this small is the heap's ordinary growth, not a moment worth naming.</summary>
    const long NotableRiseKb = 1024;

    /// <summary>Some 40 seconds of play, whose rises are told as one.</summary>
    const int StretchFrames = 2500;

    static readonly byte[][] fields =
    [
        .. new[] { "VmHWM:", "VmRSS:", "RssAnon:", "RssFile:", "RssShmem:" }.Select(Encoding.ASCII.GetBytes),
    ];

    readonly FileStream? status;
    readonly byte[] buffer = new byte[8192];
    readonly long[] read = new long[5];
    readonly List<Rise> rises = new(4096);
    long peakKb;

    /// <summary>With BENCH_HEAP_DETAIL=1 each notable rise in play also tells what the heap and the mappings held.</summary>
    readonly bool tellsHeap = Environment.GetEnvironmentVariable("BENCH_HEAP_DETAIL") == "1";

    public PeakWatch()
    {
        if (File.Exists(StatusFile))
            status = new FileStream(StatusFile, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 0);
    }

    /// <summary>One frame's rise of the peak, with the resident memory and its parts at the frame's end, in kB.</summary>
    readonly record struct Rise(
        int Frame,
        GameStageManager.State From,
        GameStageManager.State To,
        long PeakKb,
        long RiseKb,
        long ResidentKb,
        long AnonymousKb,
        long FileKb,
        long SharedKb,
        long ManagedBytes,
        long NativeInUseBytes,
        long NativeFreeBytes,
        long NativeOwnBlocksBytes,
        int Pages,
        long PagePixels
    );

    /// <param name="pages">The texture pages that the frame's pictures are on, and their pixels.</param>
    public void AfterFrame(int frame, GameStageManager.State from, GameStageManager.State to, (int, long) pages)
    {
        if (status == null || !ReadStatus())
            return;

        var rise = read[0] - peakKb;
        if (rise <= 0)
            return;

        peakKb = read[0];
        if (rise < NotableRiseKb && rises.Count > 0 && rises[^1].Frame == frame - 1)
        {
            // Steady growth over frames in a row counts as one rise, at its last frame.
            var last = rises[^1];
            rises[^1] = Snapshot(frame, last.From, to, last.RiseKb + rise, pages);
            return;
        }
        if (rises.Count < rises.Capacity)
            rises.Add(Snapshot(frame, from, to, rise, pages));
        if (tellsHeap && rise >= NotableRiseKb && frame >= StretchFrames)
            TellHeap(frame);
    }

    /// <summary>
    /// Prints the C allocator's own account of its arenas, and the large mappings with what of each is resident. The
    /// printing allocates and takes its time, so it is only for looking into a rise.
    /// </summary>
    static void TellHeap(int frame)
    {
        Console.Error.WriteLine($"Heap at frame {frame}:");
        Console.Error.Flush();
        var libc = NativeLibrary.Load("libc.so.6");
        var stream = Marshal.ReadIntPtr(NativeLibrary.GetExport(libc, "stderr"));
        malloc_info(0, stream);
        fflush(stream);

        // A mapping's figures follow the line that names it; a last empty name closes the last mapping.
        var header = new Regex("^[0-9a-f]+-[0-9a-f]+ ");
        var mappings = new List<string>();
        string? current = null;
        long rss = 0,
            anon = 0,
            size = 0;
        foreach (var line in File.ReadLines("/proc/self/smaps").Append("0-0 "))
        {
            if (header.IsMatch(line))
            {
                if (current != null && rss >= 512)
                    mappings.Add($"{rss, 8} of {size, 8} kB, anonymous {anon, 8}: {current}");
                (current, rss, anon, size) = (line, 0, 0, 0);
                continue;
            }
            var parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length < 2 || !long.TryParse(parts[1], out var kb))
                continue;
            if (parts[0] == "Size:")
                size = kb;
            else if (parts[0] == "Rss:")
                rss = kb;
            else if (parts[0] == "Anonymous:")
                anon = kb;
        }
        foreach (var line in mappings.OrderByDescending(line => line))
            Console.Error.WriteLine($"Mapping: {line}");
    }

    [DllImport("libc.so.6")]
    static extern int malloc_info(int options, nint stream);

    [DllImport("libc.so.6")]
    static extern int fflush(nint stream);

    /// <summary>Prints where the peak rose, with what the memory held as it came.</summary>
    public void Note()
    {
        if (rises.Count == 0)
            return;

        // The start's rises, then the last rise of each stretch of play, as the peak creeps up through it.
        var start = rises.Where(rise => rise.Frame < StretchFrames).OrderByDescending(rise => rise.RiseKb).Take(3);
        var play = rises.Where(rise => rise.Frame >= StretchFrames).GroupBy(rise => rise.Frame / StretchFrames);
        var lastOfEach = play.Select(stretch => stretch.Last() with { RiseKb = stretch.Sum(rise => rise.RiseKb) });
        foreach (var rise in start.OrderBy(rise => rise.Frame).Concat(lastOfEach))
            Console.Error.WriteLine(
                $"Peak rose {Mb(rise.RiseKb)} to {Mb(rise.PeakKb)} MB by frame {rise.Frame} ({rise.From} to {rise.To}): "
                    + $"resident {Mb(rise.ResidentKb)} (anonymous {Mb(rise.AnonymousKb)}, files {Mb(rise.FileKb)}, "
                    + $"shared {Mb(rise.SharedKb)}); managed {Mb(rise.ManagedBytes / 1024)}, native in use "
                    + $"{Mb(rise.NativeInUseBytes / 1024)}, freed but kept {Mb(rise.NativeFreeBytes / 1024)}, "
                    + $"in blocks of their own {Mb(rise.NativeOwnBlocksBytes / 1024)}; texture pages {rise.Pages}, "
                    + $"{Mb(rise.PagePixels * 4 / 1024)}"
            );
    }

    public void Dispose() => status?.Dispose();

    static string Mb(long kb) => $"{kb / KilobytesInAMegabyte:0.#}";

    Rise Snapshot(int frame, GameStageManager.State from, GameStageManager.State to, long rise, (int, long) pages)
    {
        var native = mallinfo2();
        return new(
            frame,
            from,
            to,
            read[0],
            rise,
            read[1],
            read[2],
            read[3],
            read[4],
            GC.GetTotalMemory(forceFullCollection: false),
            (long)native.uordblks,
            (long)native.fordblks,
            (long)native.hblkhd,
            pages.Item1,
            pages.Item2
        );
    }

    bool ReadStatus()
    {
        status!.Position = 0;
        var length = 0;
        while (length < buffer.Length && status.Read(buffer, length, buffer.Length - length) is var count and > 0)
            length += count;

        var text = buffer.AsSpan(0, length);
        for (var i = 0; i < fields.Length; i++)
        {
            var at = text.IndexOf(fields[i]);
            if (at < 0)
                return false;

            // The figure stands after white space, in kB.
            var value = text[(at + fields[i].Length)..];
            value = value[value.IndexOfAnyInRange((byte)'0', (byte)'9')..];
            long kb = 0;
            for (var d = 0; d < value.Length && value[d] is >= (byte)'0' and <= (byte)'9'; d++)
                kb = kb * 10 + value[d] - '0';
            read[i] = kb;
        }
        return true;
    }

    [DllImport("libc.so.6")]
    static extern AllocatorInfo mallinfo2();

    [StructLayout(LayoutKind.Sequential)]
    readonly struct AllocatorInfo
    {
        public readonly nuint arena;
        public readonly nuint ordblks;
        public readonly nuint smblks;
        public readonly nuint hblks;
        public readonly nuint hblkhd;
        public readonly nuint usmblks;
        public readonly nuint fsmblks;
        public readonly nuint uordblks;
        public readonly nuint fordblks;
        public readonly nuint keepcost;
    }
}
