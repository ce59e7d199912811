using System.Runtime.InteropServices;

namespace Tautline.Engine.Drawing;

/// <summary>
/// The C library's heap, which the drawing libraries allocate from. On Linux it keeps what they free for later, however much
/// that is, until it is asked to give it back.
/// </summary>
internal static class NativeHeap
{
    private static bool canTrim = OperatingSystem.IsLinux();

    public static void GiveBackFreedMemory()
    {
        if (!canTrim)
            return;
        try
        {
            _ = MallocTrim(0);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library other than glibc, which gives memory back of its own accord.
            canTrim = false;
        }
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int MallocTrim(nuint pad);
}
