using System.Globalization;
using System.Runtime.InteropServices;

namespace Quorvale.Engine.Tests;

public sealed class NativeHeapTests
{
    [Fact]
    public void Pages_freed_in_the_middle_of_the_native_heap_go_back_to_the_system()
    {
        const int Piece = 64 * 1024;
        const int Pieces = 1024;

        // Small blocks come from the heap itself; the last, kept, holds its top, so freeing the others leaves room in its middle.
        var blocks = Enumerable.Range(0, Pieces).Select(_ => Marshal.AllocHGlobal(Piece)).ToList();
        var ones = Enumerable.Repeat((byte)1, Piece).ToArray();
        blocks.ForEach(block => Marshal.Copy(ones, 0, block, Piece));
        var top = Marshal.AllocHGlobal(Piece);
        try
        {
            // Measured from while the blocks are held: a heap of a thread's own may give some pages back as they are freed.
            var held = Resident();
            blocks.ForEach(Marshal.FreeHGlobal);
            NativeHeap.GiveBackFree();
            Assert.True(held - Resident() > Piece * Pieces / 2, $"{held - Resident()} bytes of {Piece * Pieces} given back");
        }
        finally
        {
            Marshal.FreeHGlobal(top);
        }
    }

    private static long Resident() =>
        long.Parse(File.ReadAllText("/proc/self/statm").Split(" ")[1], CultureInfo.InvariantCulture) * Environment.SystemPageSize;
}
